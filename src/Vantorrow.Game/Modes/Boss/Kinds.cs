namespace Vantorrow.Game.Modes;

/// <summary>How far the player has come in the boss mode; it decides when a boss turns to its skill.</summary>
public enum BossRank { Novice, Apprentice, Expert }

/// <summary>The AI state that a boss is in.</summary>
public enum BossStateE { Idle, Patrol, Chase, Die, Attack }

/// <summary>The keys of a boss's sound table.</summary>
public enum BossSoundType { Roar, Trample, Throw, Walk, Run, Spit, LiquidDrop, Raise, Lightning, BombPip, BompExplo }

/// <summary>The look of a boss map.</summary>
public enum BossMapTheme { Arena, Desert, Industry }

/// <summary>Why a boss fight was lost.</summary>
public enum BossLoseReason { Kill, TimeUp }
