/*
 * Checks the three mission objectives, the energy core, the caged girl and the speaker, and the
 * cages around survivors, inside a CombatArena. The Objective helper places, activates and
 * prepares one objective at Goal, and the player is then moved or placed there to reach it. The
 * arena's Stage collects the reported endings as pairs of victory and killer, so a win shows as
 * (true, null) and a repeated win as a second entry. Two small doubles help: Enables counts
 * restarts of an effect, and Cutscene holds back its end until the test releases it.
 */
using Vantorrow.Content.Actors;
using Vantorrow.Content.Cast;
using Vantorrow.Content.Places;
using Vantorrow.Tests.Characters;

namespace Vantorrow.Tests.Levels;

public sealed class TrapsObjectiveTests
{
    private static readonly Vector3 Goal = new(0, 0, 10);
    private static readonly Vector3 Away = new(-15, 0, -15);

    /// <summary>
    /// Each of the last three rows breaks one condition, a nextbot player, a dead player or a run
    /// that is off, so each is shown to be enough to block the core.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, true)]
    [InlineData(true, true, true, false)]
    [InlineData(false, false, true, false)]
    [InlineData(false, true, false, false)]
    public void TheCoreIsBankedOnceAndOnlyForALivingSurvivorPlayerInARunThatIsOn(bool asNextbot, bool alive, bool runOn, bool acts)
    {
        using var arena = new CombatArena();
        var core = (EnergyCore)Objective(arena, TargetType.Core);
        // The count is read first and compared later, so the test does not depend on the number of
        // cores already held.
        int before = Cores;
        var player = arena.PlacePlayer(Away, asNextbot);
        player.SetAlive(alive);
        arena.Stage.started = runOn;

        // In, out and in again: the second visit must not bank another core.
        player.Node.Position = Goal;
        arena.Step(3);
        player.Node.Position = Away;
        arena.Step(3);
        player.Node.Position = Goal;
        arena.Step(3);

        Assert.Equal(acts ? before + 1 : before, Cores);
        Assert.Equal(acts, core.isPlayerReached);
        Assert.Equal(acts, !core.coreModel.ActiveSelf);
        // The win is checked after a further second because it is reported with a delay. Blocked
        // rows expect an empty list.
        arena.Run(1);
        Assert.Equal(acts ? [(true, (Node?)null)] : [], arena.Stage.endings);
    }

    [Fact]
    public void TheCoreIsSavedBeforeTheTitanCutsceneAndTheRunIsWonOnlyWhenTheCutsceneEnds()
    {
        using var arena = new CombatArena();
        var core = (EnergyCore)Objective(arena, TargetType.Core);
        var cutscene = new Cutscene();
        core.titanCutscene = cutscene;
        var player = arena.PlacePlayer(Away);

        player.Node.Position = Goal;
        arena.Step(3);
        Assert.True(cutscene.ready);
        // Read back through LoadData, so this sees what was saved and not just the data in memory.
        Assert.Equal(1, Database.LoadData()!.titanInstall.data.currentCollectedCore);
        // By now the cutscene has been started and has handed over its callback, but the run must
        // stay open until that is called.
        arena.Run(0.6f);
        Assert.NotNull(cutscene.done);
        Assert.Empty(arena.Stage.endings);

        // No step follows, so the ending has to be reported from within the callback itself.
        cutscene.done!();
        Assert.Equal([(true, (Node?)null)], arena.Stage.endings);
    }

    [Fact]
    public void TheRescuedGirlWinsTheRunAtOnceThenWalksUpToThePlayerForAKiss()
    {
        using var arena = new CombatArena();
        // The model must be configured before the objective is built, since the princess already
        // exists when the helper returns.
        CombatArena.Config.survivorModelConfig.survivorModelInfors = [new() { survivorModelPrefab = Girl, survivorAvatar = null!, survivorIcon = null! }];
        var girl = (PrincessHolder)Objective(arena, TargetType.Girl);
        Assert.NotNull(girl.Princess);
        var player = arena.PlacePlayer(Goal + new Vector3(0, 0, -1.5f));

        arena.Step(3);
        // The win is reported while she is still on her way, so it does not wait for the kiss.
        Assert.Equal([(true, (Node?)null)], arena.Stage.endings);
        Assert.False(girl.cageModel.ActiveSelf);
        Assert.True(girl.Princess!.IsWalking);

        arena.RunUntil(() => !girl.Princess.IsWalking, limit: 2);
        // She stops a little short of the player instead of walking into the same spot.
        Assert.InRange(Vector3.Distance(girl.Princess.Node.Position.Flat(), player.Node.Position.Flat()), 0.6f, 0.7f);
        Assert.True(girl.loveEffect.ActiveSelf);
        Assert.Single(arena.Stage.endings);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSpeakerWakesTurnsTheViewAndItsCutsceneOrElseItsEndWinsTheRunOnce(bool withCutscene)
    {
        using var arena = new CombatArena();
        var speaker = (SpeakerCannon)Objective(arena, TargetType.Speaker);
        if (!withCutscene)
        {
            // Without this component there is no cutscene, and the speaker's own end has to report
            // the win. It is removed before the player arrives.
            speaker.Node.Get<SpeakerAttackController>()!.DestroyComponent();
        }

        var player = arena.PlacePlayer(Goal);
        arena.Step(3);
        Assert.True(speaker.viewCamera.ActiveSelf);
        Assert.Empty(arena.Stage.endings);

        arena.Run(3);
        // The Euler angle is read in the range up to 360, so 307.5 minus 360 gives the expected
        // -52.5.
        Assert.Equal(-52.5f, speaker.viewCamera.LocalEuler.Y - 360, 0.5f);
        Assert.False(speaker.speakerModel.ActiveSelf);
        // With the cutscene the win may take 3.2 seconds more; without it, it is due almost at
        // once.
        arena.Run(withCutscene ? 3.2f : 0.1f);
        Assert.Equal([(true, (Node?)null)], arena.Stage.endings);
        // Four more seconds show that the two ways to the win do not both report it.
        arena.Run(4);
        Assert.Single(arena.Stage.endings);
        Assert.True(player.IsAlive);
    }

    /// <summary>
    /// The rows cover two separate hits on a living survivor, the same on a dead one, and two hits
    /// in the same moment. A dead survivor's cage breaks too, but the survivor stays locked.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, true)]
    public void ACageBreaksOnceEvenUnderOverlappingHitsAndFreesOnlyASurvivorWhoIsStillAlive(bool alive, bool overlapping, bool walksOff)
    {
        using var arena = new CombatArena();
        var survivor = arena.Survivor(Goal);
        survivor.InitCage();
        var bursts = survivor.survivorHolder.destroyEffect.Add<Enables>();
        // Adding the counter to an active node may already count once, so only the difference is
        // checked.
        int before = bursts.count;
        if (!alive)
        {
            survivor.Kill(null, escaped: false);
        }

        survivor.CageReceiveDamage(30, arena.Player.Node);
        if (!overlapping)
        {
            arena.Run(1);
            // The first hit of 30 must not be enough to open the cage.
            Assert.True(survivor.IsLocked);
        }

        // Overlapping, the first hit's bar is still moving when the second lands, and both end on a broken cage.
        survivor.CageReceiveDamage(100, arena.Player.Node);
        arena.Run(1);

        Assert.False(survivor.survivorHolder.cageModel.ActiveSelf);
        Assert.Equal(1, bursts.count - before);
        Assert.Equal(walksOff, !survivor.IsLocked);
        Assert.Equal(walksOff, survivor.survivorBehaviourController.survivorState == SurvivorState.Wandering);
    }

    private static int Cores => GameManager.Instance.data.titanInstall.data.currentCollectedCore;

    private static Template<Node> Girl { get; } = new("Tester_woman", () =>
    {
        var root = new Node("Tester_woman");
        root.Add(new Animator(SurvivorMoves.Armed));
        return root;
    });

    /// <summary>
    /// Brings one objective to the state in which the player can reach it. The container and its
    /// objectives must start switched off; then the container goes on, the type is chosen, and
    /// Prepare runs last on the objective chosen.
    /// </summary>
    private static MapObjective Objective(CombatArena arena, TargetType type)
    {
        var container = Objectives.Place(new Variant(default, new Spot(Goal, 180), []), arena.Root("Objectives"));
        Assert.False(container.Node.ActiveSelf);
        Assert.All(container.objectives.Values, objective => Assert.False(objective.Node.ActiveSelf));
        container.Node.SetActive(true);
        container.SetActiveObjective(type);
        container.CurrentObjective!.Prepare();
        return container.CurrentObjective;
    }

    /// <summary>Counts how often its object comes on, as a burst effect does each time it is restarted.</summary>
    private sealed class Enables : Component
    {
        public int count;

        /// <summary>
        /// Switching the effect off and on again raises the count, so a cage that broke twice would
        /// show as 2.
        /// </summary>
        protected override void OnEnable() => count++;
    }

    /// <summary>The titan's scene, held until the test ends it.</summary>
    private sealed class Cutscene : ITitanCutscene
    {
        public bool ready;
        public Action? done;

        public void Init() => ready = true;

        /// <summary>
        /// Only stores the callback, so the test decides when the scene is over.
        /// </summary>
        public void PlayCutScene(Action done) => this.done = done;
    }
}
