/*
 * Plays the titan assembly that follows reaching an energy core, and checks its order, its ending
 * and the saved core count. CoreLevel places a core and its TitanInstallationController in a
 * CombatArena; moving the player onto Goal sets the cutscene off, and the win arrives in the
 * endings of the stage entered at that time. Player and stage must be in place before the player
 * is moved. The saved count carries over from one level to the next.
 */
using Vantorrow.Content.Actors;
using Vantorrow.Content.Places;
using Vantorrow.Tests.Characters;

namespace Vantorrow.Tests.Levels;

public sealed class CutsceneTests
{
    /// <summary>
    /// Also the sampling interval of the first test, so its recorded moments are exact only to 0.05
    /// seconds.
    /// </summary>
    private const float Step = 0.05f;
    private static readonly Vector3 Goal = new(0, 0, 10);
    /// <summary>
    /// About 29 from Goal, so a player placed here has not reached the core.
    /// </summary>
    private static readonly Vector3 Away = new(-15, 0, -15);

    [Theory]
    [InlineData(TitanType.Camera)]
    [InlineData(TitanType.TV)]
    public void TheAssemblyShowsTheSavedTitanFillsItsSlotAndWinsOnlyAfterTheOverload(TitanType type)
    {
        using var arena = new CombatArena();
        GameManager.Instance.data.titanInstall.data.currentType = type;
        var (core, controller) = CoreLevel(arena, "Level");
        var titan = controller.titanAppear.titans[type];
        var slot = controller.titanUI.coreStatuses[0];
        var moments = new Dictionary<string, float>();
        void Note(string what, bool now, float clock)
        {
            if (now)
            {
                // TryAdd keeps the first time a state was seen and ignores later ones.
                moments.TryAdd(what, clock);
            }
        }

        // The player is placed away from the core and then moved, so reaching it is a change that
        // happens during the run.
        arena.PlacePlayer(Away).Node.Position = Goal;
        for (var clock = 0f; clock < 12; clock += Step)
        {
            arena.Run(Step);
            Note("titan", titan.titanModel.ActiveSelf, clock);
            Note("main camera", controller.titanCamera.camCollection[0].ActiveSelf, clock);
            Note("close-up", controller.titanCamera.camCollection[1..].Any(cam => cam.ActiveSelf), clock);
            Note("slot", slot.coreDict[type].ActiveSelf && controller.titanUI.coreUI.ActiveSelf, clock);
            Note("engaged", titan.titanCoreEffect.ActiveSelf, clock);
            Note("overload", titan.titanCoreEffect.Children[0].ActiveSelf, clock);
            // The slot display also counts as off before it has ever appeared, so this waits for
            // "slot" to be recorded; "down" waits for "titan" likewise.
            Note("slot off", moments.ContainsKey("slot") && !controller.titanUI.coreUI.ActiveSelf, clock);
            Note("down", moments.ContainsKey("titan") && !controller.cutsceneContainer.ActiveSelf, clock);
            Note("won", arena.Stage.endings.Count > 0, clock);
        }

        string[] order = ["titan", "close-up", "slot", "engaged", "slot off", "overload", "down"];
        // OrderBy is stable, so moments in the same sample keep the listed order and pass. A
        // moment that never came throws for its missing key.
        Assert.Equal(order, order.OrderBy(what => moments[what]));
        Assert.True(moments["main camera"] <= moments["close-up"]);
        Assert.InRange(moments["titan"], 0.5f, 0.7f);
        // One step is allowed for sampling: engaged at 3.00 means down no earlier than 7.40.
        Assert.True(moments["down"] - moments["engaged"] >= 4.45f - Step);
        Assert.Equal(moments["down"], moments["won"]);
        Assert.Equal([(true, (Node?)null)], arena.Stage.endings);
        Assert.All(controller.titanAppear.titans.Where(pair => pair.Key != type), pair => Assert.False(pair.Value.titanModel.ActiveSelf));
        Assert.False(controller.titansUI.ActiveSelf);
        Assert.True(core.isPlayerReached);
        Assert.Equal(1, Database.LoadData()!.titanInstall.data.currentCollectedCore);
    }

    /// <summary>Each level is a run of its own: the second one's win must come from the second core, through its own cutscene.</summary>
    [Fact]
    public void ASecondCoreLevelEndsThroughItsOwnCutscene()
    {
        using var arena = new CombatArena();
        var player = arena.PlacePlayer(Away);
        var (_, first) = CoreLevel(arena, "First level");
        player.Node.Position = Goal;
        arena.Run(10);
        Assert.Single(arena.Stage.endings);

        // The old level goes and two frames pass before the next is built, so the second
        // controller becomes the existing one. The player must also leave Goal, or the new core
        // would be reached at once.
        first.Node.Root.Destroy();
        player.Node.Position = Away;
        arena.Step(2);
        // A new stage takes over as the current run, so the second win must land in its endings
        // while the first stage's stay at one.
        var run = arena.Root("Second run").Add(new Characters.Stage { player = player });
        Vantorrow.Game.Characters.Arena.Enter(run);
        var (_, second) = CoreLevel(arena, "Second level");
        Assert.Same(second, TitanInstallationController.Existing);
        player.Node.Position = Goal;
        arena.Run(10);

        Assert.Single(arena.Stage.endings);
        Assert.Equal([(true, (Node?)null)], run.endings);
        Assert.False(second.cutscene.IsPlaying);
        Assert.Equal(2, Database.LoadData()!.titanInstall.data.currentCollectedCore);
    }

    [Fact]
    public void APartCameraIsNeverTheMainOne()
    {
        using var arena = new CombatArena();
        var (_, controller) = CoreLevel(arena, "Level");
        var seen = new HashSet<int>();
        for (var i = 0; i < 40; i++)
        {
            controller.TurnOnPartCam();
            var on = Array.FindAll(controller.titanCamera.camCollection, cam => cam.ActiveSelf);
            // Assert.Single fails if no camera or more than one is on. Over 40 draws both part
            // cameras must turn up, and index 0, the main one, must not.
            seen.Add(Array.IndexOf(controller.titanCamera.camCollection, Assert.Single(on)));
        }

        Assert.Equal([1, 2], seen.Order());
    }

    /// <summary>A scene with a core at the goal and its assembly bay, as a level builds them.</summary>
    private static (EnergyCore Core, TitanInstallationController Controller) CoreLevel(CombatArena arena, string name)
    {
        var scene = arena.Root(name);
        var container = Objectives.Place(new Variant(default, new Spot(Goal, 180), []), scene);
        var controller = TitanStage.Place(scene);
        // CurrentObjective is read only after SetActiveObjective has chosen the core; the cast
        // below relies on that choice.
        container.Node.SetActive(true);
        container.SetActiveObjective(TargetType.Core);
        container.CurrentObjective!.Prepare();
        return ((EnergyCore)container.CurrentObjective, controller);
    }
}
