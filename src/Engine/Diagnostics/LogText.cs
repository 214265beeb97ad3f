using System.Globalization;
using System.Text;

namespace Vellmoor.Engine;

/// <summary>Text from outside the game made fit for the log: one short line that cannot pass for a line of the game's own.</summary>
public static class LogText
{
    public const int DefaultLength = 200;

    /// <summary>
    /// At most that many characters of the text, on one line, with every control character written as an escape (a line
    /// break as \n, an escape code as \u001B), and a backslash doubled so that no escape can be forged.
    /// </summary>
    public static string Excerpt(string? text, int maxLength = DefaultLength)
    {
        if (string.IsNullOrEmpty(text))
            return "";

        int length = Math.Min(text.Length, maxLength);
        if (length < text.Length && char.IsHighSurrogate(text[length - 1]))
            length--;

        var line = new StringBuilder();
        foreach (char c in text.AsSpan(0, length))
            line.Append(Escaped(c));

        if (text.Length > maxLength)
            line.Append($"… ({text.Length} characters)");
        return line.ToString();
    }

    private static string Escaped(char c) => c switch
    {
        '\\' => @"\\",
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        _ when char.IsControl(c) || c is '\u2028' or '\u2029' => "\\u" + ((int)c).ToString("X4", CultureInfo.InvariantCulture),
        _ => c.ToString(),
    };
}
