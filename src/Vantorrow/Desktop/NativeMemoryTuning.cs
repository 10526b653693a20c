using System.Runtime.InteropServices;

namespace Vantorrow.Desktop;

/// <summary>
/// The software renderer frees and takes back its bins every frame. Keeping that memory makes frames up to three times faster,
/// so it is given back to the system only where a scene has let go of its assets.
/// </summary>
internal static partial class NativeMemoryTuning
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    private static bool _isGlibc;

    public static void Apply()
    {
        // Only glibc has the call, and only glibc needs it.
        _isGlibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "mallopt", out _);
        if (_isGlibc)
        {
            SetOption(TrimThreshold, 256 << 20);
            SetOption(MmapThreshold, 32 << 20);
        }
    }

    /// <summary>Returns the free memory of every heap to the system: a few milliseconds, so only between scenes.</summary>
    public static void GiveBack()
    {
        if (_isGlibc)
        {
            Trim(0);
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
