/*
 * Reads and checks the window size option, falling back to the usual size when it is not given.
 */
using System.CommandLine;
using System.Globalization;

namespace Quorvel.Desktop;

/// <summary>A window's size as it is written on the command line: "1280x720".</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    const int Smallest = 240, Largest = 8192;

    public static readonly WindowSize Usual = new(1280, 720);

    public static Option<WindowSize> Option() => new("--size")
    {
        Description = "The size of the window",
        HelpName = "WxH",
        DefaultValueFactory = _ => Usual,
        CustomParser = result =>
        {
            if (Parse(result.Tokens[0].Value) is { } size) return size;
            result.AddError($"The size must look like {Usual}, with each side from {Smallest} to {Largest}.");
            // The error stops the launch, so this value only satisfies the return type.
            return Usual;
        },
    };

    /// <summary>
    /// Exactly two parts are needed: "800X600" passes, while "800" and "800x600x2" give null.
    /// </summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height ? new(width, height) : null;

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// NumberStyles.None admits digits only, so signs and spaces fail, as does a number too large
    /// for an int. Both limits are allowed: 240 passes and 239 does not.
    /// </summary>
    static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side)
            && side is >= Smallest and <= Largest ? side : null;
}
