namespace Engine;

/// <summary>The run cannot begin. The message is one line for the person who started it.</summary>
public sealed class StartupException(string message) : Exception(message);
