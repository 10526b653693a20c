/*
 * Hits go to the health stat, and the lethal one runs Break, which frees a survivor who is still
 * alive and swaps the model for the destroy effect. InitHealth gives the stat its 50 points and
 * makes the cage whole again, so it has to run before the cage is hit.
 */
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
        healthStat.TakeHit(damageAmount, healthBar, onLethal: Break);
    }

    protected override void OnFrame()
    {
        if (Arena.Current is { } level)
        {
            // The target takes the bar's own height, so the bar turns only about the vertical and
            // does not tilt.
            healthBarContainer.LookAt(level.CurPlayer.CurrentPosition with { Y = healthBarContainer.Position.Y });
        }
    }

    private void Break()
    {
        // A repeated lethal report must not start the survivor or play the effects twice;
        // InitHealth clears the flag again.
        if (_isDestroyed)
        {
            return;
        }

        _isDestroyed = true;

        // A survivor who died in the cage stays where it lies, without its gun.
        if (heldSurvivor.IsAlive)
        {
            heldSurvivor.SetLocked(false);
            heldSurvivor.StartAction();
        }

        cageModel.SetActive(false);
        healthBarContainer.SetActive(false);
        destroyEffect.Restart();
        AudioAssistant.Shot(TypeSound.CageUnlock);
    }
}
