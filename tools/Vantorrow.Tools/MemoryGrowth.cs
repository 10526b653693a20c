namespace Vantorrow.Tools;

/// <summary>
/// The managed heap and the working set after the first round of level loads and after the last, in bytes, with what the card
/// held at the end.
/// </summary>
public readonly record struct MemoryGrowth(int Loads, long HeapBefore, long HeapAfter, long WorkingSetBefore, long WorkingSetAfter, (long Meshes, long Pictures) Card)
{
    public double HeapGrowth => (HeapAfter - HeapBefore) / (double)HeapBefore;

    public double WorkingSetGrowth => (WorkingSetAfter - WorkingSetBefore) / (double)WorkingSetBefore;
}
