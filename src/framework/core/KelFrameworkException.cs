namespace KelFramework;

/// <summary>A misuse of the framework: a programming error, as opposed to a condition that is logged.</summary>
public sealed class KelFrameworkException(string message, Exception? cause = null) : Exception(message, cause);
