/*
 * Parses the command line into a HostOptions and runs the game with it, giving the result of the
 * invocation as the exit code.
 */
using System.CommandLine;
using Vellmoor.Content;
using Vellmoor.Desktop;

var dataDir = DataFolderOption.Create();
var windowSize = WindowSizeOption.Create();
var noAntiAliasing = new Option<bool>("--no-anti-aliasing") { Description = "Draw hard edges, for a slow machine." };

var command = new RootCommand("Vellmoor: dig, puzzle and build up your camp.") { dataDir, windowSize, noAntiAliasing };
// The action runs only once parsing succeeds; the switch is negated, so leaving it out keeps
// smooth edges.
command.SetAction(arguments => DesktopHost.Run(new HostOptions
{
    CreateAssets = GameContent.CreateCatalog,
    DataFolder = arguments.GetRequiredValue(dataDir),
    WindowSize = arguments.GetValue(windowSize),
    AntiAliasing = !arguments.GetValue(noAntiAliasing),
}));
// A null timeout keeps the library from handling Ctrl+C and termination signals itself.
return command.Parse(args).Invoke(new InvocationConfiguration
{
    ProcessTerminationTimeout = null,
    Output = new TerminalWriter(Console.Out),
    Error = new TerminalWriter(Console.Error),
});
