using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

/// <summary>
/// Loaded by the runtime into the real program when the tests name this assembly in DOTNET_STARTUP_HOOKS. Once the program's
/// log holds a given text, a thread of its own throws what nothing catches: a thread the runtime made, or one that the C
/// library made and that calls in from outside, as the audio device's does, or a task that no one waits for.
/// </summary>
internal static class StartupHook
{
    public const string LogVariable = "VELLMOOR_TEST_LOG";
    public const string AfterVariable = "VELLMOOR_TEST_THROW_AFTER";
    public const string ThreadVariable = "VELLMOOR_TEST_THROWING_THREAD";
    public const string ThreadName = "Doomed";
    public const string Message = "Nothing catches this.";
    public const string TaskFailedSuffix = ".task-failed";

    /// <summary>Kept, so that the native thread's way in lives as long as the process.</summary>
    private static readonly StartRoutine RunNative = _ =>
    {
        Throw();
        return 0;
    };

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate nint StartRoutine(nint argument);

    public static void Initialize() => new Thread(WaitThenThrow) { IsBackground = true, Name = ThreadName }.Start();

    private static void WaitThenThrow()
    {
        while (!Logged(Environment.GetEnvironmentVariable(LogVariable)!, Environment.GetEnvironmentVariable(AfterVariable)!))
            Thread.Sleep(50);

        switch (Environment.GetEnvironmentVariable(ThreadVariable))
        {
            case "native":
                StartNativeThread();
                break;
            case "task":
                FailTask();
                break;
            default:
                Throw();
                break;
        }
    }

    /// <summary>Lets a task fail and be forgotten, without looking at its failure, then says so in a file beside the log.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void FailTask()
    {
        var task = Task.Run(Throw);
        ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
        File.WriteAllText(Environment.GetEnvironmentVariable(LogVariable)! + TaskFailedSuffix, "");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Throw() => throw new InvalidOperationException(Message);

    private static bool Logged(string path, string text)
    {
        try
        {
            using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd().Contains(text, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static void StartNativeThread() =>
        _ = CreateThread(out _, 0, Marshal.GetFunctionPointerForDelegate(RunNative), 0);

    [DllImport("libc", EntryPoint = "pthread_create")]
    private static extern int CreateThread(out nint thread, nint attributes, nint start, nint argument);
}
