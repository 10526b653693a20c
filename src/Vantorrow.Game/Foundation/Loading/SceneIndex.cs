namespace Vantorrow.Game.Foundation;

/// <summary>The numbers of the fixed scenes. The campaign's levels follow them.</summary>
public enum SceneIndex { None = -1, Logo, Splash, Gameplay, Boss, Bonus }
