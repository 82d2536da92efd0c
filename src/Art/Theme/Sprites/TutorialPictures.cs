namespace Palvane.Art;

/// <summary>The wordless pictures on tutorial cards.</summary>
public static class TutorialPictures
{
    private static readonly Wash ShopWall = Wash.Hex(0x3FC2BC, 0x7FE0CC);
    private static readonly Wash WorkshopWall = Wash.Hex(0xFF8F78, 0xFFB48E);
    private static readonly Wash Blueprint = Wash.Hex(0x2F7BE0, 0x5AA2F5);
    private static readonly Wash Wood = Wash.Hex(0xE7A868, 0xF6C98E);

    private static readonly Dictionary<string, (Wash Wall, Action<Sketch> Paint)> Cards = new()
    {
        ["welcome"] = (ShopWall, sketch => Showcase(sketch, "party", "sparkles")),
        ["build"] = (Blueprint, Build),
        ["paint-flow"] = (WorkshopWall, sketch => Showcase(sketch, "paintbrush", "spray-can")),
        ["pick-colour"] = (WorkshopWall, PickColour),
        ["spray"] = (WorkshopWall, Spray),
        ["lace"] = (WorkshopWall, Lace),
        ["box"] = (WorkshopWall, Box),
        ["shelf"] = (ShopWall, Cabinet),
        ["earn"] = (ShopWall, sketch => Showcase(sketch, "cash", "money-bag")),
        ["decor"] = (ShopWall, sketch => Trio(sketch, "plant", "armchair", "picture")),
        ["supplies"] = (Tone.Grape.Face, sketch => Trio(sketch, "laces", "spray-cans", "shoe-box")),
        ["orders"] = (ShopWall, sketch => Trio(sketch, "shoe", "phone", "sponge")),
        ["vip"] = (Tone.Grape.Face, sketch => Showcase(sketch, "gem", "royal-crown")),
        ["swipe"] = (ShopWall, Swipe),
    };

    public static ArtShelf<Sprite> Shelf { get; } = new("tutorial picture", Cards.Keys, Create);

    private static Sprite Create(string id) =>
        new Sheet(280f, 190f, 16f).Paint(
            $"Tutorial {id}",
            (sketch, card) =>
            {
                using (sketch.Within(card.Inset(0.5f)))
                {
                    sketch.Fill(card, Cards[id].Wall);
                    sketch.Rays(new Vector2(140f, 100f), 210f, 0.3f);
                    sketch.Fill(new RoundBox(0f, 140f, 280f, 50f), Wood);
                    sketch.Fill(new RoundBox(0f, 136f, 280f, 5f), Palette.DeepPaper);
                    Cards[id].Paint(sketch);
                }

                sketch.Stitch(card.Inset(6f), Color.White.Faded(0.7f));
            }
        );

    private static void Showcase(Sketch sketch, string left, string right)
    {
        Stand(sketch, "shoe", 140f, 170f, 165f);
        sketch.Icon(left, 42f, 48f, 52f, -12f);
        sketch.Icon(right, 226f, 56f, 64f, 14f);
        Twinkle(sketch);
    }

    private static void Trio(Sketch sketch, string left, string middle, string right)
    {
        Stand(sketch, left, 50f, 168f, 66f);
        Stand(sketch, right, 230f, 168f, 66f);
        Stand(sketch, middle, 140f, 172f, 124f);
        Twinkle(sketch);
    }

    private static void Build(Sketch sketch)
    {
        Stand(sketch, "shoe-blank", 115f, 170f, 165f);
        sketch.Trail("M212 58Q160 40 122 92");
        sketch.Icon("lightning", 222f, 56f, 52f);
        Point(sketch, 230f, 78f);
    }

    private static void PickColour(Sketch sketch)
    {
        Stand(sketch, "shoe-blank", 140f, 128f, 130f);
        sketch.Fill(new RoundBox(0f, 124f, 280f, 66f), Palette.Paper);
        Tone[] paints = [Tone.Sun, Tone.Coral, Tone.Sky, Tone.Grape];
        for (int i = 0; i < paints.Length; i++)
        {
            var cell = new RoundBox(27f + 59f * i, 131f, 49f, 47f, 12f);
            bool isPicked = paints[i] == Tone.Sky;
            sketch.Outlined(cell, Color.White, isPicked ? Tone.Sun.Bottom : Palette.DeepSand, isPicked ? 3.5f : 1.2f);
            sketch.Fill(Outline.Disc(cell.X + 24.5f, 154.5f, 16f), paints[i].Face);
        }

        Point(sketch, 176f, 148f);
    }

    private static void Spray(Sketch sketch)
    {
        Stand(sketch, "shoe-blank", 120f, 170f, 180f);
        using (sketch.Within("M0 0H150L128 190H0Z"))
        {
            Place(sketch, "shoe", 120f, 170f, 180f);
        }

        sketch.Radial(
            "M214 34L112 104L162 146Z",
            new Vector2(214f, 34f),
            135f,
            Palette.Teal,
            Palette.Teal.Faded(0.6f),
            Palette.Teal.Faded(0f)
        );
        sketch.Icon("spray-can", 234f, 62f, 84f, -25f);
        Point(sketch, 140f, 122f);
    }

    private static void Lace(Sketch sketch)
    {
        sketch.Outlined(new RoundBox(85f, 18f, 110f, 190f, 36f), Tone.Grape.Face, Tone.Grape.Lip, 2f);
        sketch.Fill(new RoundBox(118f, 18f, 44f, 190f), Tone.Coral.Face);
        for (float y = 50f; y < 180f; y += 36f)
        {
            sketch.Outlined(Outline.Disc(103f, y, 5f), Palette.Night, Tone.Sun.Top, 3f);
            sketch.Outlined(Outline.Disc(177f, y, 5f), Palette.Night, Tone.Sun.Top, 3f);
        }

        const string Laced = "M103 122L177 158H103L177 122L103 86";
        sketch.Stroke(Laced, Tone.Grape.Lip, 10f);
        sketch.Stroke(Laced, Color.White, 7f);
        sketch.Trail("M112 82L170 53");
        Point(sketch, 179f, 52f);
    }

    private static void Box(Sketch sketch)
    {
        Stand(sketch, "shoe-box", 200f, 178f, 115f);
        Stand(sketch, "shoe", 74f, 165f, 110f);
        sketch.Trail("M84 84Q140 6 196 72");
        Point(sketch, 78f, 126f);
    }

    private static void Cabinet(Sketch sketch)
    {
        sketch.Fill(new RoundBox(20f, 36f, 240f, 122f, 8f), Wash.Hex(0xF0B673, 0xD9924F));
        sketch.Fill(new RoundBox(30f, 46f, 105f, 90f, 4f), Color.Hex(0xFF9E9A));
        sketch.Fill(new RoundBox(145f, 46f, 105f, 90f, 4f), Color.Hex(0x6CC4F0));
        sketch.Fill(new RoundBox(16f, 136f, 248f, 22f, 4f), Color.Hex(0xB96E38));
        Place(sketch, "shoe", 82f, 137f, 92f);
        for (float x = 62f; x <= 102f; x += 20f)
        {
            sketch.Icon("crown", x, 147f, 18f);
        }

        sketch.Outlined(Outline.Disc(197f, 91f, 21f), Tone.Go.Face, Tone.Go.Lip, 2f);
        sketch.Icon("plus", 197f, 90f, 26f);
        Point(sketch, 210f, 104f);
    }

    private static void Swipe(Sketch sketch)
    {
        Stand(sketch, "shoe", 72f, 165f, 100f);
        Stand(sketch, "shoe-blank", 208f, 165f, 100f);
        sketch.Trail("M66 48H218");
        sketch.Icon("left", 46f, 47f, 34f);
        sketch.Icon("right", 234f, 47f, 34f);
        Point(sketch, 140f, 48f);
    }

    /// <summary>An icon on the floor, over its shadow.</summary>
    private static void Stand(Sketch sketch, string id, float x, float floor, float size)
    {
        sketch.Glow(new RoundBox(x - size * 0.42f, floor - 9f, size * 0.84f, 11f, 6f), Palette.Shadow.Faded(0.3f), 4f);
        Place(sketch, id, x, floor, size);
    }

    private static void Place(Sketch sketch, string id, float x, float floor, float size)
    {
        float footing = id.StartsWith("shoe", StringComparison.Ordinal) ? 0.35f : 0.46f;
        sketch.Icon(id, x, floor - size * footing, size);
    }

    private static void Point(Sketch sketch, float x, float y)
    {
        const float Size = 58f;
        sketch.Stroke(Outline.Disc(x, y, 13f), Color.White.Faded(0.85f), 2.5f);
        sketch.Icon("hand", x + Size * (0.5f - Icons.Fingertip.X), y + Size * (Icons.Fingertip.Y - 0.5f), Size);
    }

    private static void Twinkle(Sketch sketch)
    {
        sketch.Icon("sparkle", 168f, 30f, 20f);
        sketch.Icon("sparkle", 256f, 104f, 14f);
        sketch.Icon("sparkle", 24f, 96f, 14f);
    }
}
