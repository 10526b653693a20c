namespace Vantorrow.Game.Levels;

/// <summary>The level's key. Three of them open the chest room.</summary>
public sealed class Key : Collectible
{
    public override void Collect(Node player)
    {
        AudioAssistant.Shot(TypeSound.Unlock);
        PlayScreen.Instance.IncreaseKey();
        Gm.MakeLevelGotKey(LevelController.Instance.CurrentLevel.index);
    }
}
