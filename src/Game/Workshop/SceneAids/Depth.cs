/// <summary>Asks the main camera for a depth texture.</summary>
public sealed class Depth : Component
{
    protected override void Start() => Camera.Main?.WantsDepthTexture = true;
}
