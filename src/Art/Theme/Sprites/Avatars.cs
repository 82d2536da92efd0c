/*
 * Paints each face icon on a disc, with ground and shirt tones worked out from the id alone, so
 * that a portrait keeps its colours wherever it is made.
 */
namespace Palvane.Art;

/// <summary>Round portraits of customers and designers.</summary>
public static class Avatars
{
    private const string Shoulders = "M11 66Q12 50 32 50T53 66Z";

    private static readonly Tone[] Grounds = [Tone.Sun, Tone.Sky, Tone.Go, Tone.Coral, Tone.Grape];

    public static ArtShelf<Sprite> Shelf { get; } = new("avatar", IconFiles.IdsIn(IconFiles.Faces), Create);

    private static Sprite Create(string id)
    {
        // Adds up character codes, as string hash codes change between runs: "ab" gives 195, so
        // Sun behind and Sky for the shirt.
        int look = id.Sum(letter => letter);
        Tone ground = Grounds[look % Grounds.Length];
        // One tone along, so it cannot match the ground.
        Tone shirt = Grounds[(look + 1) % Grounds.Length];
        return new Sheet(64f, 64f, 32f).Paint(
            $"Avatar {id}",
            (sketch, disc) =>
            {
                using (sketch.Within(disc.Inset(2f)))
                {
                    sketch.Fill(disc, ground.Face.Lighter(0.25f));
                    sketch.Fill(Shoulders, shirt.Face);
                    sketch.Icon(id, 32f, 32f, 50f);
                }

                sketch.Stroke(disc.Inset(2.2f), Color.White, 3.4f);
            }
        );
    }
}
