namespace Palvane.Art;

/// <summary>A Sky button with a clapperboard, which gives way to a spinner while the video loads.</summary>
public sealed class VideoButton : CandyButton
{
    /// <summary>Starts inactive.</summary>
    public required SceneObject Loading { get; init; }

    /// <summary>Obeys both <see cref="Motions.ShineBool"/> and <see cref="Motions.PulseBool"/>.</summary>
    public required Animator Animator { get; init; }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        Icon.Enabled = !Loading.IsActiveSelf;
    }
}
