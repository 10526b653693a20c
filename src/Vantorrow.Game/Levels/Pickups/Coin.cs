/*
 * Plays its sound and adds its gold to the player's money. The sum is announced only above ten and
 * on a live play screen: 10 shows nothing, 11 shows "+11 golds".
 */
namespace Vantorrow.Game.Levels;

/// <summary>Money lying in the level.</summary>
public sealed class Coin : Collectible
{
    private const int LargestUnannounced = 10;

    public int goldAmount = 1;
    public TypeSound sfx = TypeSound.Collect;

    public override void Collect(Node player)
    {
        AudioAssistant.Shot(sfx);
        Gm.AddMoney(goldAmount);
        if (goldAmount > LargestUnannounced && PlayScreen.Instance.IsLive())
        {
            PlayScreen.Instance.ShowPlayerNotification($"+{goldAmount} golds", shouldShake: false, isGold: true);
        }
    }
}
