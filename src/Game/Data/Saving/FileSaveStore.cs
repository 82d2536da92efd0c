/// <summary>The save as a file of its own in the data folder, with the one before it as a backup beside it.</summary>
internal sealed class FileSaveStore(string fileName) : SaveStore
{
    /// <summary>How many of <see cref="Places"/>, in order, proved not to hold a save in this run.</summary>
    private int placesSetAside;

    public override string Name => fileName;
    public override bool HoldsSave => ReadPlace is not null;

    private string FilePath => Path.Combine(Application.DataFolder, fileName);
    private string[] Places => [FilePath, AtomicFile.BackupPathOf(FilePath)];

    /// <summary>The first place, of those not set aside, where anything stands.</summary>
    private string? ReadPlace => Places.Skip(placesSetAside).FirstOrDefault(StoredFile.IsPresent);

    protected override string? ReadText() => ReadPlace is { } place ? ReadIfSound(place) ?? "" : null;

    protected override string? ReadPreviousText() => ReadIfSound(AtomicFile.BackupPathOf(FilePath));

    // A file in the save's place that proved not to be a save must not become the backup; nor, for the rest of the
    // run, may the save written in its place, so that the backup that the record came back from stays as it is.
    protected override void WriteText(string text)
    {
        StoredFile.CheckReadable(text);
        AtomicFile.Write(FilePath, text, keepBackup: placesSetAside == 0);
    }

    protected override void SetAsideStored(string? fault)
    {
        if (ReadPlace is not { } place)
        {
            return;
        }

        placesSetAside = Array.IndexOf(Places, place) + 1;
        string name = Path.GetFileName(place);
        string why = fault is null ? "" : $": {fault}";
        try
        {
            Log.Warning($"The save in {name} cannot be read{why}. It is kept as {AtomicFile.SetAside(place)}.");
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Error($"The save in {name} cannot be read, nor set aside: {exception.Message}");
        }
    }

    private static string? ReadIfSound(string path) =>
        StoredFile.TryReadText(path, out string? text, out _) ? text : null;
}
