/*
 * Names the platforms; AppServices parses Device.Platform into them, ignoring case.
 */
namespace Quendra.Services;

public enum AppPlatform
{
    Windows,
    MacOS,
    Linux,
    Android,
    IOS,
}
