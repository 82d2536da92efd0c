/*
 * Names the sender of a message and pictures them, with an avatar that may be null.
 */
namespace Palvane.Game;

public sealed class Contact
{
    private string _name = "";
    private ArtRef<Sprite> _avatar = ArtRef<Sprite>.None;

    public string Name
    {
        get => _name;
        set => _name = value;
    }

    public Sprite? Avatar
    {
        get => _avatar.Value;
        set => _avatar = ArtRef<Sprite>.To(value);
    }
}
