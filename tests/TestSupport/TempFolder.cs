using Newtonsoft.Json;

namespace Palvane.TestSupport;

/// <summary>An empty folder that is removed on disposal. A sandboxed test body may capture it.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder()
        : this(Directory.CreateTempSubdirectory("palvane-").FullName) { }

    [JsonConstructor]
    private TempFolder(string path) => Path = path;

    public string Path { get; }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
