namespace Quendra.Data;

/// <summary>Keys of <see cref="ResultCode.Metadata"/>.</summary>
public static class ResultCodeMetaData
{
    /// <summary>Names the sign-in provider that a failure came from.</summary>
    public const string ExternalProvider = "ExternalProvider";
}
