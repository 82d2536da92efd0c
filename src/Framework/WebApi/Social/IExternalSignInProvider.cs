namespace Quendra.Social;

/// <summary>A service that signs the user in with an account of its own.</summary>
public interface IExternalSignInProvider
{
    string Name { get; }
    string FriendlyName { get; }
    bool SupportsImmediateLoginCheck { get; }
    bool SupportsCurrentPlatform { get; }

    void TrySignIn(Action<IExternalLogin> succeeded, Action<ILoginError> failed);

    /// <summary>Signs in without asking the user anything.</summary>
    void TryImmediateSignIn(Action<IExternalLogin> succeeded, Action<ILoginError> failed);

    void GetAuthorizationState(string userId, Action<AuthorizationState> callback);
}
