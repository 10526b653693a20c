/*
 * Builds one small scene per mechanic, in code. Each recipe's lambda lays the ground, sets up a
 * camera, adds the components under test with their references filled in, and ends with Place,
 * which adds the board. The board's commands and readout capture the lambda's local variables, so
 * each build has its own objects and state, and a component must exist before the board that shows
 * it. FollowProbe, StanceProbe and FlingProbe add the movement that makes a mechanic visible.
 */
using System.Globalization;
using Vantorrow.Content.Actors;
using Vantorrow.Content.Cast;
using Vantorrow.Content.Interface;
using Vantorrow.Game.DevScenes;
using static Vantorrow.Content.DevScenes.DevBoard;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.DevScenes;

/// <summary>The test scenes of single mechanics, each a floor, a few toys and a board of buttons.</summary>
public static class MechanicScenes
{
    /// <summary>
    /// Push, Timing and Objects share this viewpoint. Wander, Minimap and Capture pass their own to
    /// Eye, and Player looks through a camera on the player's head.
    /// </summary>
    private static readonly Vector3 EyeAt = new(0, 3.4f, -8.5f);
    private static readonly Vector3 EyeTurn = new(16, 0, 0);

    /// <summary>
    /// Keeps at most two decimals and drops trailing zeros, so 1.50 shows as "1.5" and 2 as "2".
    /// The invariant culture keeps the decimal point from turning into a comma, which would be
    /// confusing inside the vector form below.
    /// </summary>
    private static string F(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    private static string F(Vector3 value) => $"({F(value.X)}, {F(value.Y)}, {F(value.Z)})";

    /// <summary>The look stick and the jump, sprint and crouch buttons of a first-person player.</summary>
    public static SceneRecipe Player { get; } = new("Player controls", root =>
    {
        DevProps.Ground(root);
        DevProps.Prop(root, "Crate", DevProps.Crate, new Vector3(2, 0.6f, 5));
        DevProps.Prop(root, "Crate 2", DevProps.Crate, new Vector3(-3, 0.6f, 7), new Vector3(0, 30, 0));
        var body = root.Child("Player", at: new Vector3(0, 0, -2));
        // The centre is half the height, so the capsule runs from 0 to 1.8 and the body's origin
        // is at its feet. Change Height and Center together.
        var motor = body.Add(new CharacterMotor { Radius = 0.4f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) });
        // The same height as StanceProbe's StandingEye. The probe rewrites the head's Y every
        // frame, so a change made only here would be lost on the first frame.
        var head = body.Child("Head", at: new Vector3(0, 1.65f, 0));
        head.Add(new Camera { Background = Color.Hex(Violet) });
        root.Add(new Atmosphere { Fog = Color.Hex(Ink), FogDensity = 0.02f });
        var view = body.Add(new TempViewController { _playerOrientation = head });
        var stance = body.Add(new StanceProbe { Motor = motor, Head = head });

        // Positions count from the bottom right corner, hence the negative x. The key is passed
        // along so that each button also has a keyboard shortcut.
        Widget<QVButton> Hud(Sprite icon, Key key, float x, float y) => HudButton(icon, key).At(Anchor.BottomRight, x, y);
        var hud = Sheet(
            Hud(Icons.Jump, Key.Space, -140, 160).As(out var jump),
            Hud(Icons.Speed, Key.LeftShift, -300, 110).As(out var sprint),
            Hud(Icons.ArrowDown, Key.C, -140, 320).As(out var crouch))
            .Having(new Canvas { Order = -1 });
        hud.Under(root.Child("HUD"));
        var screen = hud.Node.Add(new TempPlayScreen { jumpButton = jump, sprintButton = sprint, crouchButton = crouch });
        screen.RegisterEvent();
        jump.Clicked.Add(stance.Jump);
        sprint.Clicked.Add(stance.Sprint);
        crouch.Clicked.Add(stance.Crouch);

        // The LOOK commands assign a fixed stick position, not an angle, and LET GO sets the stick
        // back to zero. JUMP, SPRINT and CROUCH call the screen's own handlers, not the Clicked
        // events of the buttons.
        Place(root, "PLAYER", () => $"Look: pitch {F(view._xRotation)}, yaw {F(view._yRotation)}\nStick: {F(view.ViewAxes.X)}, {F(view.ViewAxes.Y)}\n{stance.Status}",
            new Command("LOOK LEFT", () => view.ViewAxes = new Vector2(-20, 0)),
            new Command("LOOK RIGHT", () => view.ViewAxes = new Vector2(20, 0)),
            new Command("LOOK UP", () => view.ViewAxes = new Vector2(0, 20)),
            new Command("LOOK DOWN", () => view.ViewAxes = new Vector2(0, -20)),
            new Command("LET GO", () => view.ViewAxes = default),
            new Command("JUMP", screen.OnButtonJumpPressed),
            new Command("SPRINT", screen.OnButtonSprintPressed),
            new Command("CROUCH", screen.OnButtonCrouchPressed));
    });

    /// <summary>The push direction, the knock-back of a nextbot and the grab-pack's attack window.</summary>
    public static SceneRecipe Push { get; } = new("Push and knock-back", root =>
    {
        DevProps.Ground(root);
        Eye(root, EyeAt, EyeTurn);
        var pointer = DevProps.Prop(root, "Direction", DevProps.Arrow, new Vector3(-4, 1.4f, 0), new Vector3(0, 40, 0));
        var direction = pointer.Add(new TestDirection());
        // A child of the pointer, so it moves and turns along with it. The FollowProbe below sets
        // its rotation from pushDir every frame, which overrides the turn that it would otherwise
        // inherit.
        var pushArrow = DevProps.Prop(pointer, "Push", DevProps.Arrow, default, scale: 0.6f);

        var pusher = root.Child("Pusher", at: new Vector3(0, 0, -3));
        var target = root.Child("Target", at: new Vector3(0, 0, 1), turn: new Vector3(0, 180, 0));
        var look = NextbotLooks.All[1];
        look.AddDisplay(target.Child("Model", scale: 0.6f));
        var knock = root.Child("Knock-back").Add(new TestKnockback { root = pusher, target = target });
        // Sits on the target's own node, because FlingProbe moves the node that it is attached to.
        var flung = target.Add(new FlingProbe());

        var glove = root.Child("Grab-pack", at: new Vector3(4, 0, 0), turn: new Vector3(0, 180, 0));
        var swinger = NextbotLooks.All[2].AddDisplay(glove.Child("Model", scale: 0.6f));
        var reach = glove.Child("Reach", at: new Vector3(0, 1, 1.2f));
        // The trigger starts disabled, so the glove can't touch anything before an attack. The
        // readout's "Glove" line shows this same Enabled flag, which makes the attack window
        // visible.
        var collider = reach.Add(new SphereCollider { IsTrigger = true, Radius = 0.8f, Enabled = false });
        var knockback = reach.Add(new Knockback { knockBackCollider = collider });
        var grabpack = glove.Add(new TestGrabpack { testAnimator = swinger, knockback = knockback });

        root.Child("Arrows").Add(new FollowProbe(() => pushArrow.Rotation = Maths.LookRotation(direction.pushDir)));
        Place(root, "PUSH", () =>
                $"Push angle: {F(direction.angleBetween)}°\nPush: {F(knock.PushDirection)}\nTo target: {F(knock.RootToTargetDirection)}\nGlove: {(knockback.knockBackCollider.Enabled ? "ON" : "off")}\n{flung.Status}",
            new Command("TURN POINTER", () => pointer.Turn(new Vector3(0, 30, 0))),
            new Command("PUSH BACK", () =>
            {
                // The fling comes second, so it uses the push direction as Pushback leaves it. The
                // factor 0.05 scales the force down to a speed: a force of 100 along a direction
                // of length 1 gives 5 units a second. Fling ignores a call while the target is in
                // the air, so quick presses don't add up. The flight ends once the target is at or
                // below its starting height, so only a push with an upward part carries it any
                // distance.
                knock.Pushback();
                flung.Fling(knock.PushDirection * knock.pushForce * 0.05f);
            }),
            new Command("TURN TARGET", () => target.Turn(new Vector3(0, 45, 0))),
            new Command("GRAB-PACK ATTACK", grabpack.PlayAttack, Key.F));
    });

    /// <summary>Chained delays, a tween's callback, cutscenes, the end-of-game approach and the cost of distances.</summary>
    public static SceneRecipe Timing { get; } = new("Timing", root =>
    {
        DevProps.Ground(root);
        Eye(root, EyeAt, EyeTurn);
        // The node starts inactive so that the component is in place before the node is switched
        // on. RESTART DELAYS repeats the same off and on to run the chain again.
        var delay = root.Child("Delays", active: false);
        var delays = delay.Add(new TestCoroutineDelay());
        delay.SetActive(true);

        var swing = root.Child("Swing", at: new Vector3(-5, 1.5f, 2));
        // The quarter turn belongs to the arrow and not to the Swing node around it, so it stays
        // in place whatever the callback does to its container.
        DevProps.Prop(swing, "Arrow", DevProps.Arrow, default, new Vector3(0, 90, 0));
        var callback = root.Child("Tween").Add(new TestTweenCallBack { refContainer = swing });
        // The looping delay calls the switch about once a second for as long as the scene runs,
        // and the readout shows the result through _switched.
        Tween.Delay(callback, 1, callback.SwitchShapeAngleDirection).Loops();

        var cutscenes = root.Child("Cutscenes");
        var ball = DevProps.Prop(root, "Bouncer", DevProps.Ball, new Vector3(-2, 0.45f, 5));
        var crate = DevProps.Prop(root, "Spinner", DevProps.Crate, new Vector3(0.5f, 0.6f, 5));
        // With t at 0, 0.5 and 1 the height is 0.45, 2.95 and 0.45, so the ball ends where it
        // began. The resting height equals the ball's radius, which keeps it on the floor.
        var bounce = cutscenes.Child("Bounce").Add<Timeline>().During(0, 1.2f, t => ball.Position = new Vector3(-2, 0.45f + 2.5f * MathF.Sin(t * MathF.PI), 5));
        var spin = cutscenes.Child("Spin").Add<Timeline>().During(0, 1.5f, t => crate.LocalEuler = new Vector3(0, 360 * t, 0));
        // Only the keys 0 and 1 have a timeline. The board's CUTSCENE 7 asks for a key that is
        // missing on purpose, to try that case.
        var player = cutscenes.Add(new TestActCutscene { timelineDict = new() { [0] = bounce, [1] = spin } });

        var hero = root.Child("Hero", at: new Vector3(3, 0, 0));
        SurvivorSkins.All[0].AddDisplay(hero);
        var princess = root.Child("Princess", at: new Vector3(6, 0, 6));
        // Takes the fourth skin, or the last one when there are fewer: with two skins the index is
        // Math.Min(3, 1) = 1. The list must hold at least one skin, which the hero's line above
        // needs as well.
        SurvivorSkins.All[Math.Min(3, SurvivorSkins.All.Count - 1)].AddDisplay(princess);
        var kiss = root.Child("Ending").Add(new TestEndGameKiss { player = hero, princess = princess });

        // Starts inactive, so the 2000 loops cost nothing until DISTANCE LOOPS switches the node
        // on. The same command switches it off again.
        var distances = root.Child("Distances", active: false).Add(new TestPDistance { target1 = hero, target2 = princess, numberOfLoop = 2000 });
        // The distance is measured afresh for each readout. From the starting places, (3, 0, 0)
        // and (6, 0, 6), it is the root of 9 + 36, shown as 6.71 m.
        Place(root, "TIMING", () =>
                $"Delay steps: {delays.StepsDone} of 3\nTween flipped: {callback._switched}\nPrincess: {(kiss.HasReached ? "arrived" : F(Vector3.Distance(princess.Position, hero.Position)) + " m")}\nDistance loops: {(distances.Node.ActiveSelf ? "running" : "off")}",
            new Command("RESTART DELAYS", () =>
            {
                delay.SetActive(false);
                delay.SetActive(true);
            }),
            new Command("CUTSCENE 0", () => player.PlayCutScene(0)),
            new Command("CUTSCENE 1", () => player.PlayCutScene(1)),
            new Command("CUTSCENE 7 (NONE)", () => player.PlayCutScene(7)),
            new Command("START THE ENDING", kiss.StartTheScene),
            new Command("DISTANCE LOOPS", () => distances.Node.SetActive(!distances.Node.ActiveSelf)));
    });

    /// <summary>Contacts, a see-through switch, a remote on-off and a few traces.</summary>
    public static SceneRecipe Objects { get; } = new("Objects", root =>
    {
        DevProps.Ground(root);
        Eye(root, EyeAt, EyeTurn);
        var gate = root.Child("Trigger", at: new Vector3(-3, 1, 2));
        // Centred at y = 1 and 2 high, the trigger spans 0 to 2, so a ball dropped from y = 4
        // starts above it and falls in.
        gate.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2, 2, 2) });
        gate.Add(new TestCollide());
        var wall = DevProps.Prop(root, "Wall crate", DevProps.Crate, new Vector3(3, 0.6f, 2), scale: 1.5f);
        wall.Add(new BoxCollider { Size = new Vector3(1.2f, 1.2f, 1.2f) });
        wall.Add(new TestCollision());
        var ghost = DevProps.Prop(root, "Ghost crate", DevProps.Crate, new Vector3(0, 0.6f, 5));
        // Need finds the Renderer that Prop has just added. The readout reads the blend of the
        // same renderer, so it shows the effect of SEE-THROUGH and SOLID.
        var invisible = root.Child("See-through").Add(new TestInvisible { invisibleThing = ghost.Need<Renderer>() });
        var client = DevProps.Prop(root, "Client ball", DevProps.Ball, new Vector3(-5, 0.45f, 6)).Add(new TestSetActiveClient());
        // The server has a node of its own, so it stays active and can switch the client back on
        // after turning it off.
        var server = root.Child("Server").Add(new TestSetActiveServer { client = client });
        var stuff = ghost.Add(new TestStuff());
        var names = root.Child("Names").Add(new TestGetName());

        Node? dropped = null;
        void Drop(Vector3 at)
        {
            // Destroys the previous ball first, so at most one exists. On the first drop the
            // variable is still null and nothing is destroyed. The readout checks IsLive before it
            // reads the position, which covers both no ball yet and one that is gone.
            dropped?.Destroy();
            dropped = DevProps.Prop(root, "Dropped ball", DevProps.Ball, at);
            dropped.Add(new SphereCollider { Radius = 0.45f });
            dropped.Add(new Body());
        }

        // The two drop points share their x and z with the trigger at (-3, 2) and the wall crate
        // at (3, 2), so move them together.
        Place(root, "OBJECTS", () =>
                $"Ghost: {ghost.Need<Renderer>().Material.Blend}\nClient: {(client.Node.ActiveSelf ? "on" : "off")}\nName: {names.GetNameOfObject(ghost)}\nDropped: {(dropped.IsLive() ? F(dropped!.Position) : "none")}",
            new Command("DROP IN TRIGGER", () => Drop(new Vector3(-3, 4, 2))),
            new Command("DROP ON CRATE", () => Drop(new Vector3(3, 4, 2))),
            new Command("SEE-THROUGH", invisible.SetInvisible),
            new Command("SOLID", invisible.SetVisible),
            new Command("TOGGLE CLIENT", server.ToggleClient),
            new Command("TRACE POSE", stuff.ShowTransformStat));
    });

    /// <summary>Agents that wander to random places every few seconds.</summary>
    public static SceneRecipe Wander { get; } = new("Wandering", root =>
    {
        DevProps.Ground(root);
        root.Child("Walkable").Add(new NavSurface { Layers = Layers.Blockers });
        Eye(root, new Vector3(0, 12, -14), new Vector3(40, 0, 0));
        // Four walkers stand 3 apart, at x = -4.5, -1.5, 1.5 and 4.5, and take every second look,
        // wrapping round when the looks run out. ToArray is essential: without it, each pass over
        // the sequence, such as the readout's every frame, would build four more walkers.
        var agents = Enumerable.Range(0, 4).Select(i =>
        {
            var walker = root.Child($"Walker {i}", at: new Vector3(-4.5f + i * 3, 0, 0));
            NextbotLooks.All[(i * 2) % NextbotLooks.All.Count].AddDisplay(walker.Child("Model", scale: 0.4f));
            return walker.Add(new NavAgent { Radius = 0.6f, Speed = 3 });
        }).ToArray();
        var wander = root.Child("Wander").Add(new TestPHierarchy { agents = agents });
        // MOVE NOW doesn't move the agents itself. It brings the timer up to moveTime, so the
        // countdown shows 0 and the component finds its next move due.
        Place(root, "WANDER", () => $"Next move in {F(wander.moveTime - wander._timer)} s\n" + string.Join("\n", agents.Select(agent => F(agent.Node.Position))),
            new Command("MOVE NOW", () => wander._timer = wander.moveTime),
            new Command("EVERY SECOND", () => wander.moveTime = 1),
            new Command("EVERY 5 SECONDS", () => wander.moveTime = 5));
    });

    /// <summary>The three minimap prototypes and the map-size readout.</summary>
    public static SceneRecipe Minimap { get; } = new("Minimap", root =>
    {
        var floor = DevProps.Ground(root);
        Eye(root, new Vector3(0, 14, -12), new Vector3(50, 0, 0));
        // Covers the same 24 by 24 area as the floor's collider and serves all three trackers as
        // the shared measure of the world. MOVE ENEMY stays within 10 of the middle, inside the 12
        // that this box reaches.
        var bound = root.Child("Map bound").Add(new BoxCollider { IsTrigger = true, Size = new Vector3(24, 4, 24), Center = new Vector3(0, 2, 0) });
        var runner = DevProps.Prop(root, "Runner", DevProps.Arrow, new Vector3(0, 1, 0));
        var enemy = DevProps.Prop(root, "Enemy", DevProps.Ball, new Vector3(4, 0.45f, 4));
        runner.Add(new FollowProbe(() =>
        {
            // The angle comes from the clock and not from a running sum, so frame length can't
            // make the path drift. At 0.4 radians a second a lap takes about 15.7 seconds. The
            // facing is the direction of travel: at t = 0 the runner is at (7, 1, 0) and looks
            // along positive Z.
            var t = Time.Now.Ticks / (float)TimeSpan.TicksPerSecond * 0.4f;
            runner.Position = new Vector3(7 * MathF.Cos(t), 1, 7 * MathF.Sin(t));
            runner.Rotation = Maths.LookRotation(new Vector3(-MathF.Sin(t), 0, MathF.Cos(t)));
        }));

        // The nesting decides what moves together. The dot lies inside rect, and rect inside bg,
        // so shifting bg carries the map and its dot along; the arrow icon is a sibling of bg and
        // stays put. Each map discards the parts that its tracker doesn't use.
        Widget Map(string title, float x, out UiRect rect, out UiRect icon, out UiRect dot, out UiRect bg) =>
            Box(300, 340).At(Anchor.TopRight, x, -200).With(
                Caption(title, 30).At(0, 160),
                Porthole(280, Steel,
                    Box(280, 280).AsRect(out bg).With(
                        Box(280, 280).AsRect(out rect).With(
                            Patch(280, 280, Teal, alpha: 0.8f),
                            Picture(Icons.Monster, 40).AsRect(out dot))),
                    Picture(Icons.ArrowUp, 44).Tinted(Gold).AsRect(out icon)));

        // The maps are 300 wide and their positions 340 apart, which leaves gaps of 40.
        var maps = Sheet(
            Map("ENEMY", -1220, out var enemyRect, out _, out var enemyDot, out _),
            Map("PLAYER", -880, out var playerRect, out var playerIcon, out _, out _),
            Map("MOVING MAP", -540, out var movingRect, out _, out _, out var movingBg))
            .Having(new Canvas { Order = -1 });
        maps.Under(root.Child("Maps"));
        enemy.Add(new TmpEnemyTrackerS { minimapIcon = enemyDot, minimapRect = enemyRect, threeDMapBound = bound });
        runner.Add(new TmpPlayerTracker { minimapIcon = playerIcon, minimapRect = playerRect, threeDMapBound = bound });
        runner.Add(new TmpPlayerTrackerS { minimapBG = movingBg, minimapRect = movingRect, threeDMapBound = bound });
        var size = root.Child("Map size").Add(new GetMapSizeInfor { refRenderder = floor.Need<Renderer>() });
        Place(root, "MINIMAP", () => $"{size.CenterText}\n{size.SizeText}\nRunner: {F(runner.Position)}",
            new Command("READ MAP SIZE", size.GetRendererInfor),
            new Command("MOVE ENEMY", () => enemy.Position = new Vector3(Rng.Looks.Range(-10f, 10f), 0.45f, Rng.Looks.Range(-10f, 10f))));
    });

    /// <summary>The camera-to-picture tool, stepping through three toys.</summary>
    public static SceneRecipe Capture { get; } = new("Capture", root =>
    {
        DevProps.Ground(root);
        var camera = Eye(root, new Vector3(0, 2.4f, -5), new Vector3(14, 0, 0));
        // The toys are children of the node that carries the capture tool. Only the crate starts
        // active, so that the first picture shows one toy and not three on the same spot.
        var tool = root.Child("Capture");
        DevProps.Prop(tool, "Crate", DevProps.Crate, new Vector3(0, 0.6f, 0));
        DevProps.Prop(tool, "Ball", DevProps.Ball, new Vector3(0, 0.45f, 0)).SetActive(false);
        DevProps.Prop(tool, "Arrow", DevProps.Arrow, new Vector3(0, 1, 0), new Vector3(0, 60, 0)).SetActive(false);
        var capture = tool.Add(new RenderTextureToPng
        {
            currentCamera = camera,
            imageResolution = (640, 360),
            automaticalNameGeneration = true,
            savePath = Path.Combine(Path.GetTempPath(), "vantorrow-captures"),
        });
        // LastSaved is empty until a picture has been written, and the readout then shows "none
        // (no window)" in place of a file name.
        Place(root, "CAPTURE", () => $"Next name: {capture.saveName}\nFolder: {capture.savePath}\nLast: {(capture.LastSaved.Length > 0 ? Path.GetFileName(capture.LastSaved) : "none (no window)")}",
            new Command("SAVE TO PNG", capture.SaveToPng, Key.P));
    });
}
