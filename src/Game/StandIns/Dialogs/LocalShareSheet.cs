using Palvane.Plugins;
using Palvane.Sharing;

namespace Palvane.Game.StandIns;

/// <summary>Sends nothing: it shows what would be shared, and where a picture was saved.</summary>
public sealed class LocalShareSheet(ModalLayer layer) : IShareSheet
{
    public void Share(string text, string? filePath, Action onClosed)
    {
        Texture2D? picture = ReadPicture(filePath);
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

    /// <returns>Null for a file that is missing, cannot be read or is damaged: the sheet then shows its icon.</returns>
    private static Texture2D? ReadPicture(string? filePath)
    {
        if (!File.Exists(filePath))
        {
            return null;
        }

        // The card is the one picture of a known size; a screen or a packaged picture may have any.
        int? expectedSide = Path.GetFullPath(filePath) == SharingManager.CardPath ? ShareImage.PictureSide : null;
        try
        {
            return PictureFiles.Read(filePath, expectedSide);
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Log.Warning($"Could not read {filePath} to show it: {failure.Message}");
            return null;
        }
    }
}
