namespace Palvane.Game.Tests;

public sealed partial class Playthrough
{
    /// <summary>Where to drop the shoes so that they lie one behind the other.</summary>
    public static readonly Vector3 BackOfBox = WorkshopLayout.BoxStand;
    public static readonly Vector3 FrontOfBox = WorkshopLayout.BoxStand - Vector3.Forward * 1.4f;

    public ShoeBox Box => LevelManager.Instance.ShoeBox;

    /// <summary>From the closed box to the result screen.</summary>
    /// <param name="asTheBoxOpens">What the player does in the frame after the box has opened.</param>
    public void BoxPair(Action? asTheBoxOpens = null)
    {
        (Shoe left, Shoe right) = OpenBox(asTheBoxOpens);
        DropShoe(left, BackOfBox);
        DropShoe(right, FrontOfBox);
        WaitFor(Screens.LevelCompleteScreen);
    }

    /// <param name="asTheBoxOpens">What the player does in the frame after the box has opened.</param>
    /// <returns>The pair; the left shoe lies nearer to the box.</returns>
    public (Shoe Left, Shoe Right) OpenBox(Action? asTheBoxOpens = null)
    {
        Host.RunUntil(() => LevelManager.Instance.IsActiveState(LevelManager.GameState.Boxing));
        WaitFor(Screens.InGameScreen);
        Host.RunFor(0.5f);
        Player.Click(PointAt(Box.RequireComponent<Collider>().Bounds.Center));
        if (asTheBoxOpens is not null)
        {
            Host.Step();
            asTheBoxOpens();
        }

        Host.RunFor(1.5f);

        List<Shoe> pair = [.. Scene.Find<BoxingController>()!.GetShoeInstances()];
        return (pair[0], pair[1]);
    }

    /// <param name="over">Only its x and z count.</param>
    public void DropShoe(Shoe shoe, Vector3 over)
    {
        CarryShoe(shoe, over);
        Player.Release();
        Host.RunFor(0.3f);
    }

    public void CarryShoe(Shoe shoe, Vector3 over)
    {
        Player.Press(PointAt(shoe.Transform.TransformPoint(new Vector3(0f, 0.5f, 0f))));
        Host.RunFor(0.1f);
        Player.GlideTo(PointAt(over with { Y = WorkshopLayout.CarryHeight }), seconds: 0.4f);
        Host.RunFor(0.2f);
    }

    public Vector2 PointAt(Vector3 worldPoint) =>
        CameraManager.Instance.CurrentMainCamera.WorldToScreenPoint(worldPoint).XY;
}
