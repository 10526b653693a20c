using System.Diagnostics;
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Vantorrow.Harness;

/// <summary>
/// Checks a running game after every frame: money never negative and never changed unannounced; each claim paid once, and exactly
/// what its screen shows for the button pressed; the daily reward once a day and the timed gift once a countdown; a save file
/// that always loads; a game relaunched after a kill that holds what its save held; and a save at the quit that holds what the
/// game held. Logged errors and exceptions are the sandbox's to catch.
/// </summary>
public sealed partial class Watchdog
{
    /// <summary>More than any one payout of the game: the largest rewards are a few thousand.</summary>
    public const int LargestPayout = 1_000_000;

    private const int FramesBetweenSaveChecks = 300;

    // Screens and popups that pay their claim once for each time they are shown; the others (the wheel, the chest room's boxes,
    // the leaderboard's tiers, coins and enemies) may pay several times while shown.
    private static readonly string[] OncePerShowing = ["RewardScreen", "ReviveScreen", "PopupGift", "PopupOfflineIncome", "PopupOfferItem"];

    // What the play itself pays, in coins picked up and enemies destroyed, shows on no screen; nor does the kill bonus that a
    // campaign defeat pays on the way out. The wheel's boxes and an offered skin already owned pay what a popup announces after.
    private static readonly string[] ShowsNoAmount = ["Coin", "BonusEnemy", "BonusLevel", "ReviveScreen", "PopupOfferItem", "BoxButtonSpin"];

    // What a launch itself changes in the record it loads: the gift's countdown, which runs from the first frame.
    private static readonly string[] ChangedAtLaunch = ["user.giftTimer"];

    private readonly Action<string> _note;
    private readonly List<(string Source, Node Panel)> _paidWhileShown = [];
    private GameRig _game;
    private EventGlobalManager? _hub;
    private int _money;
    private int _frames;
    private string? _fault;
    private readonly Dictionary<Node, Control> _pressed = [];

    // The record found on the disk at a relaunch, until the game has loaded it.
    private string? _savedAtLaunch;

    // The day of the last daily reward paid, unless the player has skipped to the next one since, by an ad that the calendar's
    // skip button asked for while it was shown.
    private DateTime? _dailyPaidOn;
    private bool _skipAsked;

    // When the timed gift paid last: it counts down for minutes before it pays again.
    private DateTime? _giftPaidAt;

    public Watchdog(GameRig game, Action<string> note)
    {
        _note = note;
        _game = game;
        Watch(game, savedAtLaunch: null);
    }

    /// <summary>Payouts seen, by the type and operation that paid.</summary>
    public Dictionary<string, int> Payouts { get; } = [];

    public int SaveChecks { get; private set; }

    public int LaunchChecks { get; private set; }

    /// <summary>Raised for each payment, as soon as it is seen.</summary>
    public event Action? Paid;

    /// <summary>Watches a game launched anew on the folder of the last one, which found this record on the disk.</summary>
    public void Watch(GameRig game, string? savedAtLaunch)
    {
        _game.AfterFrame -= Check;
        (_game, _hub, _savedAtLaunch) = (game, null, savedAtLaunch);
        _paidWhileShown.Clear();
        _pressed.Clear();
        game.AfterFrame += Check;

        // A claim that the kill took before it was saved may be made again.
        if (savedAtLaunch is not null && SaveFormat.Read(savedAtLaunch) is { } record)
        {
            if (record.user.lastDailyRewardClaimTime.Date != _dailyPaidOn)
            {
                _dailyPaidOn = null;
            }

            if (TimedGift.IsDue(record.user))
            {
                _giftPaidAt = null;
            }
        }
    }

    /// <summary>Told by the hand before each click on a button, so that a payment can be held to what the pressed button promised.</summary>
    public void Pressing(Control button)
    {
        // A button with no amount on it, as a close or a backdrop pressed while an ad plays, promises nothing and changes no promise.
        if (Amounts(LabelOf(button.Node)) is { Numbers.Count: > 0 } or { Multipliers.Count: > 0 })
        {
            _pressed[ScreenOf(button.Node)] = button;
        }

        _skipAsked |= PopupDailyReward.Instance is { } daily && button == daily.skipButton;
    }

    public void Check()
    {
        if (_fault is { } fault)
        {
            _fault = null;
            throw new MonkeyFault(fault);
        }

        if (GameManager.Existing is not { } manager)
        {
            return;
        }

        var user = manager.data.user;
        if (_savedAtLaunch is { } saved)
        {
            _savedAtLaunch = null;
            LaunchChecks++;
            Compare(SaveFormat.Read(saved)!, manager.data, "After a kill the relaunched game does not hold what its save held", ChangedAtLaunch);
        }

        if (EventGlobalManager.Existing is { } hub && hub != _hub)
        {
            _hub = hub;
            _money = user.currentMoney;
            hub.OnMoneyChange.Add(_ => MoneyChanged());
        }

        if (user.currentMoney < 0)
        {
            throw new MonkeyFault($"The money is {user.currentMoney}");
        }

        // Each change of the money is announced, for the counters on the screen.
        if (user.currentMoney != _money)
        {
            throw new MonkeyFault($"The money went from {_money} to {user.currentMoney} unannounced");
        }

        _skipAsked &= PopupDailyReward.Instance is not null;
        if (_skipAsked && DailyCalendar.IsClaimable(user, _game.Calendar.Now))
        {
            (_dailyPaidOn, _skipAsked) = (null, false);
        }

        _paidWhileShown.RemoveAll(paid => !paid.Panel.IsLive() || !paid.Panel.IsActive);
        if (++_frames % FramesBetweenSaveChecks == 0)
        {
            CheckSave();
        }
    }

    /// <summary>Throws unless the save file, if there is one, reads as a whole record.</summary>
    public void CheckSave()
    {
        SaveChecks++;
        var path = _game.Folder["GameData.json"];
        if (File.Exists(path) && SaveFormat.Read(File.ReadAllText(path)) is null)
        {
            throw new MonkeyFault($"The save file does not load:\n{File.ReadAllText(path)}");
        }
    }

    /// <summary>After the quit, throws unless the save file holds all that the game held.</summary>
    public void CheckSaveAtQuit(GameData held)
    {
        CheckSave();
        var path = _game.Folder["GameData.json"];
        Compare(held, SaveFormat.Read(File.ReadAllText(path))!, "The save written at the quit does not hold what the game held", []);
    }

    /// <summary>Throws where the two records differ, other than in the members named.</summary>
    private static void Compare(GameData expected, GameData actual, string what, string[] besides)
    {
        var differences = new List<string>();
        Differ(expected, actual, "", differences);
        differences.RemoveAll(path => besides.Any(path.StartsWith));
        if (differences.Count > 0)
        {
            throw new MonkeyFault($"{what}: {string.Join("; ", differences.Take(8))}");
        }
    }

    /// <summary>Member by member, as the game holds them, so that a member that the save leaves out shows too.</summary>
    private static void Differ(object? expected, object? actual, string path, List<string> differences)
    {
        if (expected is null || actual is null || expected.GetType().IsPrimitive || expected.GetType().IsEnum || expected is string or DateTime)
        {
            if (!Equals(expected, actual))
            {
                differences.Add($"{path} {expected ?? "null"} became {actual ?? "null"}");
            }
        }
        else if (expected is IDictionary one && actual is IDictionary other)
        {
            foreach (var key in one.Keys.Cast<object>().Union(other.Keys.Cast<object>()))
            {
                Differ(one.Contains(key) ? one[key] : null, other.Contains(key) ? other[key] : null, $"{path}[{key}]", differences);
            }
        }
        else if (expected is IEnumerable list && actual is IEnumerable otherList)
        {
            object?[] items = [.. list.Cast<object?>()], otherItems = [.. otherList.Cast<object?>()];
            for (var i = 0; i < Math.Max(items.Length, otherItems.Length); i++)
            {
                Differ(i < items.Length ? items[i] : null, i < otherItems.Length ? otherItems[i] : null, $"{path}[{i}]", differences);
            }
        }
        else
        {
            foreach (var field in expected.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
            {
                Differ(field.GetValue(expected), field.GetValue(actual), path.Length == 0 ? field.Name : $"{path}.{field.Name}", differences);
            }
        }
    }

    private void MoneyChanged()
    {
        int money = GameManager.Instance.data.user.currentMoney;
        int rise = money - _money;
        _money = money;
        if (rise <= 0)
        {
            return;
        }

        var (source, type) = Payer();
        Payouts[source] = Payouts.GetValueOrDefault(source) + 1;
        Paid?.Invoke();
        _note($"is paid {rise} by {source}");
        if (rise > LargestPayout)
        {
            _fault ??= $"{source} paid {rise}, more than any payout";
        }

        if (type == typeof(DailyRewardItem))
        {
            var today = _game.Calendar.Now.Date;
            if (_dailyPaidOn == today)
            {
                _fault ??= $"{source} paid a second time on one day";
            }

            _dailyPaidOn = today;
        }

        if (type == typeof(PopupGift))
        {
            var now = _game.Calendar.Now;
            var countdown = TimeSpan.FromSeconds(ConfigManager.Instance.gameCfg.financeConfig.initGiftTimer);
            if (_giftPaidAt is { } last && now - last < countdown)
            {
                _fault ??= $"{source} paid again {(now - last).TotalSeconds:0} s after it last paid, within its countdown of {countdown.TotalSeconds:0} s";
            }

            _giftPaidAt = now;
        }

        if (type is null || ShowsNoAmount.Contains(type.Name))
        {
            return;
        }

        var payers = _game.World.FindAll<Component>(includeInactive: true).Where(type.IsInstanceOfType).ToList();
        var panels = payers.Where(payer => payer.Node.IsActive).ToList();
        if (!payers.Any(payer => Promised(payer.Node).Contains(rise)))
        {
            var shown = payers.SelectMany(payer => ScreenOf(payer.Node).GetAllInChildren<Label>(includeInactive: true))
                .Select(label => label.Text).Where(text => text.Any(char.IsAsciiDigit)).Distinct();
            var pressed = payers.Select(payer => _pressed.GetValueOrDefault(ScreenOf(payer.Node))).OfType<Control>().Select(button => LabelOf(button.Node));
            _fault ??= $"{source} paid {rise}, which its screen does not promise for the button pressed [{string.Join(" | ", pressed)}]; "
                + $"it shows {string.Join(" | ", shown)}";
        }

        if (!OncePerShowing.Contains(type.Name))
        {
            return;
        }

        if (_paidWhileShown.Any(paid => paid.Source == type.Name))
        {
            _fault ??= $"{source} paid a second time while its screen was still shown";
            return;
        }

        foreach (var panel in panels)
        {
            _paidWhileShown.Add((type.Name, panel.Node));
        }
    }

    /// <summary>
    /// What a screen promises to pay: an amount on the payer's button that was pressed last on the screen, or else one that the
    /// screen shows, times the multiplier that the pressed button shows, as a gift's "x2".
    /// </summary>
    private IEnumerable<long> Promised(Node payer)
    {
        var screen = ScreenOf(payer);
        var pressed = _pressed.GetValueOrDefault(screen) is { } button && button.Node.IsLive() && IsWithin(button.Node, payer) ? LabelOf(button.Node) : "";
        var (onButton, times) = Amounts(pressed);
        if (onButton.Count > 0)
        {
            return onButton;
        }

        var shown = screen.GetAllInChildren<Label>(includeInactive: true).SelectMany(label => Amounts(label.Text).Numbers);
        return shown.Select(amount => amount * times.DefaultIfEmpty(1).Max());
    }

    /// <summary>The amounts of a text, and apart from them its multipliers ("x2").</summary>
    private static (List<long> Numbers, List<long> Multipliers) Amounts(string text)
    {
        text = Markup().Replace(text, " ");
        var multipliers = Multiplier().Matches(text).Select(match => long.Parse(match.Groups[1].Value)).ToList();
        var numbers = Numbers().Matches(Multiplier().Replace(text, " "))
            .Select(match => long.TryParse(match.Value.Replace(",", "", StringComparison.Ordinal), out var number) ? number : 0)
            .Where(number => number > 0).ToList();
        return (numbers, multipliers);
    }

    private static Node ScreenOf(Node node) => node.GetInParent<UIPanel>()?.Node ?? node;

    private static bool IsWithin(Node node, Node ancestor)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    private static string LabelOf(Node node) => string.Join(" ", node.GetAllInChildren<Label>().Select(label => label.Text)).Trim();

    /// <summary>The game's own operation that added the money, and the type that declares it.</summary>
    private static (string Source, Type? Type) Payer()
    {
        foreach (var frame in new StackTrace().GetFrames())
        {
            var type = frame.GetMethod()?.DeclaringType;

            // A lambda's method lives in a type that the compiler nests in the one that wrote it.
            while (type is { DeclaringType: { } outer } && type.Name.StartsWith('<'))
            {
                type = outer;
            }

            if (type?.Namespace?.StartsWith("Vantorrow.Game", StringComparison.Ordinal) == true && type != typeof(GameManager)
                && type != typeof(EventGlobalManager) && !type.Name.StartsWith("Relay", StringComparison.Ordinal))
            {
                return ($"{type.Name}.{frame.GetMethod()!.Name}", type);
            }
        }

        return ("an unknown payer", null);
    }

    [GeneratedRegex(@"\d[\d,]*")]
    private static partial Regex Numbers();

    [GeneratedRegex(@"(?<![\w])[xX×]\s?(\d+)\b")]
    private static partial Regex Multiplier();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup();
}
