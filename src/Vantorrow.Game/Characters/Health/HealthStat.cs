namespace Vantorrow.Game.Characters;

/// <summary>What took a hit: the armour alone, the armour and then health, or health alone.</summary>
public enum ImpactZone
{
    Armor = 0,
    Both = 1,
    Health = 2,
}

/// <summary>Health and armour, of which armour takes damage first.</summary>
public sealed class HealthStat : Component
{
    private const float DefaultAmount = 100;

    public float MaxHealth { get; set; }

    public float CurrentHealth { get; set; }

    public float MaxArmor { get; set; }

    public float CurrentArmor { get; set; }

    public float CurrentHealthPercent => MaxHealth > 0 ? CurrentHealth / MaxHealth : 0;

    public float CurrentArmorPercent => MaxArmor > 0 ? CurrentArmor / MaxArmor : 0;

    public void Init() => Init(DefaultAmount, DefaultAmount);

    public void Init(float maxHealth, float maxArmor = 0)
    {
        CurrentHealth = MaxHealth = maxHealth;
        CurrentArmor = MaxArmor = maxArmor;
    }

    public bool IsLethal() => CurrentHealth <= 0;

    public ImpactZone ReceiveDamage(float damageAmount)
    {
        float absorbed = MathF.Min(CurrentArmor, damageAmount);
        CurrentArmor -= absorbed;
        if (absorbed == damageAmount)
        {
            return ImpactZone.Armor;
        }

        CurrentHealth = MathF.Max(0, CurrentHealth - (damageAmount - absorbed));
        return absorbed > 0 ? ImpactZone.Both : ImpactZone.Health;
    }

    /// <summary>Takes a hit and shows it on the bar. Death is decided when the bar has stopped moving, or at once without one.</summary>
    public void TakeHit(float damageAmount, HealthBar? bar, Action onLethal)
    {
        ImpactZone zone = ReceiveDamage(damageAmount);
        if (bar is null)
        {
            Decide();
            return;
        }

        bar.Node.SetActive(true);
        if (zone == ImpactZone.Health)
        {
            DrainHealth();
        }
        else
        {
            bar.ReceiveDamageOnArmor(CurrentArmorPercent, zone == ImpactZone.Both ? DrainHealth : Decide);
        }

        void DrainHealth() => bar.ReceiveDamageOnHealth(CurrentHealthPercent, Decide);

        void Decide()
        {
            if (IsLethal())
            {
                onLethal();
            }
        }
    }

    public void Recover(bool isHealth, float recoverAmount)
    {
        CurrentHealth = MathF.Min(MaxHealth, CurrentHealth + (isHealth ? recoverAmount : 0));
        CurrentArmor = MathF.Min(MaxArmor, CurrentArmor + (isHealth ? 0 : recoverAmount));
    }
}
