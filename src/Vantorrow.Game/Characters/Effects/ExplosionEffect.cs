namespace Vantorrow.Game.Characters;

/// <summary>A pooled explosion with a ground and a sky variant.</summary>
public sealed class ExplosionEffect : Component
{
    private const float Lifetime = 5;

    public bool isBig;
    public required SoundSource audSrc;

    /// <summary>Its first child is the ground variant, its second the sky variant.</summary>
    public required Node skyGroundContainer;

    public void StartDelayBackToRoot(bool isSky)
    {
        CallLater(Lifetime, BackToTheRoot);
        if (Enabled)
        {
            audSrc.PlayOnce(AudioAssistant.GetAudio(isBig ? TypeSound.BigExplode : TypeSound.Explode));
        }

        skyGroundContainer.Children[isSky ? 1 : 0].SetActive(true);
    }

    public void BackToTheRoot()
    {
        TurnOffAllEffect();
        if (isBig)
        {
            BigExplosionEffectContainer.Instance.MakeEffectBackToPool(this);
        }
        else
        {
            ExplosionEffectContainer.Instance.MakeEffectBackToPool(this);
        }
    }

    public void TurnOffAllEffect()
    {
        foreach (Node variant in skyGroundContainer.Children)
        {
            variant.SetActive(false);
        }
    }
}
