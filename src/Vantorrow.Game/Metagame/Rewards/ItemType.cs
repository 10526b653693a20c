namespace Vantorrow.Game.Metagame;

/// <summary>The kind of a prize or shop item.</summary>
public enum ItemType
{
    Skin,
    Pet,
    Money,
}
