using System.Text;

namespace Vantorrow.Storage;

/// <summary>A file of lines that never outgrows a limit: when full it becomes NAME.old, and a new one begins.</summary>
public sealed class BoundedFile(string path, int mostBytes = 1 << 20)
{
    private readonly Lock _gate = new();

    /// <summary>Answers false, and drops the line, when the file cannot be written.</summary>
    public bool AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (_gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > mostBytes)
                {
                    File.Move(path, path + ".old", overwrite: true);
                }

                File.AppendAllBytes(path, bytes);
                return true;
            }
            catch (Exception error) when (error.IsFileFault())
            {
                return false;
            }
        }
    }
}
