/*
 * Takes a barrel from idle through a fuse to a single blast. Contact calls StartExplosion, which
 * lights the fuse and schedules CheckIfShouldExplode; ExplosionTrigger calls that method directly
 * and so skips the fuse. The blast opens a short window in which OnTriggerStay kills the
 * characters inside. The exploded flag lasts until the next enabling, so a barrel shot while its
 * fuse burns does not blast again when the scheduled call arrives.
 */
namespace Vantorrow.Game.Characters;

/// <summary>An explosive barrel: it blasts once, after a fuse when walked into and at once when shot.</summary>
public sealed class Explosion : Knockdown, ITriggerEnter, ITriggerStay
{
    private const float FuseSeconds = 2;
    private const float BlastSeconds = 0.25f;

    public required Node explosionCore;
    public required Node explosionEffect;
    public required SoundSource explosionSound;
    public required Node dangerCaution;

    /// <summary>Raised when the fuse is lit, for the barrel to swell and tremble.</summary>
    public readonly Relay FuseLit = new();

    private bool _isFusing;
    private bool _isExploded;
    private bool _isExploding;
    private Vector3 _coreScale;

    public void StartExplosion()
    {
        if (_isFusing || _isExploded)
        {
            return;
        }

        _isFusing = true;
        // The sound starts with the fuse, two seconds ahead of the blast.
        Explode();
        FuseLit.Raise();
        CallLater(FuseSeconds, CheckIfShouldExplode);
    }

    public void CheckIfShouldExplode()
    {
        if (!_isExploded)
        {
            StartRoutine(Blast());
        }
    }

    /// <summary>Only the sound.</summary>
    public void Explode() => explosionSound.Play();

    /// <summary>
    /// Unlike the base, this kills any character and not just the player, but still spares one that
    /// is dead or paused.
    /// </summary>
    public override void KnockdownCharacter(Collider collider)
    {
        if (collider.Get<Character>() is { IsAlive: true, IsActive: true } character)
        {
            character.Kill(Node, escaped: false);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer is Layers.Survivor or Layers.Nextbot)
        {
            StartExplosion();
        }
    }

    public void OnTriggerStay(Collider other)
    {
        // Tested on stay and not on enter, because whoever lit the fuse may already be inside when
        // the blast comes.
        if (_isExploding)
        {
            KnockdownCharacter(other);
        }
    }

    protected override void OnCreate() => _coreScale = explosionCore.LocalScale;

    protected override void OnEnable() => _isFusing = _isExploded = _isExploding = false;

    protected override void OnDisable()
    {
        explosionCore.KillTweens();
        // A tween stopped midway leaves the core at some size in between, so the scale saved at
        // creation is put back.
        explosionCore.LocalScale = _coreScale;
        CancelAllCalls();
        StopAllRoutines();
    }

    private IEnumerator<Wait> Blast()
    {
        _isExploded = _isExploding = true;
        explosionCore.SetActive(false);
        dangerCaution.SetActive(false);
        explosionEffect.Restart();
        yield return Yielders.Get(BlastSeconds);
        // Ends the killing after 0.25 seconds, while _isExploded stays set.
        _isExploding = false;
    }
}
