namespace Vantorrow.Engine.Core;

/// <summary>A static variable with one value in each world, so that two games in one process share nothing.</summary>
public sealed class PerWorld<T>(Func<T>? initial = null)
{
    private readonly int _slot = WorldSlots.Reserve();

    public ref T Value
    {
        get
        {
            var world = World.Current;
            if (world.Slot(_slot) is not Cell cell)
            {
                cell = new Cell { Value = initial is null ? default! : initial() };
                world.Slot(_slot) = cell;
            }

            return ref cell.Value;
        }
    }

    private sealed class Cell
    {
        public required T Value;
    }
}

/// <summary>Hands out the indices at which every world keeps its own copy of something.</summary>
internal static class WorldSlots
{
    private static int _taken;

    public static int Reserve() => Interlocked.Increment(ref _taken);
}
