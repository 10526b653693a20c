using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Screens;

/// <summary>How a buff is named, explained and pictured.</summary>
public sealed record BuffLook(string Name, string Effect, Icon Icon, int Color)
{
    private static readonly BuffLook[] InOrder =
    [
        new("INVISIBLE", "Enemies cannot see you", Icons.Ghost, Violet),
        new("SPEED UP", "Run half again as fast", Icons.Speed, Pink),
        new("FREEZE", "Everyone else stands still", Icons.Freeze, Blue),
        new("SCAN", "See enemies through walls", Icons.Scan, Teal),
        new("AMMO", "A fresh magazine", Icons.Ammo, Orange),
        new("FAST RELOAD", "Reload in half the time", Icons.Bolt, Violet),
        new("FAST REGEN", "Heal more quickly", Icons.Heart, Red),
        new("DOUBLE AMMO", "Twice the magazine", Icons.Ammo, Teal),
    ];

    public static BuffLook Of(BuffType buff) => InOrder[(int)buff];

    /// <summary>One hidden widget for each kind of buff, in order, for code to choose from.</summary>
    public static Widget Rack(Func<BuffLook, Widget> show) => Sheet(InOrder.Select(look => show(look).Hidden()));

    /// <summary>The buff's card, with its foot left free.</summary>
    public Widget Card(float width, float height, float foot) => ItemCard(Name, width, height, Color, foot,
        Picture(Icon, width * 0.5f).At(0, 24).Bobbing(height: 6),
        Text(Effect, width * 0.075f, width: width - 56).At(Anchor.Bottom, 0, 32));
}
