namespace Vellmoor.Definition;

/// <summary>A fault in the definitions document. The message tells a designer where to look.</summary>
public sealed class DefinitionsException(string message, Exception? cause = null) : Exception(message, cause);
