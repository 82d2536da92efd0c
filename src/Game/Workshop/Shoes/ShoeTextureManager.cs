using System.Collections.Concurrent;

namespace Palvane.Game;

/// <summary>Owns the folder of the designs' pictures. Names come from saves, so only bare file names are accepted.</summary>
public static class ShoeTextureManager
{
    public const string Textures_Folder_String = "Textures";

    public static readonly string SaveFailedTitle = "Save Failed";
    public static readonly string SaveFailedIOExceptionMessage =
        "Your shoe design could not be saved because your device storage is full.";
    public static readonly string SaveFailedExceptionMessage = "Your shoe design could not be saved.";
    public static readonly string SaveFailedButton = "OK";

    // The log keeps the English words above; the player reads these. The record's own alert shares the title.
    public const string FailedTitleKey = "Saving/DesignFailedTitle";
    private const string DiskFullKey = "Saving/DesignDiskFull";
    private const string FailedKey = "Saving/DesignFailed";
    public const string DismissKey = "Saving/Dismiss";

    /// <summary>Every channel of a design is painted, and so written, at the atlas's size; a file of another is damaged.</summary>
    private const int DesignSide = SneakerAtlas.Size;

    /// <summary>Each picture that cannot be read is named once a run for each cause, as a damaged one is.</summary>
    private static readonly ConcurrentDictionary<(string Path, string Cause), bool> ReportedUnreadable = new();

    private static string Folder => Path.Combine(Application.DataFolder, Textures_Folder_String);

    public static string GetFullTexturePath(string? fileName) =>
        IsBareName(fileName)
            ? Path.Combine(Folder, fileName!)
            : throw new ArgumentException($"\"{fileName}\" is not a plain file name.", nameof(fileName));

    public static bool SaveTexture(string? fileName, Texture2D tex) =>
        SaveEncodedTexture(fileName, Task.Run(() => Png.Encode(tex)));

    /// <summary>A failure leaves no file, so that neither a part of it nor an earlier design passes for this one.</summary>
    public static bool SaveEncodedTexture(string? fileName, Task<byte[]> png)
    {
        bool isSaved = Attempt(
            fileName,
            () =>
            {
                Directory.CreateDirectory(Folder);
                AtomicFile.Write(GetFullTexturePath(fileName), png.GetAwaiter().GetResult());
            }
        );
        if (!isSaved)
        {
            DeleteTexture(fileName);
        }

        return isSaved;
    }

    public static bool RenameTexture(string existingFileName, string newFileName) =>
        Exists(existingFileName)
        && Attempt(
            newFileName,
            () => AtomicFile.Move(GetFullTexturePath(existingFileName), GetFullTexturePath(newFileName))
        );

    public static void DeleteTexture(string? fileName)
    {
        try
        {
            if (Exists(fileName))
            {
                WritePlace.Delete(GetFullTexturePath(fileName));
            }
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Warning($"Could not delete {fileName}: {exception.Message}");
        }
    }

    /// <returns>Null for a file that is missing, unreadable or damaged; each is named in a warning.</returns>
    public static Texture2D? LoadTextureFile(string? fileName) =>
        Read(fileName, path => PictureFiles.Read(path, DesignSide));

    /// <returns>Null unless the bytes hold a whole design picture.</returns>
    public static Texture2D? LoadBytesIntoTexture2D(byte[]? bytes) =>
        bytes is [_, ..] && PngCheck.FaultOf(bytes, DesignSide) is null ? Png.Decode(bytes) : null;

    /// <summary>Decodes in the background, so that a whole shelf of shoes can be dressed in one frame.</summary>
    /// <param name="size">The width and height to bring the picture to.</param>
    /// <param name="standIn">Takes the place of a file that turns out to be damaged, as it does of a missing one.</param>
    public static Texture2D? LoadInBackground(string? fileName, int size, Texture2D standIn) =>
        Read(fileName, path => PictureFiles.Load(path, DesignSide, size, standIn));

    public static void HandleIOException() => ReportFailure(SaveFailedIOExceptionMessage, DiskFullKey);

    public static void HandleException() => ReportFailure(SaveFailedExceptionMessage, FailedKey);

    private static bool IsBareName(string? name) =>
        name is not (null or "" or "." or "..") && !name.AsSpan().ContainsAny("/\\:\0");

    private static bool Exists(string? fileName) => IsBareName(fileName) && File.Exists(GetFullTexturePath(fileName));

    /// <param name="fileName">A name from the record; none means that the design has no such picture.</param>
    private static T? Read<T>(string? fileName, Func<string, T?> read)
        where T : class
    {
        if (!IsBareName(fileName))
        {
            return null;
        }

        string path = Path.GetFullPath(GetFullTexturePath(fileName));
        try
        {
            return read(path);
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            ReportUnreadable(path, exception.Message);
            return null;
        }
    }

    private static void ReportUnreadable(string path, string cause)
    {
        if (ReportedUnreadable.TryAdd((path, cause), true))
        {
            Log.Warning($"The picture {path} cannot be read and a stand-in is shown: {cause.TrimEnd('.')}.");
        }
    }

    /// <param name="fileName">The file that is written, which a failure names with the system's answer.</param>
    private static bool Attempt(string? fileName, Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (IOException exception) when (AtomicFile.IsOutOfSpace(exception))
        {
            ReportFailure(SaveFailedIOExceptionMessage, DiskFullKey, WhatFailed(fileName, exception));
        }
        catch (Exception exception)
        {
            ReportFailure(SaveFailedExceptionMessage, FailedKey, WhatFailed(fileName, exception));
        }

        return false;
    }

    private static string WhatFailed(string? fileName, Exception exception)
    {
        string file = IsBareName(fileName) ? Path.GetFullPath(GetFullTexturePath(fileName)) : $"\"{fileName}\"";
        return $"{file}: {exception.Message}";
    }

    /// <param name="whatFailed">The file and the cause, for the log alone.</param>
    private static void ReportFailure(string message, string messageKey, string? whatFailed = null)
    {
        Log.Error(
            whatFailed is null ? $"{SaveFailedTitle}:: {message}" : $"{SaveFailedTitle}:: {message} {whatFailed}"
        );
        Services
            .TryGet<IAlertDialog>()
            ?.Show(
                Localization.Translate(FailedTitleKey),
                Localization.Translate(messageKey),
                Localization.Translate(DismissKey)
            );
    }
}
