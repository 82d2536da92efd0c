/*
 * Describes a failed sign-in to the provider's failed callback; Code is optional.
 */
namespace Quendra.Social;

public interface ILoginError
{
    string Message { get; }
    int? Code { get; }
}
