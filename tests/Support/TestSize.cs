using System.Globalization;

namespace Vellmoor.Tests;

/// <summary>How many rounds a randomised test plays: few on every run, as many as an environment variable asks for.</summary>
public static class TestSize
{
    public static int Of(string variable, int usual) =>
        Environment.GetEnvironmentVariable(variable) is { Length: > 0 } text
            ? int.Parse(text, CultureInfo.InvariantCulture)
            : usual;
}
