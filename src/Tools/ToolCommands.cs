/*
 * Turns the command line into a call of one tool and its result into an exit code. Run has Root
 * build the commands, then parses the arguments and invokes the action of the command they name.
 * OnFile makes a command that takes a level file and passes on its full path; OnLevel builds on it
 * by opening that file in a Workbench and printing the text that the tool returns. Tools report
 * bad content by throwing ContentException, which ends in Run as a message and exit code 1.
 */
using System.CommandLine;
using Vellmoor.Content;
using Command = System.CommandLine.Command;

namespace Vellmoor.Tools;

/// <summary>The level designer's command line.</summary>
public static class ToolCommands
{
    /// <returns>The process's exit code.</returns>
    public static int Run(string[] arguments, TextWriter output)
    {
        try
        {
            // With the library's own exception handler on, a ContentException would be dealt with
            // inside Invoke and never reach the catch below. A null timeout turns off the
            // library's handling of Ctrl+C, so the process ends at once.
            return Root(output).Parse(arguments).Invoke(new InvocationConfiguration
            {
                Output = output,
                EnableDefaultExceptionHandler = false,
                ProcessTerminationTimeout = null,
            });
        }
        catch (ContentException mistake)
        {
            // Only mistakes in the content are reduced to their message; other exceptions leave
            // Run with their stack trace.
            output.WriteLine(mistake.Message);
            return 1;
        }
    }

    private static RootCommand Root(TextWriter output)
    {
        // An option object is also the key by which its value is read, so the instance given to a
        // command must be the one that its lambda passes to GetValue.
        var play = new Option<bool>("--play") { Description = "Play it, in a new game." };
        var reset = new Option<bool>("--reset") { Description = "Renew every id that the file gives, not only the faulty ones." };
        var folder = new Option<string>("--out") { Description = "Where to write.", DefaultValueFactory = _ => "artifacts" };
        return new RootCommand("Tools for the level files of Vellmoor; docs/levels.md explains the files.")
        {
            Check(output),
            Picture(),
            Kinds(),
            OnFile("open", "Look round a level with the editor's drawings.",
                (file, given) => LevelViewer.Run(file, given.GetValue(play)), play),
            OnLevel("count", "Count the tiles and their energy.", output,
                (bench, _) => LevelTools.Count(bench)),
            OnLevel("ids", "Repair the empty and repeated ids in the file.", output,
                (bench, given) => LevelTools.RepairIds(bench, given.GetValue(reset)), reset),
            OnLevel("grid", "Rebuild the grid, drop it on the ground and print its heights.", output,
                (_, _) => LevelTools.Grid()),
            OnLevel("obstacles", "Print the fixed obstacles and write their picture.", output,
                (bench, given) => LevelTools.Obstacles(bench, given.GetValue(folder)!), folder),
            OnLevel("generate", "Run the generator and list what it placed.", output,
                (bench, _) => LevelTools.Generate(bench)),
            OnLevel("finish-step", "Finish the first quest step of a new game in this level.", output,
                (bench, _) => LevelTools.FinishStep(bench)),
        };
    }

    private static Command Check(TextWriter output)
    {
        // A missing file is refused while parsing, before the action runs.
        var files = new Argument<FileInfo[]>("files") { Arity = ArgumentArity.OneOrMore }.AcceptExistingOnly();
        var command = new Command("check", "Look for mistakes, and print the counts that the level's location needs.") { files };
        // Count visits every file, where Any would stop at the first bad one and leave the rest
        // unreported. Two bad files out of three still give exit code 1, not 2.
        command.SetAction(given =>
            given.GetRequiredValue(files).Count(file => !LevelCheck.Report(file.FullName, output)) > 0 ? 1 : 0);
        return command;
    }

    private static Command Kinds()
    {
        var guide = new Argument<FileInfo>("guide") { Description = "The level guide, docs/levels.md." }.AcceptExistingOnly();
        var command = new Command("kinds", "Write the guide's table of kinds anew, from the kinds and their models.") { guide };
        command.SetAction(given =>
        {
            var file = given.GetRequiredValue(guide).FullName;
            // The guide is read and renewed in full before WriteAllText opens it for writing, so
            // an exception from Renew leaves the file as it was.
            File.WriteAllText(file, LevelGuide.Renew(File.ReadAllText(file), GameContent.CreateCatalog()));
        });
        return command;
    }

    private static Command Picture()
    {
        // The picture may not exist yet, so this argument has no check for an existing file.
        var target = new Argument<FileInfo>("png");
        var tilt = new Option<float>("--tilt") { Description = "90 looks straight down.", DefaultValueFactory = _ => 60 };
        var plain = new Option<bool>("--plain") { Description = "Leave out the coordinates and names." };
        var command = OnFile("picture", "Draw the whole level.", Draw, tilt, plain);
        // Positional arguments are filled in the order they were added: OnFile has added the level
        // file already, so the picture's path comes second.
        command.Add(target);
        return command;

        int Draw(string file, ParseResult given)
        {
            LevelPicture.Write(file, given.GetRequiredValue(target).FullName, given.GetValue(tilt), !given.GetValue(plain));
            return 0;
        }
    }

    private static Command OnFile(string name, string description, Func<string, ParseResult, int> run, params Option[] options)
    {
        var file = new Argument<FileInfo>("file") { Description = "A level file." }.AcceptExistingOnly();
        var command = new Command(name, description) { file };
        // An option has to belong to the command before parsing, or its name on the command line
        // would be an error.
        Array.ForEach(options, command.Add);
        command.SetAction(given => run(given.GetRequiredValue(file).FullName, given));
        return command;
    }

    /// <summary>A tool that works on the level as the game has loaded it, and answers with lines to print.</summary>
    private static Command OnLevel(
        string name, string description, TextWriter output, Func<Workbench, ParseResult, string> tool, params Option[] options)
    {
        return OnFile(name, description, RunTool, options);

        int RunTool(string file, ParseResult given)
        {
            // Each run gets its own bench, and it is disposed even if loading or the tool throws,
            // which also deletes its temporary data folder.
            using var bench = new Workbench(file);
            bench.OpenLevel();
            // Text from Listen ends in a line break; trimming it leaves just the one that
            // WriteLine adds.
            output.WriteLine(tool(bench, given).TrimEnd());
            return 0;
        }
    }
}
