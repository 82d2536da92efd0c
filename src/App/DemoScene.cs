/*
 * Builds a small scene in code: a textured box before one camera, and an interface panel with its
 * own camera, a list and a button that turns the box. Load puts everything beneath one root and
 * adds that to the scene last, when the tree is complete. BuildPanel is given the box's transform
 * because the button's handler keeps hold of it.
 */
using Palvane.Art;

namespace Palvane.App;

/// <summary>Something to look at until the game has a scene of its own.</summary>
internal static class DemoScene
{
    public static void Load()
    {
        var root = new SceneObject("Demo");
        var camera = new SceneObject("Camera", root.Transform).Add(
            new Camera { Background = Palette.Teal, VisibleLayers = LayerMask.Of("Default") }
        );
        camera.Transform.Position = new Vector3(0f, -0.2f, -3f);

        Transform box = BuildBox(root.Transform);
        Camera interfaceCamera = Canvas.CreateCamera("Interface Camera", order: 10, root.Transform);
        BuildPanel(Canvas.CreateScreen("Interface", interfaceCamera, root.Transform), box);
        Scene.Add(root);
    }

    private static Transform BuildBox(Transform parent)
    {
        Transform box = new SceneObject("Box", parent).Transform;
        Mesh side = new Sprite(Texture2D.White).Quad;
        // Every vertex gets the same normal, against Forward, so a side is lit evenly. It points
        // out of the box, since each side is also moved against its own forward direction below.
        side.Normals = [.. side.Positions.Select(_ => -Vector3.Forward)];
        var material = new Material(Material.LitShader) { MainTexture = TutorialPictures.Shelf["welcome"].Texture };
        // Degrees about x and y: four turns go round the box, and the last two tip a side over for
        // its top and bottom.
        Vector2[] turns = [new(0f, 0f), new(0f, 90f), new(0f, 180f), new(0f, 270f), new(90f, 0f), new(270f, 0f)];
        foreach (Vector2 turn in turns)
        {
            Transform face = MeshRenderer.Create("Side", side, material, box).Transform;
            face.LocalEulerAngles = new Vector3(turn, 0f);
            // Half a unit from the centre puts opposite sides one unit apart.
            face.LocalPosition = face.Forward / -2f;
        }

        // The box is tilted only after its sides are placed, so face.Forward above is read while
        // the box has no turn of its own.
        box.LocalEulerAngles = new Vector3(-25f, 30f, -12f);
        return box;
    }

    private static void BuildPanel(Canvas canvas, Transform box)
    {
        Image panel = canvas.AddChild("Panel", new Image { Sprite = Plates.Panel }).Place(16f, 358f, 343f, 280f);
        panel
            .AddChild(
                "Title",
                new Label
                {
                    Text = "Palvane",
                    FontSize = 26f,
                    Color = Palette.Ink,
                }
            )
            .DockTop(56f);

        // The 56 matches the title's height, and 84 is more than the button's height of 50 plus
        // its offset of 20, so the list keeps clear of both.
        ScrollView list = ScrollView.Create(panel, "List", Axis.Vertical).Stretch(20f, 56f, 20f, 84f);
        list.Content.With(new ColumnLayout { StretchesChildren = true })
            .With(new ContentSizeFitter { FitsHeight = true });
        foreach (string id in Avatars.Shelf.Ids)
        {
            Label row = list.Content.AddChild(
                id,
                new Label
                {
                    Text = id,
                    FontSize = 15f,
                    Color = Palette.SoftInk,
                }
            );
            row.Sized(0f, 40f).AddChild("Face", new Image { Sprite = Avatars.Shelf[id] }).Pin(Alignment.Left, 36f, 36f);
        }

        Image button = panel.AddChild("Turn", new Image { Sprite = Candy.Button(Tone.Go, 50f) });
        button.Pin(Alignment.Bottom, 160f, 50f, 0f, -20f).AddChild("Text", new Label { Text = "Turn", FontSize = 20f });
        // Each click adds 20 degrees to the current rotation, so 18 clicks bring the box full
        // circle.
        button.SceneObject.Add(new Button()).Clicked += () => box.Rotation *= Quaternion.Euler(0f, 20f, 0f);
    }
}
