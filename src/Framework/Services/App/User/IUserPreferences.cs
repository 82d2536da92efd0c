/*
 * Holds the switches that SoundManager reads again at each play request.
 */
namespace Quendra.Services;

public interface IUserPreferences
{
    bool UseSfx { get; set; }
    bool UseMusic { get; set; }
}
