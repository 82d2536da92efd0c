namespace Palvane.Engine;

/// <summary>Everything that decides where a label's letters go.</summary>
internal readonly record struct TextRequest(
    string Text,
    bool IsRichText,
    Font Font,
    float FontSize,
    float? MinFontSize,
    float LineSpacing,
    bool Wraps,
    bool HasEllipsis,
    Alignment Alignment,
    Rect Area
);
