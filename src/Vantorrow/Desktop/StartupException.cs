namespace Vantorrow.Desktop;

/// <summary>Something that keeps the game from starting. Its message is one line that says what to do.</summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));
