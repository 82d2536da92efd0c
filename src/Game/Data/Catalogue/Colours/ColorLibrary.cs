/*
 * Serves a cached default colour and random base colours from the constants' gray range.
 */
using Newtonsoft.Json;

namespace Palvane.Data;

public sealed class ColorLibrary : ContentLibrary<ColorSetup, ColorConstants>
{
    private const string DefaultColorId = "Gray1";

    /// <summary>
    /// A runtime cache, kept out of the authored keys.
    /// </summary>
    [JsonIgnore]
    private Color? _defaultColor;

    public Color DefaultColor => _defaultColor ??= FindItemById(DefaultColorId)!.Color;

    public Color GetRandomBaseColor() => Constants.DefaultGrayRange.RandomValue();
}
