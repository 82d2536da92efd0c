namespace Palvane.Game.StandIns;

/// <summary>Sends nothing: it shows what would be shared, and where a picture was saved.</summary>
public sealed class LocalShareSheet(ModalLayer layer) : IShareSheet
{
    public void Share(string text, string? filePath, Action onClosed)
    {
        Texture2D? picture = File.Exists(filePath) ? Png.Decode(File.ReadAllBytes(filePath)) : null;
        picture?.HasMipmaps = true;
        Dialog.Show(
            layer,
            Localization.Translate("Share/Title"),
            picture is null ? text : $"{text}\n\n{Localization.Translate("Share/SavedAs", filePath)}",
            picture is null ? Icons.Shelf["megaphone"] : new Sprite(picture),
            new DialogChoice(Localization.Translate("Share/Done"), Close)
        );

        void Close()
        {
            picture?.Destroy();
            onClosed();
        }
    }
}
