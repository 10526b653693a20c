/*
 * Handles the player's hits, slow recovery, healing and death. ReceiveDamage restarts two
 * countdowns, which Regenerate works off frame by frame before it calls Heal. When health runs
 * out, OnHealthReducedToZero calls Kill, which tells the arena once the player is really dead.
 * AnnounceCampaignDeath is a separate call that plays the sound and logs the event.
 */
using System.Globalization;

namespace Vantorrow.Game.Characters;

/// <summary>What killed the player in the campaign, as told to the analytics.</summary>
public enum LoseReason
{
    None = 0,
    Toilet = 1,
    XYZman = 2,
}

public sealed partial class Player
{
    private const float KillRewardFraction = 0.1f;

    public float regenTime = 3;
    public float regenCooldownTime = 0.5f;
    public float regenAmount = 1;

    /// <summary>
    /// Seconds until recovery may begin after a hit; _regenCooldown then spaces the single heals.
    /// </summary>
    private float _regenTimer;
    private float _regenCooldown;

    public float MaxHealth => healthStat!.MaxHealth;

    public float CurHealth => healthStat!.CurrentHealth;

    public float RegenTime => IsBerserker ? 0 : regenTime;

    public float RegenCooldownTime => IsBerserker ? regenCooldownTime / 2 : regenCooldownTime;

    public float RegenAmount => IsBerserker ? regenAmount * 2 : regenAmount;

    public void RegenTenPercentHP() => Heal(MaxHealth * KillRewardFraction);

    public override void ReceiveDamage(float damageAmount, Node attacker)
    {
        base.ReceiveDamage(damageAmount, attacker);
        // Both waits take the berserker state at the moment of the hit, so a buff that starts
        // later does not shorten a countdown already running.
        _regenCooldown = RegenCooldownTime;
        _regenTimer = RegenTime;
        QVVibrate.Haptic(QvHapticTypes.RigidImpact);
        FightHud.Current?.ShowLostHealthSign();
    }

    public override void Kill(Node? killer, bool escaped)
    {
        if (!IsAlive)
        {
            return;
        }

        base.Kill(killer, escaped);
        // The base call may leave the player alive, so the arena is told only after a second look.
        if (!IsAlive)
        {
            Arena.Current?.OnPlayerKilled(killer.IfLive());
        }
    }

    /// <summary>Sounds and reports a death in the campaign.</summary>
    public void AnnounceCampaignDeath(Node? killer)
    {
        Character? culprit = killer?.Get<Character>();
        if (culprit is Nextbot)
        {
            AudioAssistant.Shot(TypeSound.JumpScare);
        }

        GameData.AnalyticConfig events = ConfigManager.Instance.gameCfg.analyticConfig;
        // The enum member's name becomes the end of the event name, such as Toilet or None, so
        // renaming a member changes what is logged.
        string eventName = IsNextbot
            ? events.campaignToiletLoseEvent + (culprit is Survivor ? LoseReason.XYZman : LoseReason.None)
            : events.campaignXYZmanLoseEvent + (culprit is Nextbot ? LoseReason.Toilet : LoseReason.None);
        string level = GameManager.Instance.data.user.DisplayedLevel.ToString(CultureInfo.InvariantCulture);
        AnalyticManager.LogEvent(eventName, new AnalyticsParameter(AnalyticParam.level, level));
    }

    protected override void InitHealthStat(HealthStat stat, float healthPercent)
    {
        stat.Init(PlayerUpgrades.MaxHealth);
        EventGlobalManager.Instance.OnMaxHealthChange.Raise(stat.MaxHealth);
    }

    protected override void OnHealthReducedToZero(Node attacker) => Kill(attacker, escaped: false);

    private void Regenerate()
    {
        if (!IsAlive || CurHealth >= MaxHealth)
        {
            return;
        }

        _regenTimer -= Time.Delta;
        if (_regenTimer > 0)
        {
            return;
        }

        // With the default values and no further hit, the first heal comes about 3 + 0.5 = 3.5
        // seconds after the damage, then 1 point about every 0.5 seconds. A berserker hit gets 2
        // points about every 0.25 seconds, with no first wait.
        _regenCooldown -= Time.Delta;
        if (_regenCooldown <= 0)
        {
            _regenCooldown = RegenCooldownTime;
            Heal(RegenAmount);
        }
    }

    private void Heal(float amount)
    {
        Recover(isHealth: true, amount);
        RaiseHealthChange();
    }
}
