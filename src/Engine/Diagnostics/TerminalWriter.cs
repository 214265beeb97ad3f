using System.Text;

namespace Vellmoor.Engine;

/// <summary>
/// The terminal for text that is not the log, such as the command line's help and its errors. What a closed or full
/// terminal cannot take is dropped: the game answers with its exit code all the same.
/// </summary>
public sealed class TerminalWriter(TextWriter terminal) : TextWriter
{
    public override Encoding Encoding => terminal.Encoding;

    public override void Write(char value) => Try(() => terminal.Write(value));

    public override void Write(string? value) => Try(() => terminal.Write(value));

    public override void Write(char[] buffer, int index, int count) => Try(() => terminal.Write(buffer, index, count));

    public override void WriteLine(string? value) => Try(() => terminal.WriteLine(value));

    public override void Flush() => Try(terminal.Flush);

    /// <summary>What writing to a terminal throws when it is closed, full, or gone.</summary>
    public static bool IsDropped(Exception exception) => AtomicFile.IsFileFailure(exception) || exception is ObjectDisposedException;

    private static void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (IsDropped(exception))
        {
            // Nowhere is left to tell of it.
        }
    }
}
