/*
 * Connects a character to its optional health stat and bar. A hit goes to the stat, which lowers
 * its numbers at once, moves the bar, and then calls OnHealthReducedToZero if no health is left.
 * That hook is empty here, so dying is up to an override. A character without a stat reads as full
 * health and ignores damage and recovery.
 */
namespace Vantorrow.Game.Characters;

public partial class Character
{
    private const float OrdinaryHealth = 100;

    public float GetCurrentHealthPercent() => healthStat?.CurrentHealthPercent ?? 1;

    public float GetCurrentHealth() => healthStat?.CurrentHealth ?? OrdinaryHealth;

    public float GetCurrentLostHealthPercent() => 1 - GetCurrentHealthPercent();

    public void InitHealthBarAndStat(float healthPercent)
    {
        if (healthStat is not null)
        {
            InitHealthStat(healthStat, healthPercent);
        }

        healthBar?.Init();
        // The bar stays hidden until the first hit, when HealthStat.TakeHit shows it.
        healthBar?.Node.SetActive(false);
    }

    public virtual void ReceiveDamage(float damageAmount, Node attacker)
    {
        if (!IsAlive || !IsActive || healthStat is null)
        {
            return;
        }

        healthStat.TakeHit(damageAmount, healthBar, onLethal: () => OnHealthReducedToZero(attacker));
        if (IsPlayer)
        {
            // The stat has already been lowered here, even if the bar is still moving.
            RaiseHealthChange();
        }
    }

    public void Recover(bool isHealth, float recoverAmount)
    {
        if (healthStat is null)
        {
            return;
        }

        healthStat.Recover(isHealth, recoverAmount);
        if (isHealth)
        {
            healthBar?.RecoverHealth(healthStat.CurrentHealthPercent);
        }
        else
        {
            healthBar?.RecoverArmor(healthStat.CurrentArmorPercent);
        }
    }

    /// <summary>Gives the stat the maximum of this kind of actor.</summary>
    protected virtual void InitHealthStat(HealthStat stat, float healthPercent)
    {
        // A nextbot's maximum is left to an override; anyone else starts with 100 health and no
        // armour.
        if (!IsNextbot)
        {
            stat.Init(OrdinaryHealth);
        }
    }

    /// <summary>Runs once for every hit that finds the health at zero, so an override must test <see cref="IsAlive"/>.</summary>
    protected virtual void OnHealthReducedToZero(Node attacker)
    {
    }

    protected void RaiseHealthChange() => EventGlobalManager.Instance.OnHealthChange.Raise(GetCurrentHealth());
}
