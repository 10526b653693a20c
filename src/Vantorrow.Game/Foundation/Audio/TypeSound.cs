/*
 * Numbers the effects that AudioAssistant.Shot plays and looks up in the sound config.
 */
namespace Vantorrow.Game.Foundation;

/// <summary>The sound effects. TikTok1 and TikTok2 are the two ticks of a countdown's clock.</summary>
public enum TypeSound
{
    /// <summary>
    /// Shot answers 0 for this before it touches the mix buffer. A field left at its default holds
    /// 0, which is Button, not None.
    /// </summary>
    None = -1,
    /// <summary>
    /// Values count up from 0 by position, ten to a row, so TikTok2 is 10 and MissionComplete 77.
    /// Inserting a name shifts those after it.
    /// </summary>
    Button, OpenPopup, ClosePopup, CollectMoney, SpendMoney, Victory, Defeated, Unlock, LuckyWheel, TikTok1,
    TikTok2, GameSignal, Smash, Push, PlayerDie, PlayerKill, Buff, Freeze, Collect, JumpScare,
    Near, Jump, Saw, TNT, Spike, Hole, Electric, CollapseGround, SurvivorDie, Startup,
    Timeup, JuanDie, JuanTransition, JuanDrink, FemaleKill, FemaleMoan, FemaleFlirt, Gatling, Rifle, Reload,
    AmmoOut, CageUnlock, Ara, Kiss, Spit, LiquidDrop, Raise, Lightning, BombPip, BompExplo,
    BossVictory, MonsterDie, MonsterDie2, Reloading, ToiletDie, TitanAssembly, Explode, BigExplode, TitanShot, MaleThank,
    FemaleThank, DoubleKill, TripleKill, MegaKill, AK_Reload, AK_Shoot, Machine_Reload, Machine_Shoot, Pistol_Reload, Pistol_Shoot,
    Shotgun_Reload, Shotgun_Shoot, Sniper_Reload, Sniper_Shoot, RoleSelect, Reward, Reach, MissionComplete,
}
