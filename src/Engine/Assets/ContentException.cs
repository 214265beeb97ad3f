namespace Vellmoor.Engine;

/// <summary>A mistake in the content rather than the code. Its message alone tells a designer what to mend.</summary>
public class ContentException(string message, Exception? cause = null) : Exception(message, cause);
