namespace Vantorrow.Game.UI;

/// <summary>The player's health, as a gauge and a number.</summary>
public sealed class PlayerHealthBar() : PlayerBar(minFill: 0.42f, maxFill: 0.86f)
{
    public required Image healthFill;
    public required Label healthText;

    private float _playerMaxHealth;

    public void SetMaxHealth(float maxHealth)
    {
        _playerMaxHealth = maxHealth;
    }

    public void SetHealthFill(float health)
    {
        healthFill.Fill = FillFor(health, _playerMaxHealth);
        healthText.Set(Maths.RoundToInt(health));
    }
}
