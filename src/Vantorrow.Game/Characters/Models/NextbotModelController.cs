/*
 * Spawns a nextbot's skin and drives its animator, its renderer list and its damage flash.
 * SetNextbotSkin has to come first: until it has filled these, the Play methods and
 * ReceiveDamageFlicker do nothing. States that come in variants go through PlayVariant, which
 * picks a blend value before the crossfade.
 */
namespace Vantorrow.Game.Characters;

/// <summary>Dresses a nextbot and plays its animations.</summary>
public sealed class NextbotModelController : NpcModelController
{
    private const float Fade = 0.2f;
    private const int Variants = 3;

    public required Node nextbotModelContainer;
    public required Node nextbotIndicator;

    private ReceiveDmgEffect? _rcvDmgEffect;

    /// <summary>The root of the skin, once there is one.</summary>
    public Node? ModelTransform => Animator?.Node;

    public Renderer[] NextbotRenderer => Renderers;

    public void SetNextbotSkin(ITemplate<Node> skinPrefab, string skinName)
    {
        Node skin = skinPrefab.Spawn(nextbotModelContainer);
        Animator = skin.Need<Animator>();
        // The parts must be chosen before the renderers are gathered, because the filter below
        // leaves out whatever is switched off.
        skin.Need<NextbotPart>().TurnOnHeadAndRandomToilet(skinName);
        Renderers = [.. skin.GetAllInChildren<Renderer>(includeInactive: true).Where(renderer => IsShownIn(skin, renderer.Node))];
        Node.Need<Nextbot>().SetJumpScarePoint(skin.Need<NextbotJumpScarePoint>());
        // Stays null for a skin without the effect, and hits then cause no flash.
        _rcvDmgEffect = skin.Get<ReceiveDmgEffect>();
        _rcvDmgEffect?.SetOriginMat(Renderers);
    }

    public void SetActiveNextbotIndicator(bool active) => nextbotIndicator.SetActive(active);

    public void ReceiveDamageFlicker() => _rcvDmgEffect?.StartFlickering();

    public void PlayWalking() => Animator?.CrossFade("Walk", Fade);

    public void PlayRunning() => Animator?.CrossFade("Run", Fade);

    public void PlayAttacking() => Animator?.CrossFade("Attack", Fade);

    public void PlayDying(bool isBehind) => Animator?.CrossFade("Die", Fade);

    public void PlayInvestigating() => PlayVariant("Idle", "Blend_Idle");

    public void PlayVictory() => PlayVariant("Victory", "Blend_Victory");

    public void PlayJumpScare() => PlayVariant("JumpScare", "Blend_JumpScare");

    protected override void OnEnable()
    {
        base.OnEnable();
        // The base call has just reset the see-through look; the indicator is decided anew at each
        // enabling and shows only if the player is on the survivor side.
        SetActiveNextbotIndicator(Node.Need<Nextbot>().CurrentLevel.IsPlayerSurvivor());
    }

    /// <summary>
    /// Climbs from the part to the skin and fails at the first node that is switched off. The
    /// skin's own state is not asked, so a skin that is itself inactive still yields its renderers.
    /// </summary>
    private static bool IsShownIn(Node skin, Node part) => part == skin || (part.ActiveSelf && IsShownIn(skin, part.Parent!));

    private void PlayVariant(string state, string blend)
    {
        Animator?.SetFloat(blend, Rng.Looks.Range(0, Variants));
        Animator?.CrossFade(state, Fade);
    }
}
