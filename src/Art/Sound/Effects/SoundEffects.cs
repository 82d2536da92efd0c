/*
 * Holds the recipes for the game's sound effects and turns them into audio clips. A recipe pairs a
 * length and a loudness with a function that lays sounds on a tape. Loop, Star and Carousel build
 * recipes that share a pattern, while Fanfare and Cheer are such functions themselves. Clips hands
 * the recipe names to an ArtShelf together with Record, which looks up a recipe and returns a clip
 * whose Render makes a tape, plays the recipe onto it and masters the result.
 */
using static Palvane.Art.Instruments;
using static Palvane.Art.Notes;
using static Palvane.Art.Wave;

namespace Palvane.Art;

/// <summary>Every sound effect, by the name the game plays it under.</summary>
public static class SoundEffects
{
    // Loudness, from what is heard all the time to what is heard as a reward.
    private const float Faint = 0.05f;
    /// <summary>
    /// These levels go to Master, once for the whole tape. The gains inside a recipe are a separate
    /// matter: they balance its sounds against one another.
    /// </summary>
    private const float Soft = 0.08f;
    private const float Clear = 0.12f;
    private const float Proud = 0.16f;

    /// <summary>
    /// The arguments are seconds, loudness and the function that plays. Building the table renders
    /// no effect, since the functions are only stored, but Loop, Star and Carousel do run here. The
    /// seconds have to cover the tail of the last sound: Button_PaintingComplete starts its third
    /// bell at 0.03 + 2 × 0.07 = 0.17 s, and the bell's 0.5 s end at 0.67 s, within the 0.7 s
    /// given. Entries are set by index, so a repeated name silently replaces the earlier recipe
    /// instead of throwing.
    /// </summary>
    private static readonly Dictionary<string, Recipe> Recipes = new()
    {
        // Buttons and screens.
        ["Button_Tap"] = new(0.12f, Soft, tape => tape.Pop(0f, 520f)),
        ["Button_Soft"] = new(0.12f, Soft, tape => tape.Pop(0f, 380f)),
        ["Button_Loud"] = new(0.3f, Clear, tape => tape.Pop(0f, 440f).Wood(0.03f, 0f, G5)),
        ["Button_Close"] = new(0.14f, Soft, tape => tape.Add(0f, Glide(700f, 340f, 0.1f))),
        ["Button_Shoe"] = new(0.25f, Soft, tape => tape.Thud(0f, 260f).Add(0.05f, Glide(1300f, 1900f, 0.07f), 0.3f)),
        ["Button_PaintingComplete"] = new(0.7f, Clear, tape => tape.Pop(0f, 440f).Chime(0.03f, 0.07f, G5, C6, E6)),
        ["SFX_Button_NextGreen"] = new(0.35f, Clear, tape => tape.Wood(0f, 0.08f, E5, A5)),
        ["SFX_Button_Photo"] = new(
            0.2f,
            Soft,
            tape => tape.Tick(0f, 3200f).Swish(0.01f, 5000f, 3000f, 0.07f).Tick(0.09f, 2100f)
        ),
        ["SFX_Button_Trash"] = new(0.4f, Soft, tape => tape.Crackle(0f, 0.2f, 12, 2600f).Thud(0.2f)),
        ["SFX_Button_ShopUpgrade"] = new(
            0.7f,
            Clear,
            tape => tape.Thud(0f, 320f).Thud(0.1f, 360f).Chime(0.2f, 0f, G5, C6)
        ),
        ["SFX_Button_Claim"] = new(0.8f, Clear, tape => tape.Chime(0f, 0.06f, C5, G5, C6).Glitter(0.15f, 0.5f, 5)),
        ["SFX_Button_BuildTap"] = new(0.25f, Soft, tape => tape.Tick(0f, 1500f).Wood(0f, 0f, A4)),
        ["SFX_Tab"] = new(0.15f, Soft, tape => tape.Tick(0f, 2400f).Run(0f, 0f, Marimba, 0.1f, D5)),
        ["SFX_PopUp_Open"] = new(0.3f, Soft, tape => tape.Swish(0f, 500f, 2200f, 0.18f).Pop(0.12f, 480f)),
        ["SFX_PopUp_Close"] = new(0.22f, Faint, tape => tape.Swish(0f, 2000f, 450f, 0.18f)),
        ["SFX_PhoneOpen"] = new(0.7f, Soft, tape => tape.Swish(0f, 600f, 1800f, 0.15f).Chime(0.08f, 0.1f, E6, A6)),
        ["SFX_PhoneClose"] = new(0.35f, Soft, tape => tape.Wood(0f, 0.07f, A5, E5).Tick(0.15f, 1800f)),
        ["Show_Shoe_Details"] = new(0.65f, Soft, tape => tape.Swish(0f, 700f, 3000f, 0.2f).Chime(0.1f, 0.05f, A5, E6)),
        ["Shoe_Locked"] = new(
            0.3f,
            Soft,
            tape => tape.Tick(0f, 1200f).Thud(0f, 240f).Tick(0.1f, 1000f).Thud(0.1f, 210f)
        ),

        // Painting.
        ["Painting_Tool_Select"] = new(0.25f, Soft, tape => tape.Tick(0f, 3600f).Tick(0.06f, 3100f).Pop(0.1f, 600f)),
        ["Shoe_Section_Hover"] = new(0.08f, Faint, tape => tape.Add(0f, Glide(760f, 900f, 0.06f))),
        ["Shoe_Section_Selected"] = new(0.3f, Soft, tape => tape.Wood(0f, 0.05f, G5, C6)),
        ["SFX_HexagonFill"] = new(0.45f, Faint, tape => tape.Add(0f, Glide(400f, 1100f, 0.42f))),
        ["PaintingLoop_SprayCan"] = Loop(tape => tape.Hiss(5200f, 1.2f, 1f).Hiss(2400f, 2f, 0.25f)),
        ["PaintingLoop_Gun"] = Loop(tape => tape.Hiss(3000f, 0.8f, 1f).Pulse(48, Glide(120f, 95f, 0.05f), 0.5f)),
        ["PaintingLoop_Brush"] = Loop(tape => tape.Hiss(1800f, 1f, 0.3f).Pulse(4, Whoosh(1300f, 3000f, 0.45f), 1f)),
        ["PaintingLoop_Roller"] = Loop(tape => tape.Hiss(520f, 1.4f, 1f).Pulse(26, Hit(2100f, 0.05f, 3f), 0.5f)),
        ["PaintingLoop_Sponge"] = Loop(tape =>
            tape.Pulse(6, Whoosh(500f, 1500f, 0.3f, 4f), 1f).Pulse(11, Glide(600f, 1300f, 0.04f), 0.25f)
        ),
        ["Painting_Complete"] = new(0.9f, Clear, tape => tape.Chime(0f, 0.08f, C5, E5, G5, C6)),
        ["Objective_Complete"] = new(0.6f, Clear, tape => tape.Tick(0f, 2500f).Chime(0f, 0.07f, G5, D6)),
        ["Discard_Design"] = new(0.5f, Soft, tape => tape.Swish(0f, 3500f, 400f, 0.4f).Wood(0.05f, 0.09f, G4, E4, C4)),

        // Shoes, laces and boxes.
        ["Shoe_Spawn"] = new(0.45f, Soft, tape => tape.Swish(0f, 400f, 1800f, 0.25f).Thud(0.22f)),
        ["SFX_ShoeAppear"] = new(
            0.8f,
            Clear,
            tape => tape.Swish(0f, 600f, 4000f, 0.3f).Pop(0.2f, 400f).Glitter(0.22f, 0.5f, 5)
        ),
        ["Lace_Select"] = new(0.3f, Soft, tape => tape.Swish(0f, 1500f, 3500f, 0.1f).Run(0.04f, 0f, Pluck, 0.25f, E5)),
        ["Lace_Loop_Ding"] = new(0.55f, Clear, tape => tape.Swish(0f, 1800f, 4200f, 0.07f).Chime(0.02f, 0f, G5)),
        ["Lace_Loop_Confetti"] = new(0.45f, Faint, tape => tape.Pop(0f, 700f).Crackle(0.03f, 0.35f, 10, 5500f)),
        ["Lacing_Bow_Appear"] = new(0.6f, Clear, tape => tape.Pop(0f, 420f).Pop(0.09f, 560f).Glitter(0.15f, 0.35f, 3)),
        ["Lacing_Complete"] = new(
            0.9f,
            Clear,
            tape => tape.Run(0f, 0.07f, Pluck, 0.4f, G4, C5, E5, G5).Chime(0.3f, 0f, C6)
        ),
        ["SFX_LacesTie"] = new(0.25f, Soft, tape => tape.Add(0f, Whoosh(900f, 3800f, 0.16f, 5f)).Tick(0.16f, 1400f)),
        ["SFX_LacesBow"] = new(
            0.8f,
            Clear,
            tape => tape.Swish(0f, 1200f, 3600f, 0.14f).Swish(0.13f, 1500f, 4200f, 0.14f).Chime(0.26f, 0.06f, C6, G6)
        ),
        ["Box_Spawn"] = new(0.4f, Soft, tape => tape.Swish(0f, 1200f, 400f, 0.2f).Thud(0.18f, 170f)),
        ["Box_Select"] = new(0.22f, Soft, tape => tape.Thud(0f, 330f).Pop(0.04f, 500f)),
        ["Box_Open"] = new(0.45f, Soft, tape => tape.Thud(0f, 300f).Swish(0.03f, 500f, 1700f, 0.35f)),
        ["Box_Close"] = new(
            0.4f,
            Clear,
            tape => tape.Swish(0f, 1500f, 500f, 0.16f).Thud(0.14f, 160f).Tick(0.15f, 900f)
        ),
        ["Shoes_Drop"] = new(0.35f, Clear, tape => tape.Thud(0f).Crackle(0.02f, 0.2f, 7, 3000f)),
        ["Shoes_DropPair"] = new(0.45f, Clear, tape => tape.Thud(0f).Thud(0.12f, 165f).Crackle(0.02f, 0.3f, 9, 3000f)),

        // Building.
        ["SFX_Build_PickUp"] = new(0.18f, Soft, tape => tape.Add(0f, Glide(320f, 760f, 0.13f))),
        ["SFX_Build_Place"] = new(0.3f, Clear, tape => tape.Tick(0f, 2000f).Thud(0f, 280f).Wood(0.04f, 0f, C5)),
        ["SFX_VIPCorrectPart"] = new(0.75f, Clear, tape => tape.Chime(0f, 0.09f, C6, G6).Glitter(0.15f, 0.4f, 3)),
        ["SFX_VIPScan"] = new(
            1.6f,
            Soft,
            tape =>
                tape.Add(0f, Whoosh(500f, 2600f, 1.5f, 14f)).Run(0.1f, 0.2f, Marimba, 0.08f, C6, C6, D6, D6, E6, E6, G6)
        ),

        // Rewards.
        ["Reveal_Star"] = Star(G5),
        ["SFX_Star1"] = Star(C5),
        ["SFX_Star2"] = Star(D5),
        ["SFX_Star3"] = Star(E5),
        ["SFX_Star4"] = Star(G5),
        ["SFX_Star5"] = Star(C6),
        ["Shoe_Progress"] = new(0.8f, Soft, tape => tape.Wood(0f, 0.075f, C5, D5, E5, G5, A5, C6, D6, E6)),
        ["Price_Tag_Increase"] = new(0.35f, Soft, tape => tape.Run(0f, 0.05f, Bell, 0.25f, G6, C7)),
        ["SFX_PriceTagCountUp"] = new(
            1.1f,
            Soft,
            tape => tape.Run(0f, 0.08f, Bell, 0.12f, C6, C6, D6, D6, E6, E6, G6, G6, A6, A6, C7, C7)
        ),
        ["CashRegister"] = new(0.8f, Clear, tape => tape.Tick(0f, 1600f).Thud(0.04f, 300f).Chime(0.1f, 0.03f, C7, E7)),
        ["Purchase"] = new(0.55f, Soft, tape => tape.Coins(0f, 0.42f, 9)),
        ["SFX_PurchaseFail"] = new(0.45f, Soft, tape => tape.Run(0f, 0.15f, Brass, 0.16f, A3, G3 - 1)),
        ["SFX_VIPSell"] = new(1.3f, Proud, tape => tape.Chime(0f, 0.07f, G5, C6, E6, G6).Coins(0.2f, 1.1f, 20)),
        ["Upgrade_Store"] = new(
            1f,
            Proud,
            tape => tape.Swish(0f, 400f, 3000f, 0.3f).Wood(0.1f, 0.07f, C5, E5, G5, C6).Glitter(0.35f, 0.7f, 6)
        ),
        ["SFX_Confetti"] = new(0.8f, Clear, tape => tape.PartyPopper(0f)),
        ["Fireworks"] = new(
            1.6f,
            Clear,
            tape => tape.Add(0f, Glide(700f, 2400f, 0.4f), 0.3f).Thud(0.4f, 120f).PartyPopper(0.4f).PartyPopper(0.8f)
        ),
        ["SFX_CheeringCrowd"] = new(2.4f, Soft, Cheer),
        ["SFX_Trumpets"] = new(1.4f, Proud, Fanfare),
        ["Special_Shoe_Unlocked"] = new(1.7f, Proud, tape => Fanfare(tape.Glitter(0.45f, 1.4f, 12))),
        ["SFX_VIPPopUp"] = new(
            1.5f,
            Proud,
            tape => tape.Run(0f, 0.05f, Pluck, 0.7f, A3, E4, A4, C5, E5, A5, C6, E6).Glitter(0.4f, 1.1f, 8)
        ),
        ["SFX_PaintCompleteLoop"] = Carousel(C5, G5, E5, G5, C6, G5, E5, G5, A4, E5, C5, E5, A5, G5, E5, D5),
        ["SFX_BuildCompleteLoop"] = Carousel(G4, D5, G5, D5, A5, G5, D5, G5, C5, G5, C6, G5, D6, C6, A5, G5),
    };

    /// <summary>
    /// Must stay below Recipes. Static initialisers run in the order they are written, so above it
    /// Recipes would still be null and reading its Keys would throw while the class is being set
    /// up.
    /// </summary>
    public static ArtShelf<AudioClip> Clips { get; } = new("sound", Recipes.Keys, Record);

    /// <summary>Whether the effect goes on until it is stopped.</summary>
    public static bool Loops(string id) => Recipes[id].Loops;

    /// <summary>
    /// A name without a recipe throws KeyNotFoundException here, as it does in Loops; the shelf is
    /// given just the names in the table.
    /// </summary>
    private static AudioClip Record(string id)
    {
        Recipe recipe = Recipes[id];
        // The clip is told its length before any sample exists. That length and the tape's both
        // come from recipe.Seconds, and both are mono, so a change to one side has to be made to
        // the other.
        return new AudioClip(id, FramesIn(recipe.Seconds), isStereo: false, Render);

        // A new tape for each call, so that rendering again does not pile the sounds on top of an
        // earlier take.
        float[] Render() =>
            recipe.Play(new Tape(recipe.Seconds, recipe.Loops, isStereo: false)).Master(recipe.Loudness);
    }

    /// <summary>
    /// The 2 s also set the pace of what is played, because Hiss and Pulse divide the tape's
    /// length. Pulse(48, …) sounds every 2 / 48 ≈ 0.042 s and Pulse(4, …) every 0.5 s; a longer
    /// loop would slow both down unless the counts grew with it.
    /// </summary>
    private static Recipe Loop(Func<Tape, Tape> play) => new(2f, Faint, play, Loops: true);

    /// <summary>
    /// The bell note is followed 0.04 s later by its octave, 12 semitones up, over a thud that is
    /// the same for every star. Only the note tells the stars apart, so SFX_Star1 to SFX_Star5
    /// climb C5, D5, E5, G5, C6. The second bell ends at 0.54 s, inside the 0.7 s.
    /// </summary>
    private static Recipe Star(int note) =>
        new(0.7f, Clear, tape => tape.Thud(0f, 300f).Chime(0f, 0.04f, note, note + 12).Glitter(0.1f, 0.3f, 2));

    /// <summary>A music-box tune that goes round and round.</summary>
    private static Recipe Carousel(params int[] notes)
    {
        const float Step = 0.25f;
        // Half the tune in seconds: 16 notes of 0.25 s give 2 s, and so a loop of 4 s. An odd
        // count would put the second root between two notes, as the index below rounds down while
        // this does not.
        float half = notes.Length * Step / 2f;
        // One long low note under each half, an octave below the melody note that opens that half.
        // For SFX_PaintCompleteLoop these are C5 and A4, lowered to C4 and A3. They are held for
        // 1.2 halves, 2.4 s out of 2, so that each overlaps what follows. At least one note is
        // needed, or the index fails while the table is being built.
        int[] roots = [notes[0] - 12, notes[notes.Length / 2] - 12];
        return new(
            2f * half,
            Soft,
            tape => tape.Run(0f, Step, Bell, 0.9f, notes).Run(0f, half, Pad, half * 1.2f, roots),
            Loops: true
        );
    }

    /// <summary>
    /// Four short notes start at 0, 0.12, 0.24 and 0.36 s, and the last ends at 0.49 s, just before
    /// the held chord at 0.5 s. The chord lasts until 1.35 s, so the tape needs about 1.4 s. Taking
    /// and returning a tape lets it serve as a recipe's function or be laid over a tape that
    /// already has sounds, as Special_Shoe_Unlocked does with its glitter.
    /// </summary>
    private static Tape Fanfare(Tape tape) =>
        tape.Run(0f, 0.12f, Brass, 0.13f, G4, G4, G4, A4).Run(0.5f, 0f, Brass, 0.85f, E4, G4, C5);

    /// <summary>
    /// Two overlapping bands of noise make the roar, a quiet rising glide stands out as a whistle,
    /// and 90 crackles between 960 and 2560 Hz are the clapping. The noise ends at 2.3 s, within
    /// the recipe's 2.4 s.
    /// </summary>
    private static Tape Cheer(Tape tape) =>
        tape.Add(0f, Whoosh(650f, 900f, 2.3f, 4f))
            .Add(0.05f, Whoosh(1150f, 1400f, 2f, 5f), 0.6f)
            .Add(0.4f, Glide(1900f, 2700f, 0.35f), 0.2f)
            .Crackle(0.1f, 2.2f, 90, 1600f);

    /// <summary>
    /// Play gets an empty tape, and what it returns is what gets mastered. Loops reaches the tape
    /// as well as the public Loops method, so the sound and its playback agree.
    /// </summary>
    private sealed record Recipe(float Seconds, float Loudness, Func<Tape, Tape> Play, bool Loops = false);
}
