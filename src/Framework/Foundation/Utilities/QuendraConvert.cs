using System.Globalization;

namespace Quendra;

/// <summary>Reads decimal numbers written with a point or with a comma, whatever the current culture uses.</summary>
public static class QuendraConvert
{
    public static float ConvertToFloat(object value) => float.Parse(WithLocalSeparator($"{value}"));

    public static double ConvertToDouble(string input) => double.Parse(WithLocalSeparator(input));

    private static string WithLocalSeparator(string number) =>
        NumberFormatInfo.CurrentInfo.NumberDecimalSeparator switch
        {
            "," => number.Replace('.', ','),
            "." => number.Replace(',', '.'),
            _ => number,
        };
}
