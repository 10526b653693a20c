namespace Vantorrow.Game.Levels;

/// <summary>Holds a survivor until the player breaks it open.</summary>
public sealed class Cage : Component
{
    private const float Health = 50;

    public required Node cageModel;
    public required Node healthBarContainer;
    public required Node destroyEffect;
    public HealthBar? healthBar;
    public required HealthStat healthStat;
    public Survivor heldSurvivor = null!;
    public Collider? cageCollider;

    private bool _isDestroyed;

    public void InitHealth()
    {
        healthBar?.Init();
        healthStat.Init(Health);
        _isDestroyed = false;
        cageModel.SetActive(true);
        healthBarContainer.SetActive(true);
    }

    public void ReceiveDamage(float damageAmount, Node? attacker)
    {
        var zone = healthStat.ReceiveDamage(damageAmount);
        if (healthBar is null)
        {
            BreakIfLethal();
            return;
        }

        healthBar.Node.SetActive(true);
        healthBar.ShowHit(healthStat, zone, BreakIfLethal);
    }

    protected override void OnFrame()
    {
        var player = LevelController.Instance.CurrentLevel.GetPlayerPosition();
        healthBarContainer.LookAt(player with { Y = healthBarContainer.Position.Y });
    }

    private void BreakIfLethal()
    {
        if (_isDestroyed || !healthStat.IsLethal())
        {
            return;
        }

        _isDestroyed = true;
        heldSurvivor.SetLocked(false);
        if (heldSurvivor.IsAlive)
        {
            heldSurvivor.StartAction();
        }

        cageModel.SetActive(false);
        healthBarContainer.SetActive(false);
        destroyEffect.Restart();
        AudioAssistant.Shot(TypeSound.CageUnlock);
    }
}
