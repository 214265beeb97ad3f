using System.Text.RegularExpressions;

namespace Vellmoor.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log. Only errors and exceptions have a stack trace.</summary>
public readonly partial record struct LogEntry(LogKind Kind, string Message, string StackTrace)
{
    public bool IsFailure => Kind is LogKind.Error or LogKind.Exception;

    /// <summary>An exception with its trace and its cause's, after what the caller says of where it came from.</summary>
    public static LogEntry Of(Exception exception, string context = "") => new(LogKind.Exception,
        $"{context}{exception.GetType().Name}: {exception.Message}",
        exception.InnerException is { } cause ? $"{exception.StackTrace}\nCaused by {cause}" : exception.StackTrace ?? "");

    /// <summary>The message without its colour markup.</summary>
    public string PlainMessage => ColorMarkup().Replace(Message, "");

    [GeneratedRegex("</?color(=[^>]*)?>")]
    private static partial Regex ColorMarkup();
}
