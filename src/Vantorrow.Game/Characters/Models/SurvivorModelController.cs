/*
 * Spawns a survivor's skin, keeps its animator and one renderer, and passes its gun container to
 * the survivor. SetSurvivorSkin has to run first: until then the Play methods do nothing, the name
 * is null, IsFemale is false and the state length is 0.
 */
namespace Vantorrow.Game.Characters;

/// <summary>Dresses a survivor and plays its animations.</summary>
public sealed class SurvivorModelController : NpcModelController
{
    private const int ArmsLayer = 1;

    public required Node survivorModelContainer;

    public Renderer? SurvivorRenderer => Renderers.Length > 0 ? Renderers[0] : null;

    public void SetSurvivorSkin(ITemplate<Node> skinPrefab)
    {
        Node skin = skinPrefab.Spawn(survivorModelContainer);
        Animator = skin.Need<Animator>();
        // Only the first renderer found is kept, so see-through affects that one alone; inactive
        // nodes are searched too.
        Renderers = [skin.GetInChildren<Renderer>(includeInactive: true)!];
        Node.Need<Survivor>().SetGunContainer(skin.Need<GunBridge>().gunContainer);
    }

    public string? GetSkinName() => Animator?.Node.Name;

    /// <summary>
    /// Judged by the spawned node's name, with case respected: "Runner_woman" counts,
    /// "Runner_Woman" does not.
    /// </summary>
    public bool IsFemale() => GetSkinName()?.Contains("woman") == true;

    public float GetCurrentStateLength() => Animator?.StateLength() ?? 0;

    public void SetSpeedForAnimator()
    {
        GameData.SurvivorBehaviourConfig config = Cfg.gameCfg.survivorBehaviourConfig;
        Animator?.SetFloat("WalkSpeed", config.walkAnimationSpeed);
        Animator?.SetFloat("RunSpeed", config.runAnimationSpeed);
    }

    public void PlayIdle() => Animator?.Play("Idle");

    public void PlayWalking() => Animator?.Play("Walk");

    public void PlayRunning() => Animator?.Play("Run");

    public void PlayDying() => Animator?.Play("Die");

    public void PlayScare() => Animator?.Play("Scare");

    public void PlayVictory() => Animator?.Play("Victory");

    /// <summary>
    /// Played on its own layer, so that a walk or run on the base layer can go on beneath it.
    /// </summary>
    public void PlayAttack() => Animator?.Play("Attack_Pistol", ArmsLayer);

    protected override void OnEnable()
    {
        base.OnEnable();
        SetSpeedForAnimator();
    }
}
