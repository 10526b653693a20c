/*
 * Carries out buffs on the player and the NPCs and announces them with a sound and a notice.
 * BuffController switches the invisible, speed, freeze and scan effects on and off as its timers
 * start and end. The berserker, reload and ammo methods only ever switch on, and depend on whether
 * the player is a survivor.
 */
namespace Vantorrow.Game.Levels;

/// <summary>What each buff does to the characters.</summary>
public sealed partial class Level
{
    private const float WholeRunFreezeSeconds = 6000;

    public void ToggleInvisibleBuff(bool active)
    {
        // Effects can be switched off during teardown, when the player may already be gone.
        if (!_player.IsLive())
        {
            return;
        }

        _player.SetInvisible(active);
        if (active)
        {
            Announce("INVISIBLE!!!");
        }
    }

    public void ToggleSpeedUpBuff(bool active)
    {
        if (!_player.IsLive())
        {
            return;
        }

        _player.SetSpeedUp(active);
        _player.PlayBuffEffect(true);
        if (active)
        {
            Announce("SPED UP!!!", shake: true);
        }
    }

    public void ToggleFreezeBuff(bool active)
    {
        if (!active)
        {
            // Undoes both halves of the freeze, the stun and its visual effect, on NPCs that are
            // still on and alive.
            foreach (var npc in Npcs().Where(IsOnAndAlive))
            {
                npc.SetStun(false);
                npc.PlayFreezeEffect(false);
            }

            return;
        }

        // Everyone goes back to idle before being stunned, so the stun does not land in the middle
        // of another state.
        _nextbotList.FindAll(IsOnAndAlive).ForEach(nextbot => nextbot.BackToIdleState());
        _survivorList.FindAll(IsOnAndAlive).ForEach(survivor => survivor.BackToIdleState());
        foreach (var npc in Npcs().Where(IsOnAndAlive))
        {
            npc.PlayFreezeEffect(true);
            // The stun has a length of its own, apart from the buff's timer; switching the buff
            // off ends it early.
            npc.Stun(Config.buffConfig.entireLevelAvailable ? WholeRunFreezeSeconds : Config.buffConfig.freezeDuration);
        }

        Announce("ALL ENEMIES HAVE BEEN FROZEN", sound: TypeSound.Freeze);
    }

    public void ToggleScanBuff(bool active)
    {
        _nextbotList.FindAll(IsOnAndAlive).ForEach(nextbot => nextbot.ToggleHighlightEffect(active));
        _survivorList.FindAll(IsOnAndAlive).ForEach(survivor => survivor.ToggleHighlightEffect(active));
        // Only the player's effect needs a live player; the highlights change either way.
        if (_player.IsLive())
        {
            _player.PlayBuffEffect(true);
        }

        if (active)
        {
            Announce("SCANNED ALL ENEMIES");
        }
    }

    public void ToggleBerserkerBuff(bool active)
    {
        // Passing false does nothing, so a berserker flag once set is not cleared here.
        if (active && !IsPlayerSurvivor())
        {
            _player.SetBerserker(true);
            _player.PlayBuffEffect(true);
            Announce("GO BERSERK!!!");
        }
    }

    public void ToggleFastReloadBuff(bool active)
    {
        // The mirror of the berserker rule: only a survivor gets this.
        if (active && IsPlayerSurvivor())
        {
            _player.SetFastReload(true);
            _player.PlayBuffEffect(true);
            Announce("FASTER RELOADING!!!");
        }
    }

    public void ToggleDoubleAmmoBuff(bool active)
    {
        if (active && IsPlayerSurvivor())
        {
            _player.SetDoubleAmmo(true);
            _player.PlayBuffEffect(true);
            // Comes after SetDoubleAmmo, so that the gun's ammo is refreshed with the flag already
            // set.
            _player.UpdateGunAmmo();
            Announce("Doubled Ammo!!!");
        }
    }

    /// <summary>
    /// Uses the common buff sound unless the caller names another, as the freeze does.
    /// </summary>
    private static void Announce(string notice, bool shake = false, TypeSound sound = TypeSound.Buff)
    {
        AudioAssistant.Shot(sound);
        Hud.ShowPlayerNotification(notice, shake);
    }
}
