namespace Quendra.Panels;

/// <summary>A look that panels adjust to. Each app decides what is in it.</summary>
public interface IGUITheme;
