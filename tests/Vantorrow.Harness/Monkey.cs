using System.Reflection;
using System.Text.RegularExpressions;

namespace Vantorrow.Harness;

/// <summary>
/// Plays at random as a careless hand would: clicks on shown buttons and anywhere else, double clicks, keys, mouse turns, focus
/// lost and regained, the window squeezed to nothing and back, outside services that fail, and now and then the game killed and
/// started again on its data folder. After every frame the <see cref="Watchdog"/> checks that nothing broke; every few minutes the
/// monkey has to find its way back to the main menu.
/// </summary>
public sealed partial class Monkey
{
    /// <summary>Game time between two ways home.</summary>
    private const float RoamSeconds = 180;

    /// <summary>The longest that the way back to the main menu may take, from anywhere: a run ends by itself within it.</summary>
    public const float WayHomeLimit = 600;

    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key is not Key.None)];
    private static readonly Key[] Walk = [Key.W, Key.A, Key.S, Key.D, Key.Space, Key.LeftShift, Key.LeftControl];
    private static readonly Vector2[] Shapes = [new(0, 0), new(1, 1), new(1, 700), new(320, 180), new(640, 640), new(1920, 1080), new(3840, 400)];
    private static readonly Vector2 NormalShape = new(1280, 720);

    private readonly Rng _rng;
    private readonly HashSet<string> _pressed = [];

    // The buttons pressed since the last launch: a game started again is explored again, as a player who comes back looks round.
    private readonly HashSet<string> _pressedInLaunch = [];

    // The buttons that were pressed last before a payment: a greedy hand tries them again whenever they show, to be paid twice.
    private readonly HashSet<string> _paying = [];
    private string? _lastPressed;
    private readonly DateTime _began;
    private readonly Func<GameRig>? _relaunch;
    private GameRig _game;

    // Plays a fight out when the monkey wants to leave it.
    private ScriptedPlayer _player;

    /// <summary>Sets the watchdog on every frame of the game, also on those that others step.</summary>
    /// <param name="relaunch">Makes a game on the same data folder, not yet started, for the monkey to kill the game and start
    /// it again; without it the game lives as long as the monkey plays.</param>
    public Monkey(GameRig game, int seed, Func<GameRig>? relaunch = null)
    {
        _game = game;
        _rng = new Rng(seed);
        _began = game.Calendar.Now;
        _relaunch = relaunch;
        _player = new ScriptedPlayer(game);
        Watchdog = new Watchdog(game, Note);
        Watchdog.Paid += () =>
        {
            if (_lastPressed is { } path)
            {
                _paying.Add(path);
            }
        };
    }

    public Watchdog Watchdog { get; }

    /// <summary>The game that runs now, the last one started.</summary>
    public GameRig Game => _game;

    public int Kills { get; private set; }

    /// <summary>What the monkey did lately, for the message of a failure.</summary>
    public Queue<string> Diary { get; } = new();

    /// <summary>Game seconds played.</summary>
    public double Played => (_game.Calendar.Now - _began).TotalSeconds;

    public int WaysHome { get; private set; }

    public float LongestWayHome { get; private set; }

    /// <summary>Distinct buttons that it has pressed, by their path in the tree.</summary>
    public int ButtonsPressed => _pressed.Count;

    /// <summary>Plays for this much game time, going home every few minutes.</summary>
    public void Play(double seconds)
    {
        var end = Played + seconds;
        var nextHome = Played + RoamSeconds;

        // Once on the way to each way home, the game is killed, as a task manager or a power cut would.
        var nextKill = Played + _rng.Range(0, RoamSeconds);
        while (Played < end)
        {
            Act();
            if (Played >= nextKill && _relaunch is not null)
            {
                KillAndRelaunch();
                nextKill = nextHome + _rng.Range(0, RoamSeconds);
            }

            if (Played >= nextHome)
            {
                GoHome();
                nextHome = Played + RoamSeconds;
            }
        }
    }

    /// <summary>Finds the way back to the main menu's first page by clicking what is shown, as a player who wants out would.</summary>
    public void GoHome()
    {
        Note("wants to go home");
        var began = Played;
        RestoreWindow();
        foreach (var key in Keys)
        {
            _game.Hold(key, down: false);
        }

        while (!IsHome)
        {
            if (Played - began > WayHomeLimit)
            {
                throw Stuck($"No way back to the main menu within {WayHomeLimit} s");
            }

            if (_game.World.IsSuspended)
            {
                Click(NormalShape / 2);
            }

            // A run has no way out but its end: the monkey plays it out, as a player who wants out has to.
            if (GUIManager.Existing?.GetCurrentScreen() is HudScreen { IsShowing: true } && _rng.Chance(0.5f))
            {
                PlayOut(stubborn: Played - began > 120);
                continue;
            }

            // In the menus, pick a button, the ones that lead back first.
            var buttons = ShownButtons();
            var homeward = buttons.Where(IsHomeward).ToList();
            if (homeward.Count > 0 && _rng.Chance(0.85f))
            {
                PressButton(_rng.Pick(homeward), exactly: true);
            }
            else if (buttons.Count > 0 && _rng.Chance(0.3f))
            {
                // A screen that only leads on, as the bonus mode's start, is left that way.
                var others = buttons.Where(button => !IsForward(button)).ToList();
                PressButton(_rng.Pick(others.Count > 0 && _rng.Chance(0.5f) ? others : buttons));
            }

            Step(_rng.Range(10, 40));
        }

        float took = (float)(Played - began);
        LongestWayHome = MathF.Max(LongestWayHome, took);
        WaysHome++;
        Note($"home after {took:0} s");
    }

    public static bool IsHome => MainScreen.Instance is { IsOnFirstPage: true } menu && menu.Node.IsActive && Ui.IsShown(menu.Node);

    private void Act()
    {
        var roll = _rng.Value();
        if (roll < 0.45f)
        {
            var buttons = ShownButtons();
            var paying = buttons.Where(button => _paying.Contains(PathOf(button.Node))).ToList();
            var promising = buttons.Where(button => Promising().IsMatch(LabelOf(button))).ToList();
            if (paying.Count > 0 && _rng.Chance(0.5f))
            {
                PressButton(_rng.Pick(paying), twice: _rng.Chance(0.15f));
            }
            else if (promising.Count > 0 && _rng.Chance(0.3f))
            {
                // An amount, a claim or a badge's count draws the eye.
                PressButton(_rng.Pick(promising), twice: _rng.Chance(0.15f));
            }
            else if (buttons.Count > 0)
            {
                // The buttons not pressed yet come first, so that the monkey gets everywhere.
                var fresh = buttons.Where(button => !_pressedInLaunch.Contains(PathOf(button.Node))).ToList();
                PressButton(_rng.Pick(fresh.Count > 0 && _rng.Chance(0.7f) ? fresh : buttons), twice: _rng.Chance(0.15f));
            }
        }
        else if (roll < 0.55f)
        {
            var at = new Vector2(_rng.Range(0, Screen.Size.X), _rng.Range(0, Screen.Size.Y));
            Note($"clicks at {at}");
            Click(at, twice: _rng.Chance(0.3f));
        }
        else if (roll < 0.70f)
        {
            var key = _rng.Chance(0.6f) ? _rng.Pick(Walk) : _rng.Pick(Keys);
            Note($"holds {key}");
            _game.Hold(key);
            for (var frames = _rng.Range(1, 90); frames > 0; frames--)
            {
                _game.World.Controls.MoveMouse(new Vector2(_rng.Range(-40f, 40f), _rng.Range(-20f, 20f)));
                Step();
            }

            _game.Hold(key, down: false);
        }
        else if (roll < 0.73f)
        {
            LoseFocus();
        }
        else if (roll < 0.76f)
        {
            var shape = _rng.Pick(Shapes);
            Note($"makes the window {shape.X}x{shape.Y}");
            _game.World.Display.Size = shape;
        }
        else if (roll < 0.78f)
        {
            RestoreWindow();
        }
        else if (roll < 0.80f)
        {
            var services = _game.Composition.Services;
            bool failing = _rng.Chance(0.5f);
            Note(failing ? "ads and fetches fail" : "ads and fetches work");
            services.Mediation.Failing = services.AppOpenAds.Failing = services.RemoteConfig.Failing = failing;
        }

        Step(_rng.Range(1, _rng.Chance(0.2f) ? 300 : 40));
    }

    /// <summary>
    /// Ends the game with no quit and no save, as a kill does, and starts it again on its data folder a few seconds later; the
    /// watchdog then holds the new game to what the save on the disk held.
    /// </summary>
    private void KillAndRelaunch()
    {
        Note("kills the game and starts it again");
        var killed = _game;
        var path = killed.Folder["GameData.json"];
        var saved = File.Exists(path) ? File.ReadAllText(path) : null;
        killed.Dispose();
        _game = _relaunch!();
        _game.Calendar.Now = killed.Calendar.Now + TimeSpan.FromSeconds(_rng.Range(2, 30));
        _player = new ScriptedPlayer(_game);
        _pressedInLaunch.Clear();
        Watchdog.Watch(_game, saved);
        _game.StartGame();
        Kills++;
    }

    private void LoseFocus()
    {
        bool minimised = _rng.Chance(0.5f);
        Note(minimised ? "minimises the window" : "looks at another window");
        _game.World.Suspend();
        Step(_rng.Range(1, 200));
        if (minimised)
        {
            _game.World.ReturnedToForeground.Raise();
        }

        // Back in the window, the click that gives it the focus does nothing else.
        _game.World.Resume();
    }

    private void RestoreWindow()
    {
        if (_game.World.Display.Size != NormalShape)
        {
            Note("restores the window");
            _game.World.Display.Size = NormalShape;
        }
    }

    /// <summary>Plays the fight on screen for up to a minute, toward its end: the hunt, the chase, the boss or the match.</summary>
    /// <param name="stubborn">A fight that has gone on for long is also ended by losing it.</param>
    private void PlayOut(bool stubborn)
    {
        static bool Over() => GUIManager.Instance.GetCurrentScreen() is not HudScreen { IsShowing: true } || !ScriptedPlayer.Me.IsAlive;
        Note("plays the fight out");
        try
        {
            if (BonusPlayScreen.Instance is { IsShowing: true })
            {
                _player.PlayUntil(Over, 60, () => { });
            }
            else if (Arena.Current is BossLevel)
            {
                _player.FaceTheBoss(Over, 60);
            }
            else if (stubborn && ScriptedPlayer.Level.IsPlayerSurvivor() && _rng.Chance(0.5f))
            {
                _player.LetTheNextbotsWin(60, until: Over);
            }
            else if (ScriptedPlayer.Level is { HaveToFindObjective: true } level && level.IsPlayerSurvivor() && _rng.Chance(0.7f))
            {
                _player.ReachObjective(Over, 60);
            }
            else if (ScriptedPlayer.Level.IsPlayerSurvivor())
            {
                _player.HuntNextbots(Over, 60);
            }
            else
            {
                _player.ChaseSurvivors(Over, 60);
            }
        }
        catch (TimeoutException)
        {
            Note("the fight goes on");
        }
        catch (Exception fault) when (fault is not MonkeyFault)
        {
            throw Stuck(fault.Message, fault);
        }
        finally
        {
            _player.StandStill();
        }
    }

    private void PressButton(Control button, bool twice = false, bool exactly = false)
    {
        var path = PathOf(button.Node);
        _pressed.Add(path);
        _pressedInLaunch.Add(path);
        var box = Ui.BoxOf(button.Node);
        var off = exactly || _rng.Chance(0.7f) ? Vector2.Zero : new Vector2(_rng.Range(-0.5f, 0.5f), _rng.Range(-0.5f, 0.5f));
        var at = box.Center + (box.Size / 2 * off);
        Note($"{(twice ? "double clicks" : "clicks")} {path} [{LabelOf(button)}]");
        Click(at, twice);
    }

    private void Click(Vector2 at, bool twice = false)
    {
        _game.World.MakeCurrent();
        if (Ui.InputAt(at)?.GetInParent<Control>() is { } button)
        {
            _lastPressed = PathOf(button.Node);
            Watchdog.Pressing(button);
        }

        _game.World.Controls.PointAt(at);
        _game.Hold(Key.MouseLeft);
        _game.Hold(Key.MouseLeft, down: false);
        Step();
        if (twice)
        {
            _game.Hold(Key.MouseLeft);
            _game.Hold(Key.MouseLeft, down: false);
            Step();
        }
    }

    private void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            try
            {
                _game.Step();
            }
            catch (Exception fault) when (fault is not MonkeyFault)
            {
                throw Stuck(fault.Message, fault);
            }

        }
    }

    private List<Control> ShownButtons()
    {
        _game.World.MakeCurrent();
        return [.. _game.World.FindAll<Control>().Where(control => control.Node.IsLive() && Ui.IsShown(control.Node) && Ui.CanClick(control))];
    }

    private bool IsHomeward(Control button) =>
        HomewardLabel().IsMatch(LabelOf(button)) || HomewardFields(button.Node).Contains(button);

    private static bool IsForward(Control button) => ForwardLabel().IsMatch(LabelOf(button));

    /// <summary>The buttons that panels above the control keep in fields named for leaving, closing or claiming.</summary>
    private static IEnumerable<Control> HomewardFields(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            foreach (var component in above.Components)
            {
                foreach (var field in FieldsOf(component.GetType()))
                {
                    if (field.GetValue(component) is Control control)
                    {
                        yield return control;
                    }
                }
            }
        }
    }

    private static readonly Dictionary<Type, FieldInfo[]> Fields = [];

    private static FieldInfo[] FieldsOf(Type type)
    {
        lock (Fields)
        {
            if (!Fields.TryGetValue(type, out var found))
            {
                found = [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                    .Where(field => typeof(Control).IsAssignableFrom(field.FieldType) && HomewardField().IsMatch(field.Name))];
                Fields[type] = found;
            }

            return found;
        }
    }

    private static string LabelOf(Control button) => string.Join(" ", button.Node.GetAllInChildren<Label>().Select(label => label.Text)).Trim();

    private static string PathOf(Node node) => node.Parent is { } parent ? $"{PathOf(parent)}/{node.Name}" : node.Name;

    private void Note(string line)
    {
        Diary.Enqueue($"{Played,9:0.00} {line}");
        if (Diary.Count > 60)
        {
            Diary.Dequeue();
        }
    }

    private MonkeyFault Stuck(string what, Exception? inner = null) =>
        new($"{what}\n{ScriptedPlayer.DescribeScreen()}\n{DescribeFight()}The monkey's last moves:\n{string.Join('\n', Diary)}\n"
            + $"Its plays:\n{string.Join('\n', _player.Diary.TakeLast(20))}", inner);

    /// <summary>Who is still in the campaign's fight and where, for a fight that would not end.</summary>
    private static string DescribeFight()
    {
        if (LevelController.Existing?.CurrentLevel is not { } level || !level.IsLive())
        {
            return "";
        }

        static string Of(Character who) =>
            $"  {who.Node.Name}: {(who.IsAlive ? "alive" : "down")}{(who.Node.IsActive ? "" : ", inactive")} at {who.Node.Position}"
            + (who is Nextbot nextbot ? $", {nextbot.CurState}" : "");
        var everyone = level.NextbotList.Cast<Character>().Concat(level.SurvivorList).Append(level.CurPlayer).Where(who => who.IsLive());
        return $"The fight ({(level.Started ? "going" : "held")}, {level.LevelTimer:0} s):\n{string.Join('\n', everyone.Select(Of))}\n";
    }

    [GeneratedRegex("^(close(Button|BG|Bg)|buttonClose|buttonDone|backToMainScreenButton|skipButton|continueButton|claimButton|okButton|disagreeButton|targetButton|controlGuide)$")]
    private static partial Regex HomewardField();

    [GeneratedRegex(@"^(CLOSE|BACK|CLAIM|CONTINUE|CLICK TO CONTINUE|DONE|OK|NO THANKS|SKIP|LOSE IT|X)\b", RegexOptions.IgnoreCase)]
    private static partial Regex HomewardLabel();

    [GeneratedRegex(@"\d|CLAIM|FREE|GET", RegexOptions.IgnoreCase)]
    private static partial Regex Promising();

    [GeneratedRegex(@"START|PLAY|FIGHT|RESTART|REVIVE|TITAN CITY|BOSS", RegexOptions.IgnoreCase)]
    private static partial Regex ForwardLabel();
}

/// <summary>A broken rule that the monkey or its watchdog found.</summary>
public sealed class MonkeyFault(string message, Exception? inner = null) : Exception(message, inner);
