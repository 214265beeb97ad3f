namespace Vellmoor;

/// <summary>Writes the game's debug lines, which start with "DEBUG - " and their area, to the engine's log.</summary>
public static class DebugLog
{
    public static void Log(string logString, bool isError = false)
    {
        var coloured = logString.Replace("DEBUG ", "<color=#ff00ff>DEBUG </color>", StringComparison.Ordinal);
        if (isError)
            Engine.Log.Error(coloured);
        else
            Engine.Log.Info(coloured);
    }
}
