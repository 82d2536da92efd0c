/*
 * Names error code 87, which lies within the 10 to 99 that ResultCode.IsServerControlledError
 * accepts.
 */
namespace Quendra.Data;

public static class ErrorConstants
{
    public const int InvalidServiceHeader = 87;
}
