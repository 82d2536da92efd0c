/*
 * Implements ILoginError with values fixed at construction; InvalidCredentialType makes a new,
 * codeless error per read.
 */
namespace Quendra.Social;

public class LoginError(string message, int? code = null) : ILoginError
{
    public static LoginError InvalidCredentialType => new("Credentials are not of type IAppleIDCredential");

    public string Message { get; } = message;
    public int? Code { get; } = code;
}
