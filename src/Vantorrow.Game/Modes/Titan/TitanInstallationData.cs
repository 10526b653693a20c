/*
 * Counts cores toward the current titan; a reset empties the count and moves on to the next type.
 */
namespace Vantorrow.Game.Modes;

/// <summary>The saved progress toward the next titan.</summary>
public sealed class TitanInstallationData
{
    public TitanType currentType;
    public int currentCollectedCore;

    public bool ValidateCore(int maxCore) => currentCollectedCore >= maxCore;

    public void IncreaseCore() => currentCollectedCore = Counts.Add(currentCollectedCore, 1);

    /// <summary>
    /// After TV (3) the value 4 is undefined, so the cycle wraps to Camera.
    /// </summary>
    public void IncreaseType() => currentType = Enum.IsDefined(currentType + 1) ? currentType + 1 : TitanType.Camera;

    public void ResetCore()
    {
        currentCollectedCore = 0;
        IncreaseType();
    }
}
