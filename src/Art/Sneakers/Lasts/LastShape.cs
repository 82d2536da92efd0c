namespace Palvane.Art.Shoemaking;

/// <summary>
/// The measurements of a last, the smooth form that a shoe's panels are cut on. In last units x runs from the heel (0)
/// to the toe (100), y rises from the base of the upper, and only the half with z above 0 is described.
/// Outlines are in the notation of <see cref="OutlineNotation"/>.
/// </summary>
internal sealed record LastShape
{
    private const string LacedThroat = "h0 T L0,0 L0,3.9! L.25,4.2 L.5,4.4 L.75,4.6 | L1,4.8! L1.02,10";

    public static LastShape Court { get; } = new() { IsPerforated = true };

    public static LastShape HighTop { get; } =
        Court with
        {
            Cut = BodyCut.High,
            Height = "0:92 15:90 27:77 35:58 42:44 50:33 60:24.4 72:17.6 84:13.2 100:10",
            Rake = "0:.6 6:-.3 13:.6 23:3.6 32:5.4 45:4.4 60:2",
            Taper = "0:.98 5:1 14:.98 30:.9 45:.97 90:1",
            ThroatTop = 40.5f,
            EyeletPairs = 7,
            Body = $"{LacedThroat} 25,49 15,44 9,40.5 h40.5",
            SidePanel = "b14 b66 61,11 L.3,8 L.45,8 L.6,8 34,27 22,17",
            TabPlacement = Matrix3x2.CreateTranslation(2.5f, 0f),
        };

    public static LastShape Runner { get; } =
        new()
        {
            Height = "0:60 15:59 28:51 38:41 48:32.5 60:24 72:16.8 84:12 100:8.5",
            Spring = "-10:1.5 20:0 45:0 60:0 75:1.3 90:5 105:10.5",
            Body = $"{LacedThroat} 34,26.5 23,20.5 14,33 h32.5",
            SidePanel = "b12 b70 64,9 L.12,8 L.38,8 52,13 38,7.5 24,15",
            IsKnitted = true,
        };

    public static LastShape Skate { get; } =
        new()
        {
            Width = "0:14.2 15:14.8 35:15.4 50:17 68:18.8 82:19 100:18.6",
            Height = "0:60 15:59 28:52 38:43 48:35 60:27 72:20 84:15.5 100:12.5",
            Spring = "-10:0 20:0 45:0 60:0 75:.5 90:2 105:4.5",
            Body = $"{LacedThroat} 34,29 22,24.5 12,31 h31",
            SidePanel = "b50 b72 70,10 L.02,8 L.2,8 56,13",
            Padding = 1.45f,
        };

    public static LastShape Boot { get; } =
        HighTop with
        {
            Height = "0:112 15:110 27:94 35:69 42:48 50:35 60:26 72:20 84:17 100:15",
            ThroatTop = 38.5f,
            Body = $"{LacedThroat} 26,57 15,54 9,52 h52",
            SidePanel = "b10 b70 66,11 L.16,8 L.3,8 L.46,8 36,27 20,24",
            Padding = 1.2f,
            IsPerforated = false,
        };

    public static LastShape SlipOn { get; } =
        new()
        {
            Height = "0:60 15:59 28:49 38:38.5 48:30.5 60:23.6 72:17.4 84:13.2 100:10",
            ThroatTop = 46f,
            EyeletPairs = 0,
            Body = "h0 T | L1,0 L1,7 37,22 22,21 12,28.5 h29",
            Padding = 0.8f,
            LogoPlacement = Matrix3x2.CreateScale(0.68f) * Matrix3x2.CreateTranslation(9f, 1.5f),
        };

    public BodyCut Cut { get; init; }

    /// <summary>Half the width, along x.</summary>
    public ProfileCurve Width { get; init; } = "0:13 15:13.6 35:14 50:15.8 68:17.8 82:17.8 100:17";

    /// <summary>How square the cross-section is, along x: 2 is an ellipse.</summary>
    public ProfileCurve Fullness { get; init; } = "0:2.2 30:2.1 50:2.05 70:2.3 85:2.6 100:2.4";

    public ProfileCurve Height { get; init; } = "0:60 15:59 28:51 38:41 48:32.5 60:24.4 72:17.6 84:13.2 100:10";

    /// <summary>How far the heel leans forward, along y.</summary>
    public ProfileCurve Rake { get; init; } = "0:.6 6:-.3 13:.5 21:2.6 29:4.6 37:4.8 60:3";

    /// <summary>A factor on the width, along y.</summary>
    public ProfileCurve Taper { get; init; } = "0:.98 5:1 14:.99 28:.94 45:.94 90:.94";

    /// <summary>How far the finished shoe bends upward, along x.</summary>
    public ProfileCurve Spring { get; init; } = "-10:0 20:0 45:0 60:0 75:.9 90:3.5 105:7.6";

    /// <summary>How far the finished shoe bends sideways, along x.</summary>
    public ProfileCurve Swing { get; init; } = "-10:0 15:0 40:.9 65:.2 85:-1 105:-2.8";

    /// <summary>The x at which the laced throat meets the collar.</summary>
    public float ThroatTop { get; init; } = 45f;

    public int EyeletPairs { get; init; } = 5;
    public string Body { get; init; } = $"{LacedThroat} 34,26 22,21 12,30.5 h31";
    public string? SidePanel { get; init; }

    /// <summary>A factor on the thickness of the collar.</summary>
    public float Padding { get; init; } = 1f;

    public bool IsPerforated { get; init; }
    public bool IsKnitted { get; init; }
    public Matrix3x2 TabPlacement { get; init; } = Matrix3x2.Identity;
    public Matrix3x2 LogoPlacement { get; init; } = Matrix3x2.Identity;
}
