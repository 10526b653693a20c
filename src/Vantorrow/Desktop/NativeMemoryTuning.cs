using System.Runtime.InteropServices;

namespace Vantorrow.Desktop;

/// <summary>The software renderer frees and takes back its bins every frame. Keeping that memory makes frames up to three times faster.</summary>
internal static partial class NativeMemoryTuning
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    public static void Apply()
    {
        // Only glibc has the call, and only glibc needs it.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "mallopt", out _))
        {
            SetOption(TrimThreshold, 256 << 20);
            SetOption(MmapThreshold, 32 << 20);
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
