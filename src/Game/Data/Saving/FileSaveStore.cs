/// <summary>The save as a file of its own in the data folder.</summary>
internal sealed class FileSaveStore(string fileName) : SaveStore
{
    public override string Name => fileName;

    protected override string FilePath => Path.Combine(Application.DataFolder, fileName);

    protected override string? ReadText() => ReadIfPresent(new FileInfo(FilePath));

    protected override string? ReadPreviousText() => ReadIfPresent(new FileInfo(AtomicFile.BackupPathOf(FilePath)));

    protected override void WriteText(string text) => AtomicFile.Write(FilePath, text, keepBackup: true);

    private static string? ReadIfPresent(FileInfo file) => file.Exists ? EngineUtils.ReadAllText(file) : null;
}
