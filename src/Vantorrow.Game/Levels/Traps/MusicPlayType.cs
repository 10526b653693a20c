namespace Vantorrow.Game.Levels;

/// <summary>How a music box plays.</summary>
public enum MusicPlayType
{
    None,
    Loop,
    Frequent,
}
