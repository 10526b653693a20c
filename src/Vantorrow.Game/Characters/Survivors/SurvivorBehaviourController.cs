/*
 * Holds what a survivor's states work with: its vision, wall sensor, model and owner. The states
 * receive this object from the state machine and pass it on to their successors.
 */
namespace Vantorrow.Game.Characters;

/// <summary>What a survivor is doing.</summary>
public enum SurvivorState
{
    Idle = 0,
    Wandering = 1,
    Running = 2,
    Die = 3,
    Victory = 4,
    Scare = 5,
    Shoot = 6,
}

/// <summary>The context that a survivor's states share.</summary>
public sealed class SurvivorBehaviourController : NpcBehaviourController
{
    /// <summary>
    /// Set by the states as they begin; the state machine reads it to pick running or wandering
    /// speed.
    /// </summary>
    public SurvivorState survivorState;
    public required Node escapeEffect;
    public required NPCFieldOfView survivorVision;
    public required NPCWallSensor survivorWallSensor;
    public required SurvivorModelController survivorModel;
    public required Survivor survivorController;

    protected override NPCFieldOfView Vision => survivorVision;

    protected override NPCWallSensor WallSensor => survivorWallSensor;

    public bool SenseSomething() => survivorVision.SenseSomething;

    public void PlayEscapeEffect() => escapeEffect.Restart();
}
