/*
 * Names a list of songs and tells PlaylistController where each one begins.
 */
namespace Palvane.Engine;

public sealed class Playlist(string name, IReadOnlyList<AudioClip> songs)
{
    public string Name { get; } = name;
    public IReadOnlyList<AudioClip> Songs { get; } = songs;
    public SongStart SongStart { get; set; } = SongStart.FromBeginning;
}
