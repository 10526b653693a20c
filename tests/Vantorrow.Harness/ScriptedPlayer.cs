namespace Vantorrow.Harness;

/// <summary>
/// Plays the whole game as a person would: it reads the world to decide, but acts only through keys, mouse movement and clicks on
/// buttons that are shown and can take the click.
/// </summary>
public sealed partial class ScriptedPlayer(GameRig game)
{
    /// <summary>The fastest that a hand turns the view, in degrees a second.</summary>
    private const float TurnRate = 360;

    /// <summary>How quickly the aim settles on what it turns to: the part of the angle left that takes this long to close.</summary>
    private const float SettleSeconds = 0.08f;

    private readonly List<Vector3> _corners = [];
    private readonly Walker _walker = new();

    public GameRig Game => game;

    /// <summary>The campaign level that is loaded.</summary>
    public static Level Level => LevelController.Instance.CurrentLevel;

    /// <summary>The player of the fight under way, in either mode.</summary>
    public static Player Me => (Arena.Current as BossLevel)?.CurPlayer ?? Level.CurPlayer;

    /// <summary>The boss map that is built.</summary>
    public static BossLevel BossMap => BossLevelController.Instance!.CurrentLevel!;

    /// <summary>The kills that the kill feed has credited to the player.</summary>
    public int Kills { get; private set; }

    /// <summary>How often a nextbot player has fired the volley.</summary>
    public int Volleys { get; private set; }

    /// <summary>Lines that say what the player did and saw, for the message of a failure.</summary>
    public List<string> Diary { get; } = [];

    // ---- Screens ----

    /// <summary>Whether a label on the screen reads the text, or contains it.</summary>
    public static bool Sees(string text) => Ui.ShownLabels().Any(label => label.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>The button that carries a shown label with exactly this text.</summary>
    public static Button? ButtonLabelled(string text) =>
        Ui.ShownLabels().Where(label => label.Text == text).Select(label => label.Node.GetInParent<Button>()).LastOrDefault(button => button is not null);

    /// <summary>Waits until the button could take a click on its middle, and clicks there.</summary>
    public void Press(Button button, float limit = 10, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(button))] string what = "")
    {
        Until(() => IsClickable(button), limit, $"{what} can be clicked");
        Note($"click {what}");
        game.ClickAt(Ui.PointOf(button.Node));
    }

    /// <summary>Waits until a button labelled with the text can be clicked, and clicks it.</summary>
    public void Press(string label, float limit = 10)
    {
        Button? button = null;
        Until(() => (button = ButtonLabelled(label)) is not null && IsClickable(button), limit, $"a button \"{label}\" can be clicked");
        Note($"click \"{label}\"");
        game.ClickAt(Ui.PointOf(button!.Node));
    }

    public void WaitToSee(string text, float limit = 10) => Until(() => Sees(text), limit, $"\"{text}\" is shown");

    /// <summary>Steps until the condition holds; a timeout says what the screen showed.</summary>
    public void Until(Func<bool> condition, float limit, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        try
        {
            game.RunUntil(condition, limit, what);
        }
        catch (TimeoutException timeout)
        {
            throw new TimeoutException($"{timeout.Message}\n{DescribeScreen()}\n{string.Join('\n', Diary.TakeLast(30))}", timeout);
        }
    }

    /// <summary>The labels on the screen, from the back to the front.</summary>
    public static string DescribeScreen() => "Shown: " + string.Join(" | ", Ui.ShownLabels().Select(label => label.Text));

    /// <summary>Clicks the button in the coming frame if it can take the click; a plan that runs every frame uses this.</summary>
    public void ClickThisFrame(Button button)
    {
        if (IsClickable(button))
        {
            game.World.Controls.PointAt(Ui.PointOf(button.Node));
            game.World.Controls.Press(Key.MouseLeft);
            game.World.Controls.Release(Key.MouseLeft);
        }
    }

    /// <summary>Shown, usable and the topmost thing under its middle.</summary>
    public static bool IsClickable(Button button) => button.Node.IsLive() && Ui.IsShown(button.Node) && Ui.CanClick(button);

    // ---- Body ----

    /// <summary>Turns the view toward a point by moving the mouse, as a hand does: quickly while far off, then settling, and never
    /// faster than a wrist can; answers the angle left.</summary>
    public float LookAt(Vector3 point)
    {
        if (Camera.Main is not { } eye)
        {
            return 180;
        }

        var from = eye.Node.Position;
        var to = point - from;
        var view = eye.Node.Forward;
        float yawLeft = Maths.TurnBetween(Heading(view), Heading(to));
        float pitchLeft = Pitch(to) - Pitch(view);
        var (most, part) = (TurnRate * Game.FrameSeconds, 1 - MathF.Exp(-Game.FrameSeconds / SettleSeconds));
        var turn = new Vector2(Math.Clamp(yawLeft * part, -most, most), Math.Clamp(pitchLeft * part, -most, most));
        var config = ConfigManager.Instance.gameCfg.playerViewConfig;

        // The view follows the mouse by 0.12 degrees a count at the standard sensitivity of 34; Y grows upward and pitch down.
        const float degreesPerCount = 0.12f / 34;
        game.World.Controls.MoveMouse(new Vector2(turn.X / (degreesPerCount * config.sensX), -turn.Y / (degreesPerCount * config.sensY)));
        return MathF.Max(MathF.Abs(yawLeft), MathF.Abs(pitchLeft));
    }

    /// <summary>Walks one frame toward a point of the floor, round walls along the navigation mesh, and looks where it goes.</summary>
    public void WalkToward(Vector3 goal, Vector3? lookAt = null)
    {
        var feet = Me.Node.Position;
        var next = OffTheRim(feet, out var down) ? down : Unstuck(feet, Dodge(feet, _walker.NextCorner(feet, goal, _corners), goal), goal);
        if (next == feet)
        {
            StandStill();
            LookAt(lookAt ?? feet + Me.Node.Forward.Flat().Normalized() * 4 + new Vector3(0, EyeHeight, 0));
            return;
        }

        float left = LookAt(lookAt ?? next + new Vector3(0, EyeHeight, 0));
        var want = next - feet;
        want.Y = 0;
        float off = lookAt is null ? left : Maths.TurnBetween(Heading(Camera.Main!.Node.Forward), Heading(want));
        if (lookAt is null)
        {
            Game.Hold(Key.W, left < 50);
            Game.Hold(Key.A, false);
            Game.Hold(Key.D, false);
            Game.Hold(Key.S, false);
            return;
        }

        // While looking elsewhere, walk sideways or backwards toward the corner, as a strafing player does.
        var axes = new Vector2(MathF.Sin(off * MathF.PI / 180), MathF.Cos(off * MathF.PI / 180));
        Game.Hold(Key.W, axes.Y > 0.38f);
        Game.Hold(Key.S, axes.Y < -0.38f);
        Game.Hold(Key.D, axes.X > 0.38f);
        Game.Hold(Key.A, axes.X < -0.38f);
    }

    /// <summary>
    /// The corner to make for instead of the next one when the straight walk there would cross a trap (a teleporter, a jump pad, a
    /// blade, a pit, a live wire, slime or a poisonous cloud): a point beside the trap, on the side that the feet are already on.
    /// </summary>
    private Vector3 Dodge(Vector3 feet, Vector3 next, Vector3 goal, int depth = 0)
    {
        var way = (next - feet).Flat();
        float length = way.Length();
        if (length < 0.1f || depth > 2)
        {
            return next;
        }

        // The first trap along the way is the one to round; the way round it is checked in turn.
        var along = way / length;
        (Vector3 Centre, Vector3 Side, float Clear, float Ahead, bool Passable)? first = null;
        foreach (var (centre, radius, passable) in Traps())
        {
            float clear = radius + BodyClearance;
            var toTrap = (centre - feet).Flat();
            float ahead = Vector3.Dot(toTrap, along);
            var side = toTrap - (along * ahead);
            if (ahead <= -0.3f || ahead > length + clear || side.Length() >= clear || (goal - centre).Flat().Length() < clear
                || MathF.Abs(centre.Y - feet.Y) > 1.5f || (first is { } nearer && nearer.Ahead <= ahead))
            {
                continue;
            }

            first = (centre, side, clear, ahead, passable);
        }

        if (first is not { } trap)
        {
            return next;
        }

        // Spikes rise and fall, so a trap is told by where it stands on the floor.
        if (_dodged.Add(trap.Centre.Flat()))
        {
            Note($"round the trap at {trap.Centre}");
        }

        // Round the trap on the side away from its centre; straight ahead, by the left.
        var away = trap.Side.Length() > 0.05f ? -trap.Side / trap.Side.Length() : new Vector3(-along.Z, 0, along.X);
        var beside = new Vector3(trap.Centre.X, feet.Y, trap.Centre.Z) + (away * (trap.Clear + 0.4f));

        // A trap that fills the way, as a live gate across a corridor, is waited out where the feet stand; slime that only
        // slows is waded through.
        return Nav.TrySample(beside, 0.5f, out _) ? Dodge(feet, beside, goal, depth + 1) : trap.Passable ? next : feet;
    }

    private const float BodyClearance = 1.1f;
    private readonly HashSet<Vector3> _dodged = [];

    private Level? _trapsOf;
    private readonly List<(Collider Zone, Vector3 Centre, float Radius)> _traps = [];

    /// <summary>The active trigger zones of the level's traps, found once a level, and whether they only slow.</summary>
    private IEnumerable<(Vector3 Centre, float Radius, bool Passable)> Traps()
    {
        if (!ReferenceEquals(_trapsOf, Level))
        {
            _trapsOf = Level;
            _traps.Clear();
            foreach (var zone in Game.World.FindAll<Collider>(includeInactive: true))
            {
                if (zone.IsTrigger && (IsTrap(zone.Node) || (zone.Node.Parent is { } parent && IsTrap(parent))))
                {
                    _traps.Add((zone, default, 0));
                }
            }
        }

        foreach (var (zone, _, _) in _traps)
        {
            if (zone.Node.IsLive() && zone.Node.IsActive)
            {
                var bounds = zone.Bounds;
                var size = bounds.Max - bounds.Min;
                yield return ((bounds.Min + bounds.Max) / 2, MathF.Max(size.X, size.Z) / 2, (zone.Node.Get<Slow>() ?? zone.Node.Parent?.Get<Slow>()) is not null);
            }
        }
    }

    private static bool IsTrap(Node node) =>
        node.Get<TeleportBase>() is not null || node.Get<Jump>() is not null || (node.Get<Knockdown>() is not null && node.Get<Explosion>() is null)
        || node.Get<Stun>() is not null || node.Get<Slow>() is not null || node.Get<PoisonedPlant>() is not null;

    public void StandStill()
    {
        foreach (var key in (Key[])[Key.W, Key.A, Key.S, Key.D])
        {
            Game.Hold(key, false);
        }
    }

    // ---- Moves ----

    /// <summary>From the logo to the main menu of a first launch.</summary>
    public void AgreeToConsent()
    {
        Until(() => PopupConsent.Instance is not null, 20);
        Press(PopupConsent.Instance!.agreeButton);
        Until(() => MainScreen.Instance is { IsOnFirstPage: true }, 60);
    }

    /// <summary>Starts a run from the menu's first page, taking the free random role where the game lets the player choose.</summary>
    public void StartRun()
    {
        Until(() => MainScreen.Instance is { IsOnFirstPage: true }, 60);
        Press("START");
        var menu = MainScreen.Instance!;
        Until(() => IsClickable(menu.roleSelectScreen.buttonSelectRandom) || menu.roleIntroScreen.Node.IsActive, 5);
        if (!menu.roleIntroScreen.Node.IsActive)
        {
            Press(menu.roleSelectScreen.buttonSelectRandom);
        }

        Until(() => PlayScreen.Instance is { IsShowing: true }, 30);
        Note($"the run begins as {(Level.IsPlayerSurvivor() ? $"a survivor with {Me.CurrentCombatType}" : "a nextbot")}");
    }

    /// <summary>
    /// Starts a run from the menu's first page in the role asked for, taking its card on the role page and watching the ad that
    /// pays for it; a survivor takes a card that carries a gun.
    /// </summary>
    public void StartRunAs(bool survivor)
    {
        Until(() => MainScreen.Instance is { IsOnFirstPage: true }, 60);
        Press("START");
        var page = MainScreen.Instance!.roleSelectScreen;
        Until(() => IsClickable(page.buttonSelectRandom), 5);
        Button? card = survivor
            ? page.buttonSelectSurvivors.FirstOrDefault(c => c.Node.IsActive && Enum.TryParse<GunType>(c.weaponText.Text, out _))?.chooseSurvivorButton
            : page.buttonSelectNextbot.FirstOrDefault(c => c.Node.IsActive)?.chooseNextbotButton;
        if (card is null)
        {
            throw new InvalidOperationException($"The role page offers no {(survivor ? "survivor with a gun" : "nextbot")}.\n{DescribeScreen()}");
        }

        Press(card);
        Until(() => PlayScreen.Instance is { IsShowing: true }, 30);
        Note($"the run begins as {(Level.IsPlayerSurvivor() ? $"a survivor with {Me.CurrentCombatType}" : "a nextbot")}");
    }

    /// <summary>From the main menu's boss button to the first page of the boss lobby.</summary>
    public void EnterBossMode()
    {
        Until(() => MainScreen.Instance is { IsOnFirstPage: true }, 60);
        Press(MainScreen.Instance!.buttonBossMode.Node.Need<Button>());
        Until(() => BossMainScreen.Instance is { IsOnFirstPage: true }, 60);
    }

    /// <summary>Starts a boss fight from the lobby's first page with the free random gun, and waits for the display.</summary>
    public void StartBossFight()
    {
        Until(() => BossMainScreen.Instance is { IsOnFirstPage: true }, 60);
        Press("START");
        Press(BossMainScreen.Instance!.roleSelectScreen.buttonSelectRandom);
        Until(() => BossPlayScreen.Instance is { IsShowing: true }, 30);
        Note($"the boss fight begins with {Me.CurrentGunType}");
    }

    /// <summary>Keeps the boss in the crosshair, so that the gun fires at it, and walks up to it until it is near enough to notice.</summary>
    public void FaceTheBoss(Func<bool> done, float limit = 90, float closeTo = 7)
    {
        Note("close in on the boss and keep it in sight");
        PlayUntil(done, limit, () =>
        {
            if (BossMap.CurBoss is not { } boss)
            {
                StandStill();
                return;
            }

            if (Vector3.Distance(boss.Node.Position, Me.Node.Position) > closeTo)
            {
                WalkToward(boss.Node.Position, boss.TargetWP.Position);
            }
            else
            {
                StandStill();
                LookAt(boss.TargetWP.Position);
            }
        });
    }

    /// <summary>Clicks through the guide that the tutorial lays over the first seconds of a run.</summary>
    public void FollowTheTutorial()
    {
        var tutorial = PlayScreen.Instance.tutorialPanel;
        if (Gm.data.user.tutLevel == 0)
        {
            Press(tutorial.controlGuide, 10);
        }

        Press(tutorial.targetPoint.targetButton, 10);
    }

    /// <summary>
    /// Takes the plain reward of the victory screen, turning down a skin offer on the way, and waits for the next menu, or for
    /// whatever else the claim leads to.
    /// </summary>
    public void ClaimVictory(Func<bool>? next = null)
    {
        var screen = VictoryScreen.Instance!;
        for (Until(() => IsClickable(screen.backToMainScreenButton) || AskedSomething(), 15); AskedSomething(); Until(() => IsClickable(screen.backToMainScreenButton) || AskedSomething(), 15))
        {
            // A skin offer or a request for stars may open over the screen: both are turned down.
            if (PopupOfferItem.Instance is { } offer)
            {
                Press(offer.closeButton);
            }
            else
            {
                Press("LATER");
            }
        }

        Press(screen.backToMainScreenButton, 15);
        Until(next ?? (() => MainScreen.Instance is { IsOnFirstPage: true }), 60, "the claim leads on");
    }

    /// <summary>
    /// From the bonus start screen: starts the match and keeps the crosshair on the nearest living toilet, so that the titan's
    /// cannon fires at it, until the bonus victory screen opens or the condition holds; answers the crowd destroyed.
    /// </summary>
    public int PlayTheTitanMatch(float limit = 100, Func<bool>? until = null)
    {
        Until(() => BonusMainScreen.Instance is not null, 60);
        Press("START");
        Until(() => BonusPlayScreen.Instance is { IsShowing: true }, 20);
        var level = BonusLevel.Instance!;
        var pool = BonusEnemyContainer.Instance!;
        int destroyed = 0;
        Note($"play the match as the {level.CurrentTitan} titan");
        PlayUntil(() => BonusVictoryScreen.Instance is not null || until?.Invoke() == true, limit, () =>
        {
            destroyed = BonusPlayScreen.Instance?.BonusEnemiesKilled ?? destroyed;
            if (level.LevelTimer > 0 && pool.Node.GetAllInChildren<BonusEnemy>().Where(enemy => enemy.IsAlive)
                .MinBy(enemy => Vector3.Distance(enemy.Node.Position, level.CurPlayer.Node.Position)) is { } target)
            {
                LookAt(target.ModelController.ModelTransform.Position + new Vector3(0, 2, 0));
            }
        });
        Note($"the match {(BonusVictoryScreen.Instance is null ? "is left" : "is won")} with {destroyed} destroyed");
        return destroyed;
    }

    /// <summary>Takes the bonus victory's reward, turning down a skin offer, and waits for the campaign's menu.</summary>
    public void ClaimTheTitanVictory()
    {
        var screen = BonusVictoryScreen.Instance!;
        Until(() => IsClickable(screen.backToMainScreenButton) || PopupOfferItem.Instance is not null, 15);
        if (PopupOfferItem.Instance is { } offer)
        {
            Press(offer.closeButton);
        }

        Press(screen.backToMainScreenButton, 15);
        Until(() => MainScreen.Instance is { IsOnFirstPage: true }, 60);
    }

    private static bool AskedSomething() => PopupOfferItem.Instance is not null || (ButtonLabelled("LATER") is { } later && IsClickable(later));

    /// <summary>Watches the revive ad on the defeat screen and waits until the run goes on.</summary>
    public void Revive()
    {
        Press(DefeatScreen.Instance!.reviveButton, 5);
        Until(() => PlayScreen.Instance is { IsShowing: true } && Me.IsAlive && !Level.Notified, 10);
        Note("revived");
    }

    /// <summary>Stands where it is and looks at the floor, so that the gun finds nothing, until the run is lost.</summary>
    public void LetTheNextbotsWin(float limit = 90, Func<bool>? until = null)
    {
        Note("look at the floor and wait");
        PlayUntil(() => DefeatScreen.Instance is not null || until?.Invoke() == true, limit, () =>
        {
            StandStill();
            LookAt(Me.Node.Position + Me.Node.Forward.Flat().Normalized() * 0.5f);
        });
    }

    // ---- Plans ----

    /// <summary>A survivor with a gun: searches the map, and walks to the nearest nextbot that it has seen or heard, keeping it in
    /// the crosshair, until none is left.</summary>
    public void HuntNextbots(Func<bool> done, float limit = 120)
    {
        Note("hunt the nextbots");
        PlayUntil(done, limit, () =>
        {
            if (AnswersTheGame())
            {
                return;
            }

            if (Noticed(Level.NextbotList) is not { } noticed)
            {
                Search();
                return;
            }

            if (!noticed.IsInView)
            {
                WalkToward(noticed.Where);
                return;
            }

            var target = noticed.Who;
            var aim = target.Node.Position + new Vector3(0, 1.2f, 0);
            var distance = Vector3.Distance(Me.Node.Position, target.Node.Position);
            if (distance > 9 || !InSight(aim))
            {
                WalkToward(target.Node.Position, InSight(aim) ? aim : null);
            }
            else if (distance < BackAwayDistance)
            {
                // Too near to finish it before it strikes: step back along the mesh, keeping it in the crosshair.
                var away = (Me.Node.Position - target.Node.Position).Flat().Normalized() * 4;
                WalkToward(Nav.Sample(Me.Node.Position + away, 2), aim);
            }
            else
            {
                StandStill();
                LookAt(aim);
            }
        });
        StandStill();
    }

    /// <summary>
    /// A nextbot: searches the map and runs into the nearest survivor that it has seen or heard until none is left, and fires the
    /// volley (F) whenever one is in sight and the last volley has had time to land.
    /// </summary>
    public void ChaseSurvivors(Func<bool> done, float limit = 120)
    {
        Note("chase the survivors");
        float sinceVolley = VolleyPause;
        PlayUntil(done, limit, () =>
        {
            sinceVolley += Game.FrameSeconds;
            if (AnswersTheGame())
            {
                return;
            }

            if (Noticed(Level.SurvivorList) is not { } target)
            {
                Search();
                return;
            }

            WalkToward(target.IsInView ? target.Who.Node.Position : target.Where);
            if (target.IsInView && sinceVolley >= VolleyPause && Level.Started && Me.IsShootingAvailable()
                && PlayScreen.Instance is { IsShowing: true } hud && IsClickable(hud.shootProjectileButton))
            {
                sinceVolley = 0;
                Volleys++;
                Note("fire the volley");
                Game.World.Controls.Press(Key.F);
                Game.World.Controls.Release(Key.F);
            }
        });
        StandStill();
    }

    /// <summary>A hunter backs away from a nextbot that has come nearer than this.</summary>
    private const float BackAwayDistance = 5;

    /// <summary>Seconds between two volleys of a nextbot player.</summary>
    private const float VolleyPause = 8;

    /// <summary>
    /// A survivor in a run with an objective: searches the map until it sees the objective or the game shows the way there, then
    /// walks to it along the navigation mesh, keeping the gun on any nextbot that it sees near, and once there stands still while
    /// the objective's scene plays.
    /// </summary>
    public void ReachObjective(Func<bool> done, float limit = 150)
    {
        Note($"look for the {Level.MissionType} from {Me.Node.Position}");
        PlayUntil(done, limit, () =>
        {
            if (AnswersTheGame())
            {
                return;
            }

            if (Level.LevelTarget is not { isPlayerReached: false } goal || !Me.IsAlive)
            {
                StandStill();
                return;
            }

            Vector3? aim = null;
            if (Noticed(Level.NextbotList) is { IsInView: true } threat && Vector3.Distance(threat.Who.Node.Position, Me.Node.Position) < ShootingRange)
            {
                var body = threat.Who.Node.Position + new Vector3(0, 1.2f, 0);
                aim = InSight(body) ? body : null;
            }

            if (KnowsWhereTheObjectiveIs(goal))
            {
                WalkToward(goal.Node.Position, aim);
            }
            else
            {
                Search(aim);
            }
        });
        StandStill();
    }

    /// <summary>Nextbots nearer than this are shot at on the way to an objective.</summary>
    private const float ShootingRange = 14;

    /// <summary>A survivor that shoots no one: keeps away from the nextbots, looking at the floor ahead so that the gun finds nothing.</summary>
    public void EvadeNextbots(Func<bool> done, float limit = 120)
    {
        Note("keep away from the nextbots");
        PlayUntil(done, limit, KeepAway);
        StandStill();
    }

    /// <summary>One frame of walking to the patrol point that lies farthest from every nextbot.</summary>
    private void KeepAway()
    {
        var here = Me.Node.Position;
        var threats = Level.NextbotList.Where(n => n.IsLive() && n.IsAlive && n.Node.IsActive).Select(n => n.Node.Position).ToList();
        if (threats.Count == 0)
        {
            StandStill();
            return;
        }

        var refuge = Refuges().MaxBy(point => threats.Min(threat => Vector3.Distance(point, threat)) - (0.3f * Vector3.Distance(point, here)));
        if (Vector3.Distance(refuge, here) < 1.5f)
        {
            StandStill();
            LookAt(here + Me.Node.Forward.Flat().Normalized() * 0.5f);
            return;
        }

        var next = _walker.NextCorner(here, refuge, _corners);
        var floor = here + (next - here).Flat().Normalized() * 1.2f;
        LookAt(floor);
        Game.Hold(Key.W, true);
    }

    /// <summary>Places to run to: the nextbots' patrol points.</summary>
    private static IEnumerable<Vector3> Refuges() =>
        Level.nextbotWayPointsContainers?.Children.SelectMany(route => route.Children).Select(point => point.Position) ?? [Me.Node.Position];

    /// <summary>Steps the game with a plan run before every frame, until the condition holds.</summary>
    public void PlayUntil(Func<bool> done, float limit, Action everyFrame, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(done))] string what = "")
    {
        Game.World.MakeCurrent();
        for (float spent = 0; !done(); spent += Game.FrameSeconds)
        {
            if (spent > limit)
            {
                throw new TimeoutException($"After {limit} s of play, still not: {what}\n{string.Join('\n', Diary.TakeLast(30))}");
            }

            Perceive();
            everyFrame();
            Game.Step();
            Watch();
        }
    }

    private readonly HashSet<string> _feed = [];
    private (int Nextbots, int Survivors, bool Alive) _seen;
    private Vector3 _lastFeet;

    /// <summary>Notes every change of the counters and of the player's life.</summary>
    private void Watch()
    {
        if (LevelController.Instance.CurrentLevel is not { } level || !level.IsLive())
        {
            return;
        }

        foreach (var label in Ui.ShownLabels())
        {
            if ((label.Text.Contains(" has killed ", StringComparison.Ordinal) || label.Text.Contains(" is down", StringComparison.Ordinal)) && _feed.Add(label.Text + label.Node.GetHashCode()))
            {
                Note($"feed: {label.Text}");
                Kills += label.Text.Contains("You</color> has killed", StringComparison.Ordinal) ? 1 : 0;
            }
        }

        var feet = level.CurPlayer.Node.Position;
        if (_lastFeet != default && Vector3.Distance(feet, _lastFeet) > 3)
        {
            Note($"moved at once from {_lastFeet} to {feet}");
        }

        _lastFeet = feet;
        var now = (level.NextbotList.Count(n => n.IsAlive), level.SurvivorList.Count(s => s.IsAlive), level.CurPlayer.IsAlive);
        if (now != _seen)
        {
            _seen = now;
            Note($"nextbots {now.Item1}, survivors {now.Item2}, player {(now.Item3 ? "alive" : "dead")} at {level.CurPlayer.Node.Position}");
        }
    }

    public void Note(string line) => Diary.Add($"{Game.Calendar.Now:HH:mm:ss.f} {line}");

    private const float EyeHeight = 1.6f;

    private static Character? Nearest<T>(IReadOnlyList<T> characters) where T : Character
    {
        var here = Me.Node.Position;
        return characters.Where(c => c.IsLive() && c.Node.IsActive && c.IsAlive)
            .MinBy(c => Vector3.DistanceSquared(c.Node.Position, here));
    }

    private static bool InSight(Vector3 point)
    {
        if (Camera.Main is not { } eye)
        {
            return false;
        }

        return Utils.IsVisibleOnCameraWithBlocker(eye.Node.Position, point, Layers.Blockers);
    }

    private static GameManager Gm => GameManager.Instance;

    private static float Heading(Vector3 direction) => Maths.YawOf(direction);

    private static float Pitch(Vector3 direction) => -MathF.Atan2(direction.Y, new Vector2(direction.X, direction.Z).Length()) * 180 / MathF.PI;
}
