using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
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
    public void Minimise(bool isMinimised = true) => X11.SetHidden(nuint.Parse(Window), isMinimised);

    /// <summary>Asks the window to close, as its close button does.</summary>
    public void Close() => X11.RequestClose(nuint.Parse(Window));

    public void Signal(string name) => Process.Start("bash", ["-c", $"kill -{name} {_process.Id}"]).WaitForExit();

    public (int ExitCode, string Output, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The program did not end.");
        return (_process.ExitCode, _output.Result.Trim(), _errors.Result.Trim());
    }

    public SKBitmap Look() => X11.Capture(nuint.Parse(Window));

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

    private static class X11
    {
        private const string Library = "libX11.so.6";
        private const int ZPixmap = 2;
        private const int ClientMessageType = 33;
        private const nuint AtomType = 4;
        private const int PropModeReplace = 0;

        public static SKBitmap Capture(nuint window)
        {
            nint display = XOpenDisplay(0);
            XGetGeometry(display, window, out _, out _, out _, out int width, out int height, out _, out _);
            nint image = XGetImage(display, window, 0, 0, width, height, nuint.MaxValue, ZPixmap);

            // The pixels' address follows the image's four leading integers.
            using var borrowed = new SKBitmap();
            borrowed.InstallPixels(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque), Marshal.ReadIntPtr(image, 16));
            var picture = borrowed.Copy();
            XDestroyImage(image);
            XCloseDisplay(display);
            return picture;
        }

        /// <summary>Sets or clears the hidden state, which a window manager's property change announces.</summary>
        public static void SetHidden(nuint window, bool isHidden)
        {
            nint display = XOpenDisplay(0);
            nuint state = XInternAtom(display, "_NET_WM_STATE", false);
            if (isHidden)
                XChangeProperty(display, window, state, AtomType, 32, PropModeReplace, [XInternAtom(display, "_NET_WM_STATE_HIDDEN", false)], 1);
            else
                XDeleteProperty(display, window, state);

            XCloseDisplay(display);
        }

        /// <summary>Sends the message that a window manager sends for its close button.</summary>
        public static void RequestClose(nuint window)
        {
            nint display = XOpenDisplay(0);
            var message = new ClientMessage
            {
                Type = ClientMessageType,
                Window = window,
                MessageType = XInternAtom(display, "WM_PROTOCOLS", false),
                Format = 32,
                Protocol = XInternAtom(display, "WM_DELETE_WINDOW", false),
            };
            XSendEvent(display, window, false, 0, ref message);
            XCloseDisplay(display);
        }

        [DllImport(Library)]
        private static extern nint XOpenDisplay(nint name);

        [DllImport(Library)]
        private static extern void XCloseDisplay(nint display);

        [DllImport(Library)]
        private static extern void XGetGeometry(
            nint display, nuint window, out nuint root, out int x, out int y, out int width, out int height, out int border, out int depth);

        [DllImport(Library)]
        private static extern nint XGetImage(nint display, nuint window, int x, int y, int width, int height, nuint planes, int format);

        [DllImport(Library)]
        private static extern void XDestroyImage(nint image);

        [DllImport(Library)]
        private static extern nuint XInternAtom(nint display, string name, bool onlyIfExists);

        [DllImport(Library)]
        private static extern void XChangeProperty(
            nint display, nuint window, nuint property, nuint type, int format, int mode, nuint[] data, int count);

        [DllImport(Library)]
        private static extern void XDeleteProperty(nint display, nuint window, nuint property);

        [DllImport(Library)]
        private static extern int XSendEvent(nint display, nuint window, bool propagate, nint eventMask, ref ClientMessage message);

        /// <summary>The leading fields of an X event that carries a message; the rest of its 24 words stays zero.</summary>
        [StructLayout(LayoutKind.Sequential, Size = 192)]
        private struct ClientMessage
        {
            public int Type;
            public nuint Serial;
            public int SendEvent;
            public nint Display;
            public nuint Window;
            public nuint MessageType;
            public int Format;
            public nuint Protocol;
            public nuint Time;
        }
    }
}
