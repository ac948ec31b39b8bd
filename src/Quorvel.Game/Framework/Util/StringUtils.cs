using System.Globalization;

namespace Vorla;

/// <summary>
/// Lists of numbers in a text. An empty or malformed part is an error; of a delimiter text only the first character counts.
/// </summary>
public static class StringUtils
{
    public static float[] ToFloatArray(string text, char delimiter) =>
        Array.ConvertAll(text.Split(delimiter), part => float.Parse(part, CultureInfo.InvariantCulture));

    public static float[] ToFloatArray(string text, string delimiter) => ToFloatArray(text, delimiter[0]);

    public static int[] ToIntArray(string text, char delimiter) => Array.ConvertAll(text.Split(delimiter), part =>
    {
        Log.Info($"===>{part}    with {delimiter}");
        return int.Parse(part, CultureInfo.InvariantCulture);
    });

    public static int[] ToIntArray(string text, string delimiter) => ToIntArray(text, delimiter[0]);
}
