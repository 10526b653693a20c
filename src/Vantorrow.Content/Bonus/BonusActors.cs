/*
 * Assembles the bonus mode's enemy and cannon shell as templates, each from a build method that
 * creates the nodes, adds the components and hands them references to one another. The enemy is
 * built with an empty model container to be filled later. The shell carries one hidden look for
 * each titan type, all derived from a single colour table, and passes them to its projectile as a
 * dictionary.
 */
using Vantorrow.Content.Actors;
using Vantorrow.Content.Effects;
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Bonus;

/// <summary>The bonus mode's moving things: the toilet enemy and the cannon's shell.</summary>
public static class BonusActors
{
    /// <summary>How far a shell's blast reaches.</summary>
    public const float BlastRadius = 14;

    /// <summary>
    /// The source for both the meshes and the looks. It must stay above ShellMeshes, since static
    /// fields are initialised in textual order, and each type may appear once only, or ToDictionary
    /// throws.
    /// </summary>
    private static readonly (TitanType Type, int Color)[] ShellColors =
        [(TitanType.Camera, 0x6CE0FF), (TitanType.Nuclear, 0xC8FF3C), (TitanType.Speaker, 0xFFA01C), (TitanType.TV, 0xFF8CE0)];

    private static readonly Mesh[] ShellMeshes = [.. ShellColors.Select(shell => Toy.Mesh("Shell " + shell.Type, .9f, s => ShellLook(s, shell.Color)))];

    /// <summary>A toilet enemy with no look yet: the pool dresses it.</summary>
    public static Template<BonusEnemy> Enemy { get; } = new("Bonus enemy", BuildEnemy);

    public static Template<CannonProjectile> Shell { get; } = new("Titan shell", BuildShell);

    private static BonusEnemy BuildEnemy()
    {
        var root = new Node("Bonus enemy") { Layer = Layers.Nextbot };
        var body = root.Add(new CapsuleCollider { IsTrigger = true, Center = V(0, 6, 0), Radius = 6, Height = 12 });
        // The agent's radius is half that of the body's trigger, so crowd spacing and hit size are
        // set separately.
        var agent = root.Add(new NavAgent { Radius = 3, Acceleration = 40, TurnSpeed = 360 });
        var looks = root.Child("Model");
        var shadow = NpcParts.Shadow(root, new Vector2(3.2f, 3.2f));
        var model = root.Add(new BonusEnemyModel { modelContainer = looks });
        var behavior = root.Add(new BonusEnemyBehavior { model = model, agent = agent, shadow = shadow });
        var mind = root.Add(new BonusEnemyStateMachine { context = behavior });
        var enemy = root.Add(new BonusEnemy { behavior = behavior, stateMachine = mind, model = model, aliveCollider = body });
        // Model and behaviour are built before the enemy that takes them, so their links back to
        // it can only be filled in now.
        model.controller = enemy;
        behavior.controller = enemy;
        root.Add(new BonusEnemyInteraction { controller = enemy });
        return enemy;
    }

    private static CannonProjectile BuildShell()
    {
        var root = new Node("Titan shell");
        var looks = ShellColors.Select((shell, i) =>
        {
            var look = root.Child(shell.Type.ToString(), active: false);
            // Relies on ShellMeshes having the same order as ShellColors.
            look.Add(new Renderer(ShellMeshes[i]));
            return (shell.Type, look);
        }).ToDictionary(pair => pair.Type, pair => pair.look);
        var trail = root.Add(new Trail { Seconds = .25f, Width = 1.6f, EndWidth = 0, Color = Color.Hex(Cream), EndColor = Color.Hex(Orange, 0) });
        // The blast has its own child so that it can sit on the explosion layer without moving the
        // shell there too.
        var blast = root.Child("Blast");
        blast.Layer = Layers.Explosion;
        var blastCollider = blast.Add(new SphereCollider { IsTrigger = true, Radius = BlastRadius });
        blast.Add<ProjectileInteraction>();
        return root.Add(new CannonProjectile { trailRenderer = trail, explodingCollider = blastCollider, titanDict = looks });
    }

    private static void ShellLook(Shape s, int glow)
    {
        s.Blob(default, V(.45f, .45f, .8f), Coat.Soft(Steel));
        // The finish applies to what is drawn after it, so the steel body has to come first. The
        // glowing nose reaches 0.9 along Z, 0.1 beyond the body.
        s.Finish = Gloss.Glowing;
        s.Blob(V(0, 0, .55f), V(.4f, .4f, .35f), (White, glow));
    }
}
