using System.Diagnostics;

namespace Vantorrow.Harness;

/// <summary>
/// Checks a running game after every frame: money never negative, each claim paid once and never more than a payout can be, and a
/// save file that always loads. Logged errors and exceptions are the sandbox's to catch.
/// </summary>
public sealed partial class Watchdog(GameRig game, Action<string> note)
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

    private readonly List<(string Source, Node Panel)> _paidWhileShown = [];
    private EventGlobalManager? _hub;
    private int _money;
    private int _frames;
    private string? _fault;

    /// <summary>Payouts seen, by the type and operation that paid.</summary>
    public Dictionary<string, int> Payouts { get; } = [];

    public int SaveChecks { get; private set; }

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

        if (EventGlobalManager.Existing is { } hub && hub != _hub)
        {
            _hub = hub;
            _money = manager.data.user.currentMoney;
            hub.OnMoneyChange.Add(_ => MoneyChanged());
        }

        if (manager.data.user.currentMoney < 0)
        {
            throw new MonkeyFault($"The money is {manager.data.user.currentMoney}");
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
        var path = game.Folder["GameData.json"];
        if (File.Exists(path) && SaveFormat.Read(File.ReadAllText(path)) is null)
        {
            throw new MonkeyFault($"The save file does not load:\n{File.ReadAllText(path)}");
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
        note($"is paid {rise} by {source}");
        if (rise > LargestPayout)
        {
            _fault ??= $"{source} paid {rise}, more than any payout";
        }

        if (type is null || ShowsNoAmount.Contains(type.Name))
        {
            return;
        }

        // A screen pays what it shows, on a label, a button or a wheel's piece.
        var payers = game.World.FindAll<Component>(includeInactive: true).Where(type.IsInstanceOfType).ToList();
        var panels = payers.Where(payer => payer.Node.IsActive).ToList();
        if (!payers.Any(payer => Shows(payer.Node, rise)))
        {
            var shown = payers.SelectMany(payer => (payer.Node.GetInParent<UIPanel>()?.Node ?? payer.Node).GetAllInChildren<Label>(includeInactive: true))
                .Select(label => label.Text).Where(text => text.Any(char.IsAsciiDigit)).Distinct();
            _fault ??= $"{source} paid {rise}, which its screen does not show; it shows {string.Join(" | ", shown)}";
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
    /// Whether a label of the panel, or of the screen that holds it, carries the amount as a number of its own, or a part of it
    /// that a claim for an ad multiplies, as the gift's "x2".
    /// </summary>
    private static bool Shows(Node panel, int amount)
    {
        const int LargestMultiplier = 5;
        var screen = panel.GetInParent<UIPanel>()?.Node ?? panel;
        return screen.GetAllInChildren<Label>(includeInactive: true)
            .SelectMany(label => Numbers().Matches(label.Text))
            .Any(number => long.TryParse(number.Value.Replace(",", "", StringComparison.Ordinal), out var shown) && shown > 0
                && amount % shown == 0 && amount / shown <= LargestMultiplier);
    }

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

    [System.Text.RegularExpressions.GeneratedRegex(@"\d[\d,]*")]
    private static partial System.Text.RegularExpressions.Regex Numbers();
}
