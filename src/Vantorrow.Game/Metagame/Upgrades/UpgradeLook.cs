namespace Vantorrow.Game.Metagame;

/// <summary>Which face an upgrade button shows; the values index its looks.</summary>
public enum UpgradeLook
{
    Money,
    Ad,
    Maximum,
}
