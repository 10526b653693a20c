using static Vantorrow.Content.Interface.Widgets;

namespace Vantorrow.Content.Interface;

/// <summary>A piece of advice, for the loading view and the ad placards.</summary>
/// <param name="NeedsGun">Advice on shooting, which means nothing to a player without a gun, such as a nextbot.</param>
public sealed record Tip(Icon Icon, string Heading, string Advice, bool NeedsGun = false)
{
    public static IReadOnlyList<Tip> All { get; } =
    [
        new(Icons.Gun, "JUST AIM", $"Your gun {Colored("fires by itself")} once a monster is in your sights.", NeedsGun: true),
        new(Icons.Key, "KEY HUNT", $"Find {Colored("three keys")} in the levels to open the chest room."),
        new(Icons.Map, "GET YOUR BEARINGS", $"Press {Colored("M")} for the whole map, with your friends on it."),
        new(Icons.Boss, "THINK BIG", $"A giant {Colored("boss")} is waiting for you from level 5."),
        new(Icons.Reload, "STAY LOADED", $"Press {Colored("R")} to reload while the coast is clear.", NeedsGun: true),
        new(Icons.AirDrop, "LOOK UP", $"Hold out, and an {Colored("air drop")} brings you a boost."),
        new(Icons.Core, "TITAN POWER", $"A {Colored("titan core")} earns you a bonus round as a titan."),
        new(Icons.Upgrade, "GROW STRONGER", $"{Colored("Upgrades")} bought in the menu stay with you for good."),
    ];

    /// <summary>The tips for the player as things stand: in a run without a gun, as a nextbot's, none about shooting.</summary>
    public static IReadOnlyList<Tip> Fitting =>
        LevelController.Existing?.CurrentLevel.IfLive()?.CurPlayer.IfLive() is { GunAvailable: false } ? Unarmed : All;

    private static IReadOnlyList<Tip> Unarmed { get; } = [.. All.Where(tip => !tip.NeedsGun)];
}

/// <summary>Gives its label the next tip each time that it is switched on, and, if given a period, again as each period passes.</summary>
public sealed class TipRotation : Component
{
    private int _shown;
    private float _held;

    /// <summary>How long a tip stays up on a label that is never switched off, such as the banner's; none moves it on only when enabled.</summary>
    public float Seconds { get; init; }

    protected override void OnEnable() => ShowNext();

    protected override void OnWallFrame()
    {
        if (Seconds > 0 && (_held += Time.WallDelta) >= Seconds)
        {
            ShowNext();
        }
    }

    private void ShowNext()
    {
        _held = 0;
        var tips = Tip.Fitting;
        Node.Need<Label>().Text = tips[_shown++ % tips.Count].Advice;
    }
}
