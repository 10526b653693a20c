/*
 * Prepare spawns a randomly picked girl on the stand and gives her a PrincessController. When the
 * player walks in, Reach lets one valid entry through, and the win is reported before the girl
 * sets off, so it does not depend on her arriving. Her walk, the kiss and the effects then play
 * out on their own.
 */
namespace Vantorrow.Game.Levels;

/// <summary>The girl in her cage: reaching her wins the run at once, and she comes out to thank the player.</summary>
public sealed class PrincessHolder : MapObjective
{
    private const string GirlSkin = "woman";
    private const float TurnSeconds = 0.5f;

    public required Node princessStand;
    public required Node cageModel;
    public required Node rescueEffect;
    public required Node exitEffect;
    public required Node loveEffect;
    public required AnimationController controller;

    private PrincessController? _princess;

    public PrincessController? Princess => _princess;

    public override void Prepare() => InitPrincess();

    public void InitPrincess()
    {
        var skins = Array.FindAll(ConfigManager.Instance.gameCfg.survivorModelConfig.survivorModelInfors,
            skin => skin.survivorModelPrefab.Name.Contains(GirlSkin));
        // With no matching skin the princess stays null, and reaching the cage still wins, only
        // without the walk and the kiss.
        if (skins.Length == 0)
        {
            return;
        }

        var girl = Rng.Looks.Pick(skins).survivorModelPrefab.Spawn(princessStand);
        girl.SetActive(true);
        var animator = girl.Get<Animator>();
        animator?.Controller = controller;
        _princess = girl.Add(new PrincessController { _princessAnimator = animator });
    }

    protected override void CheckColliderEnter(Collider other)
    {
        base.CheckColliderEnter(other);
        if (!Reach(other, out var player, out var level))
        {
            return;
        }

        PlayScreen.Instance.IfLive()?.Close();
        level.NotifyPlayerVictory(true, null, rescued: true);
        if (_princess is { } girl)
        {
            // The height difference is dropped, so the player turns towards her without tilting.
            var facing = Maths.LookRotation((girl.Node.Position - player.Node.Position) with { Y = 0 });
            player.Node.TweenRotation(facing, TurnSeconds);
            girl.MoveToPlayer(player, () =>
            {
                // Read on arrival, not when she sets off, because the point moves with her: it
                // lies half her stopping distance ahead, 0.325 with the default 0.65.
                loveEffect.Position = girl.EffectPosition;
                loveEffect.Restart();
                player.PlayerModelController.PlayKiss();
            });
        }

        TurnHighlightHint(false);
        cageModel.SetActive(false);
        exitEffect.SetActive(false);
        rescueEffect.Restart();
        // What Shot returns for the first sound serves as the delay of the second.
        CallLater(AudioAssistant.Shot(TypeSound.CageUnlock), () => AudioAssistant.Shot(TypeSound.Ara), "Ara");
    }
}
