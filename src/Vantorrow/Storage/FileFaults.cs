namespace Vantorrow.Storage;

/// <summary>Tells what the file system refused from what the program got wrong.</summary>
public static class FileFaults
{
    public static bool IsFileFault(this Exception error) => error is IOException or UnauthorizedAccessException;
}
