namespace Palvane.Art;

/// <summary>The nine-slices that things stand on. Shadows and glows hang outside the image's rectangle.</summary>
public static class Plates
{
    public const float CellRadius = 14f;
    public const float GiftHeading = 25f;

    private const float CellLip = 3f;

    private static readonly Wash Paper = new(Palette.Paper, Palette.DeepPaper);
    private static readonly Color CellEdge = Color.Hex(0xE0C49A);

    public static Sprite Panel { get; } =
        Sheet
            .Sliced(22f, bleed: 24f, lip: 5f, middle: 60f)
            .Paint(
                "Panel",
                (sketch, box) =>
                {
                    sketch.Shadow(box, 0.4f, 7f, 8f);
                    sketch.Fill(box, Color.Hex(0xDDB98A));
                    sketch.Fill(box.Trim(bottom: 5f), Color.White);
                    sketch.Fill(box.Trim(bottom: 5f).Inset(3f), Paper);
                }
            );

    /// <summary>The sheet under a row of tabs.</summary>
    public static Sprite Tray { get; } =
        new Sheet(8f, 110f) { Border = new Vector4(0f, 0f, 0f, 4f) }.Paint(
            "Tray",
            (sketch, box) =>
            {
                sketch.Fill(box, Wash.Hex(0xFFFAF0, 0xFBE9CD));
                sketch.Fill(box with { Height = 2.5f }, Color.Hex(0xFFFDF8));
            }
        );

    /// <summary>A tray with a white rim, for a list that does not reach the screen's sides.</summary>
    public static Sprite Page { get; } =
        Sheet
            .Sliced(2f, bleed: 0f, middle: 60f)
            .Paint(
                "Page",
                (sketch, box) =>
                {
                    sketch.Fill(box.Trim(bottom: -20f), Color.Hex(0xFFFDF8));
                    sketch.Fill(box.Trim(bottom: -20f).Inset(2.5f), Paper);
                }
            );

    /// <summary>White with a sandy lip: tray cells and list cards.</summary>
    public static Sprite Card { get; } = Lipped("Card", Color.White, CellEdge);

    /// <summary>The ground for white shoe parts.</summary>
    public static Sprite CardBlue { get; } = Lipped("Card blue", Wash.Hex(0x7DBDFF, 0x4A93F0), CellEdge);

    public static Sprite CardLocked { get; } = Lipped("Card locked", Wash.Hex(0xE4DCF2, 0xE9E2F6), Color.Hex(0xB5A3D6));

    public static Sprite Speech { get; } = Lipped("Speech", Color.White, Color.Hex(0xCDBDEE), radius: 18f, line: 0f);

    /// <summary>A hollow: locked cells and input fields.</summary>
    public static Sprite Sunken { get; } =
        Sheet
            .Sliced(CellRadius)
            .Paint(
                "Sunken",
                (sketch, box) =>
                {
                    sketch.Fill(box, Color.Hex(0xD3BB98));
                    using (sketch.Within(box))
                    {
                        sketch.Glow(box.Trim(3f, -8f), Color.Hex(0xE6D3B8), 1.2f);
                    }
                }
            );

    /// <summary>A glowing rim with a tick in its corner, laid over a card.</summary>
    public static Sprite Selection { get; } =
        Sheet
            .Sliced(CellRadius, bleed: 10f, lip: CellLip)
            .Paint(
                "Selection",
                (sketch, box) =>
                {
                    RoundBox rim = box.Inset(-1.5f);
                    sketch.Glow(rim.Inset(-1f), Color.Hex(0xFFCE2E, 0.8f), 2.6f);
                    sketch.Fill(rim, Color.Hex(0xE08A0B));
                    sketch.Fill(rim.Trim(bottom: 2.5f), Tone.Sun.Face);
                    sketch.Erase(rim.Trim(bottom: 2.5f).Inset(3.5f));
                    sketch.Icon("tick", box.Width - 4f, 3f, 20f);
                }
            );

    public static Sprite ReferenceFrame { get; } =
        Sheet
            .Sliced(17f, bleed: 12f, lip: 4f)
            .Paint(
                "Reference frame",
                (sketch, box) =>
                {
                    sketch.Shadow(box, 0.35f, 4f, 4f);
                    sketch.Fill(box, Tone.Grape.Lip);
                    sketch.Fill(box.Trim(bottom: 4f), Tone.Grape.Face);
                    sketch.Fill(box.Trim(bottom: 4f).Inset(3.5f), Palette.Paper);
                }
            );

    /// <summary>The dark stitched plate of toasts and hints.</summary>
    public static Sprite Night { get; } =
        Sheet
            .Sliced(18f, bleed: 12f)
            .Paint(
                "Night",
                (sketch, box) =>
                {
                    sketch.Shadow(box, 0.35f, 4f, 4f);
                    sketch.Fill(box, Color.White);
                    sketch.Fill(box.Inset(2.5f), Wash.Hex(0x4A2A86, 0x34195F));
                }
            );

    /// <summary>A flat white box, to be tinted.</summary>
    public static Sprite Rounded(float radius) =>
        Sheet.Sliced(radius).Paint($"Rounded {radius}", (sketch, box) => sketch.Fill(box, Color.White));

    /// <summary>A card with a coloured heading. The Sun one glows.</summary>
    public static Sprite Gift(Tone tone) =>
        (Sheet.Sliced(15f, bleed: 14f, middle: 70f) with { Border = new Vector4(15f, 19f, 15f, 38f) }).Paint(
            $"Gift {tone.Name}",
            (sketch, box) =>
            {
                if (tone == Tone.Sun)
                {
                    sketch.Glow(box.Inset(-2f), Color.Hex(0xFFC21F, 0.85f), 4f);
                }

                RoundBox face = box.Trim(bottom: 4f);
                sketch.Fill(box, tone.Lip);
                sketch.Fill(face, tone.Face);
                sketch.Fill(
                    face.Inset(3.5f).Trim(GiftHeading - 3.5f),
                    new Wash(tone.Top.Lighter(0.8f), tone.Top.Lighter(0.55f))
                );
            }
        );

    /// <summary>A stitched card with sunbeams on its right, for a grand prize.</summary>
    public static Sprite Prize(Tone tone, float width, float height) =>
        new Sheet(width, height, 17f) { Bleed = 2f }.Paint(
            $"Prize {tone.Name} {width} {height}",
            (sketch, box) =>
            {
                RoundBox face = box.Trim(bottom: 4f);
                sketch.Fill(box, tone.Lip);
                sketch.Fill(face, tone.Face);
                using (sketch.Within(face))
                {
                    sketch.Rays(new Vector2(width * 0.74f, height * 0.5f), width * 0.55f, 0.55f);
                }

                sketch.Stitch(face.Inset(5f), tone == Tone.Grape ? Tone.Sun.Top : Color.White);
            }
        );

    private static Sprite Lipped(string name, Wash face, Color edge, float radius = CellRadius, float line = 1f) =>
        Sheet
            .Sliced(radius, lip: CellLip, middle: 30f)
            .Paint(
                name,
                (sketch, box) =>
                {
                    sketch.Fill(box, new Wash(edge.Lighter(0.45f), edge));
                    sketch.Fill(box.Trim(bottom: CellLip - line).Inset(line), face);
                }
            );
}
