namespace Vantorrow.Game.Characters;

/// <summary>Marks the HUD sign of received damage.</summary>
public sealed class RecvDmgSign : Component;

/// <summary>Marks the effects of a computer-played character.</summary>
public sealed class NPCEffectOptimizer : Component;

/// <summary>Marks the effects of a trap.</summary>
public sealed class TrapEffectOptimizer : Component;

/// <summary>Marks the effects of a pick-up.</summary>
public sealed class CollectibleEffectOptimizer : Component;

/// <summary>Marks an actor that a state machine drives.</summary>
public sealed class NPCStateMachine : Component;

/// <summary>Marks a pet's behaviour, all of which is in its states.</summary>
public sealed class PetBehaviourController : Component;

/// <summary>Marks the on-screen controls.</summary>
public sealed class CommonOnScreenControl : Component;

/// <summary>Marks the player as something that triggers react to.</summary>
public sealed class PlayerInteractionController : Component;

/// <summary>Marks a nextbot as something that triggers react to.</summary>
public sealed class NextbotInteractionController : Component;

/// <summary>Marks a survivor as something that triggers react to.</summary>
public sealed class SurvivorInteractionController : Component;
