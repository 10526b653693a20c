using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Vantorrow.Tools;

/// <summary>Counts the runtime's allocation samples (one for about every 100 KB) on the main thread by the type allocated, while it is switched on.</summary>
public sealed class AllocationWatch : EventListener
{
    private const EventKeywords GcKeyword = (EventKeywords)0x1;
    private const double SampleBytes = 100 * 1024;

    private readonly ConcurrentDictionary<string, int> _samples = new();

    public bool IsOn { get; set; }

    /// <summary>Why each full collection in the timed play began, as the runtime gives it.</summary>
    public ConcurrentQueue<string> FullCollections { get; } = new();

    /// <summary>The types that took most, as lines of about how many kilobytes.</summary>
    public IEnumerable<string> Top(int count) => _samples.OrderByDescending(pair => pair.Value).Take(count)
        .Select(pair => $"  {pair.Value * SampleBytes / 1024,8:0} KB  {pair.Key}{Owners(pair.Key)}");

    // The runtime names a closure without the class that holds it: these are the classes of ours that have one so named.
    private static string Owners(string type) => !type.StartsWith('<') ? "" : " in " + string.Join(", ", AppDomain.CurrentDomain.GetAssemblies()
        .Where(assembly => assembly.GetName().Name?.StartsWith("Vantorrow", StringComparison.Ordinal) == true)
        .SelectMany(assembly => assembly.GetTypes())
        .Where(candidate => candidate.Name == type && candidate.DeclaringType is not null)
        .Select(candidate => candidate.DeclaringType!.Name));

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
        {
            EnableEvents(source, EventLevel.Verbose, GcKeyword);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (IsOn && written.EventName?.StartsWith("GCStart", StringComparison.Ordinal) == true && written.PayloadNames is { } names
            && Convert.ToInt32(written.Payload![names.IndexOf("Depth")], System.Globalization.CultureInfo.InvariantCulture) == 2)
        {
            FullCollections.Enqueue($"reason {written.Payload[names.IndexOf("Reason")]}, type {written.Payload[names.IndexOf("Type")]}");
        }

        if (IsOn && written.OSThreadId == Environment.ProcessId && written.EventName == "GCAllocationTick_V4" && written.PayloadNames?.IndexOf("TypeName") is >= 0 and var at)
        {
            _samples.AddOrUpdate(written.Payload![at] as string ?? "?", 1, (_, count) => count + 1);
        }
    }
}
