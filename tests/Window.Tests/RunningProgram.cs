using System.Diagnostics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Vellmoor.Tests;

/// <summary>The real program in a process of its own, watched through its log and its window as a user would.</summary>
public sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _errors;
    private readonly string _dataFolder;

    /// <param name="folder">Where the program lies, if not beside the tests.</param>
    public RunningProgram(string dataFolder, string arguments = "", Action<ProcessStartInfo>? change = null, string? folder = null)
    {
        _dataFolder = dataFolder;
        string program = Path.Combine(folder ?? System.AppContext.BaseDirectory, "Vellmoor.Desktop.dll");

        // A test run in the background ignores Ctrl+C, which the program would inherit.
        var start = new ProcessStartInfo("env", $"--default-signal=INT dotnet \"{program}\" --data-dir \"{dataFolder}\" {arguments}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy", ["TERM"] = "dumb" },
        };
        change?.Invoke(start);
        _process = Process.Start(start)!;
        _output = _process.StandardOutput.ReadToEndAsync();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>Sends the program's standard error to that file, as a shell's "2>" does.</summary>
    public static Action<ProcessStartInfo> ErrorsTo(string path) => Redirect($"2>{path}");

    /// <summary>Sends both the program's standard output and its standard error to that file.</summary>
    public static Action<ProcessStartInfo> TerminalTo(string path) => Redirect($">{path} 2>{path}");

    private static Action<ProcessStartInfo> Redirect(string redirections) => start =>
    {
        start.Arguments = $"-c \"exec {start.FileName} {start.Arguments.Replace("\"", "\\\"")} {redirections}\"";
        start.FileName = "sh";
    };

    public string Log
    {
        get
        {
            string path = Path.Combine(_dataFolder, LogFile.FileName);
            if (!File.Exists(path))
                return "";

            using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    private string Window
    {
        get
        {
            WaitUntil(() => (field = Xdotool.FindWindow("Vellmoor")) != "");
            return field!;
        }
    }

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (_process.HasExited || waited.Elapsed > Patience)
                Assert.Fail($"Waited in vain for {what}. The log ends:\n{string.Join('\n', Log.Split('\n').TakeLast(20))}");
        }
    }

    public void WaitForLog(string text) => WaitUntil(() => Log.Contains(text), $"\"{text}\" in the log");

    /// <summary>The position counts from the window's top-left corner.</summary>
    public void Click(int x, int y, int times = 1) => Xdotool.Click(Window, x, y, times);

    /// <summary>Clicks there without pause until the result is disposed of.</summary>
    public IDisposable StartClicking(int x, int y) => Xdotool.StartClicking(Window, x, y);

    /// <summary>The program's resident memory.</summary>
    public long Memory
    {
        get
        {
            _process.Refresh();
            return _process.WorkingSet64;
        }
    }

    /// <summary>The resident part of the program's C heap, where the window library and its display connection keep theirs.</summary>
    public long NativeHeap
    {
        get
        {
            var lines = File.ReadLines($"/proc/{_process.Id}/smaps").SkipWhile(line => !line.EndsWith("[heap]", StringComparison.Ordinal));
            string? resident = lines.FirstOrDefault(line => line.StartsWith("Rss:", StringComparison.Ordinal));
            return resident is null ? 0 : long.Parse(resident.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) << 10;
        }
    }

    /// <summary>Does to the window what a window manager does when the user minimises it, or restores it.</summary>
    public void Minimise(bool isMinimised = true) => X11Window.SetHidden(nuint.Parse(Window), isMinimised);

    /// <summary>Asks the window to close, as its close button does.</summary>
    public void Close() => X11Window.RequestClose(nuint.Parse(Window));

    public void Signal(string name) => Process.Start("bash", ["-c", $"kill -{name} {_process.Id}"]).WaitForExit();

    public (int ExitCode, string Output, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The program did not end.");
        return (_process.ExitCode, _output.Result.Trim(), _errors.Result.Trim());
    }

    public SKBitmap Look() => X11Window.Capture(nuint.Parse(Window));

    public void Screenshot(string name)
    {
        using var picture = Look();
        Screens.Save(picture, name);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
