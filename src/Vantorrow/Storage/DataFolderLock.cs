using Vantorrow.Desktop;

namespace Vantorrow.Storage;

/// <summary>Makes sure that the data folder can be written, and keeps a second copy of the game out of it.</summary>
public sealed class DataFolderLock : IDisposable
{
    // What opening a locked file fails with on Linux, macOS and Windows.
    private static readonly int[] _lockedCodes = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream _held;

    public DataFolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // The system lets go of the lock when the process ends, however it ends.
            _held = new FileStream(Path.Combine(folder, "game.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            File.Create(Path.Combine(folder, "probe.tmp"), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (IOException error) when (_lockedCodes.Contains(error.HResult))
        {
            throw new StartupException($"Vantorrow is already running on '{folder}'. Close it, or choose another folder with --data-dir.");
        }
        catch (Exception error) when (error.IsFileFault() || error is ArgumentException)
        {
            throw new StartupException($"The data folder '{folder}' cannot be used. Choose another with --data-dir. ({error.Message})");
        }
    }

    public void Dispose() => _held.Dispose();
}
