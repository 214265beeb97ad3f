using System.CommandLine;
using System.CommandLine.Parsing;

namespace Vellmoor.Desktop;

/// <summary>The command line's "--data-dir DIR".</summary>
public static class DataFolderOption
{
    public static Option<string> Create() => new("--data-dir")
    {
        Description = "Keep saves, settings and the log in this folder.",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataFolder.DefaultPath,
        CustomParser = Parse,
    };

    private static string Parse(ArgumentResult argument)
    {
        // A second "--data-dir" whose folder is missing would otherwise pass unnoticed, leaving the first in force.
        if (argument.Parent is OptionResult { IdentifierTokenCount: > 1 })
            argument.AddError("--data-dir is given more than once; give it one folder.");
        else if (argument.Tokens is not [{ Value: var path }] || string.IsNullOrWhiteSpace(path))
            argument.AddError("--data-dir takes the path of a folder, and an empty one names none.");
        else
            return Path.GetFullPath(path);

        return "";
    }
}
