namespace Vantorrow.Game.Foundation;

/// <summary>Whose level and HUD the shared rules talk to.</summary>
public enum GameMode { Campain, Boss, Bonus }
