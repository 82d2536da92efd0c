namespace Palvane.Engine;

/// <summary>What the system says stands at a path: what a link leads to, once it is open, or else the link itself.</summary>
public enum FileKind
{
    Plain,
    Folder,
    NamedPipe,
    Device,
    Socket,
    Link,
    Other,
}
