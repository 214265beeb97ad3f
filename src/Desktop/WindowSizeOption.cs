/*
 * Builds the option whose parser turns the first token into a width and height, or records an
 * error on the argument.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Vellmoor.Desktop;

/// <summary>The command line's "--window WxH".</summary>
public static class WindowSizeOption
{
    private const int LargestSide = 16384;

    public static Option<(int Width, int Height)> Create() => new("--window")
    {
        Description = "The window's first size; 1280x720 unless given.",
        HelpName = "WxH",
        CustomParser = Parse,
    };

    private static (int, int) Parse(ArgumentResult argument)
    {
        var (minWidth, minHeight) = GameWindow.MinimumSize;
        // The split must give exactly two parts, and its x is lower case: "1280", "1x2x3" and
        // "1280X720" all fail.
        if (argument.Tokens[0].Value.Split('x') is [var first, var second]
            && TryParseSide(first, minWidth, out int width)
            && TryParseSide(second, minHeight, out int height))
        {
            return (width, height);
        }

        argument.AddError($"--window takes a size like 1280x720, of at least {minWidth}x{minHeight}.");
        return default;
    }

    /// <summary>
    /// NumberStyles.None takes digits only, so "-800" or " 800" fails, and a number too large for
    /// an int gives false, not an exception.
    /// </summary>
    private static bool TryParseSide(string text, int least, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side >= least && side <= LargestSide;
}
