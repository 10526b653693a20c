namespace Vantorrow.Engine.Navigation;

/// <summary>How a path query stands: one of the three high bits, and any details.</summary>
[Flags]
public enum NavStatus : uint
{
    None = 0,
    InvalidInput = 1 << 3,
    OutOfNodes = 1 << 5,
    Partial = 1 << 6,
    InProgress = 1 << 29,
    Success = 1 << 30,
    Failure = 1u << 31,
}
