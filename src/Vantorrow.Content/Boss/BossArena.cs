using Vantorrow.Content.Places;

namespace Vantorrow.Content.Boss;

/// <summary>One boss map as drawn: its place, where the two fighters start, the boss's round, the lobby's view and the cover.</summary>
/// <param name="Patrol">Every stop lies more than the boss's sense distance from the player's start, so the fight opens at range.</param>
/// <param name="Cover">Barriers that a newcomer's first fight goes without; the floor stays fightable when they are gone.</param>
public sealed record BossArena(BossMapTheme Theme, Place Place, Spot BossAt, Spot PlayerAt, Spot[] Patrol, Spot Overview, Spot[] Cover, ArenaBarrier Barrier);

/// <summary>The look of a theme's cover barrier, and the box that stops people and rocks.</summary>
/// <param name="Half">Half its size; it stands on the ground.</param>
public sealed record ArenaBarrier(Mesh Mesh, Vector3 Half);
