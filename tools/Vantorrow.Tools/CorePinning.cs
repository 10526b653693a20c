using System.Runtime.InteropServices;
using SDL;

namespace Vantorrow.Tools;

/// <summary>
/// Keeps the benchmark on the first cores of the machine, as a smaller one would be: every thread of the process, those that
/// it starts later (the software renderer's among them) and the display server that it starts.
/// </summary>
internal static partial class CorePinning
{
    /// <summary>Pins the process and tells the software renderer to start as many threads; answers what was done, for the header.</summary>
    public static string Pin(int cores)
    {
        if (!OperatingSystem.IsLinux())
        {
            return "not pinned: only Linux can pin";
        }

        cores = Math.Clamp(cores, 1, Environment.ProcessorCount);
        var mask = new ulong[(cores + 63) / 64];
        for (var core = 0; core < cores; core++)
        {
            mask[core / 64] |= 1UL << (core % 64);
        }

        // A thread's mask is its own: each that runs now is pinned, and those started later take their starter's.
        var pinned = 0;
        foreach (var task in Directory.GetDirectories("/proc/self/task"))
        {
            if (int.TryParse(Path.GetFileName(task), out var id) && SetAffinity(id, (nuint)(mask.Length * sizeof(ulong)), mask) == 0)
            {
                pinned++;
            }
        }

        // Mesa reads the C library's environment, not .NET's copy of it.
        SDL3.SDL_setenv_unsafe("LP_NUM_THREADS", cores.ToString(System.Globalization.CultureInfo.InvariantCulture), overwrite: 1);
        return $"pinned to cores 0-{cores - 1} ({cores} of {Environment.ProcessorCount}; {pinned} threads at the start), LP_NUM_THREADS={cores}";
    }

    [LibraryImport("libc.so.6", EntryPoint = "sched_setaffinity", SetLastError = true)]
    private static partial int SetAffinity(int thread, nuint size, ulong[] mask);
}
