namespace Palvane.Game;

public sealed partial class BoxingController
{
    private const float BenchThickness = 2f;

    /// <summary>Stronger than the earth's, because a shoe is three units long.</summary>
    private static readonly Vector3 Gravity = new(0f, -30f, 0f);

    private static readonly Bounds CatchVolume = new(new Vector3(0f, -12f, 0f), new Vector3(100f, 16f, 100f));

    /// <summary>Under the collar of a shoe on its side, which would otherwise roll on until its sole showed.</summary>
    private static readonly Bounds CollarProp = Bounds.FromMinMax(
        new Vector3(-1.2f, 0.9f, 0.5f),
        new Vector3(0.9f, 1f, 0.86f)
    );

    /// <param name="parent">For the controller, which hears of a change of box in every stage.</param>
    /// <param name="stage">For everything that is there only while boxing.</param>
    public static BoxingController Build(Transform parent, Transform stage)
    {
        Physics.Gravity = Gravity;
        BuildBench(stage);
        return new SceneObject(nameof(BoxingController), parent).Add(
            new BoxingController
            {
                shoeBox = ShoeBox.Build(stage),
                leftShoeSpawn = AddSpawn("Left Shoe Spawn", WorkshopLayout.LeftShoeSpawn),
                rightShoeSpawn = AddSpawn("Right Shoe Spawn", WorkshopLayout.RightShoeSpawn),
            }
        );

        Transform AddSpawn(string name, Vector3 position) =>
            stage.AddPoint(name, position, WorkshopLayout.SpawnTilt, BoxModel.RestScale);
    }

    private static void BuildBench(Transform stage)
    {
        (Vector2 near, Vector2 far) = (WorkshopLayout.Bench.Min, WorkshopLayout.Bench.Max);
        stage.AddBlock(
            "Bench",
            Bounds.FromMinMax(new Vector3(near.X, -BenchThickness, near.Y), new Vector3(far.X, 0f, far.Y))
        );

        BoxCollider catcher = stage.AddBlock(nameof(KillBox), CatchVolume);
        catcher.IsTrigger = true;
        catcher.SceneObject.Add<KillBox>();
    }
}
