/*
 * Lets callers fill settings from a source and see their server state.
 */
namespace Quendra.Services;

public interface IRemoteSettings
{
    DateTime? LastUpdateFromServer { get; }
    bool IsServerConfirmed { get; }
    string? Identifier { get; }

    void Read(ISettingsSourceBase source, bool wasUpdatedFromServer);
}
