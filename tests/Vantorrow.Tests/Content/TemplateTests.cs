/*
 * Takes each template of the cast and the panels through a whole life in a combat arena: spawned,
 * linked to the stage and player, activated, run, and destroyed. The order matters, as the links
 * must be in place before activation.
 */
using Vantorrow.Content.Actors;
using Vantorrow.Content.Interface;
using Vantorrow.Content.Screens;
using Vantorrow.Tests.Characters;

namespace Vantorrow.Tests.Content;

public sealed class TemplateTests
{
    /// <summary>Every list of templates that the content keeps, so that what is added to one is tried here.</summary>
    private static IEnumerable<ITemplate<Entity>> All =>
        CastTemplates.All.Concat(CommonPanels.All.Concat(CampaignPanels.All).Select(panel => panel.Template));

    /// <summary>
    /// The index tells apart templates that share a name; the name makes the test's title readable.
    /// </summary>
    public static TheoryData<int, string> Each => [.. All.Select((template, index) => (index, template.Name))];

    [Theory]
    [MemberData(nameof(Each))]
    public void EveryTemplateBuildsRunsAndGoesCleanly(int index, string name)
    {
        using var arena = new CombatArena();
        ITemplate<Entity> template = All.ElementAt(index);
        // Confirms that the index still leads to the template that the case was listed for.
        Assert.Equal(name, template.Name);
        // A template may yield a component or a bare node; either way the node is what gets
        // activated and destroyed.
        Node made = template.Spawn(arena.Stage.Node) switch
        {
            Component component => component.Node,
            Node node => node,
            var other => throw new InvalidOperationException($"{other} is neither a node nor a component"),
        };

        // Linked as their makers link them before they let them live.
        made.Get<Character>()?.SetCurrentLevel(arena.Stage);
        made.Get<Pet>()?.InitOwner(arena.Player);
        if (made.Get<CameraFollowPlayer>() is { } rig)
        {
            rig.SetPlayerCameraPositionAndOrientation(arena.Player.playerCameraPosition, arena.Player.Node);
            rig.SetPlayerModelController(arena.Player.PlayerModelController);
        }

        made.SetActive(true);
        arena.Run(1);
        made.Destroy();
        // Destruction is checked only after two further steps of the arena without the node.
        arena.Step(2);
        Assert.True(made.IsDestroyed);
    }
}
