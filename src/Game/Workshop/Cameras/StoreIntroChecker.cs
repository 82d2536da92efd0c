/// <summary>Tells whether the shop camera's opening move is still to come or under way.</summary>
public sealed class StoreIntroChecker : Component
{
    private bool isRunningIntro = true;

    public bool IsRunningIntro => isRunningIntro;

    /// <summary>For the opening move's animation event.</summary>
    public void SetIsRunningIntro(int i) => isRunningIntro = i != 0;
}
