namespace Palvane.Engine;

/// <summary>What the system says stands at a path, once it is open.</summary>
public enum FileKind
{
    Plain,
    Folder,
    NamedPipe,
    Device,
    Socket,
    Other,
}
