namespace Vellmoor.Engine;

/// <summary>How the engine calls game code: an exception is logged with its trace, and the frame goes on.</summary>
public static class Guard
{
    /// <returns>False if the action threw.</returns>
    public static bool Run(Action? action) => action is null || Run(static a => a(), action);

    /// <returns>False if the action threw.</returns>
    public static bool Run<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    /// <summary>Calls each handler by itself, so that one that throws does not cost the others their turn.</summary>
    public static void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run(handler);
    }

    /// <inheritdoc cref="Raise(Action)"/>
    public static void Raise<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run(handler, argument);
    }
}
