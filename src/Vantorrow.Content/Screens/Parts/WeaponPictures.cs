using Vantorrow.Content.Cast;
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;

namespace Vantorrow.Content.Screens;

/// <summary>The weapons as they appear on cards.</summary>
public static class WeaponPictures
{
    /// <summary>One hidden picture for each gun under one node and for each melee weapon under another, for code to choose from.</summary>
    public static Widget Rack(float width, out Node guns, out Node meleeWeapons, Func<string, Widget>? nameTag = null)
    {
        Widget Shelf(IEnumerable<Weapon> weapons, string[] names) => Sheet(weapons.Select((weapon, i) => Sheet(
            Box().Turned(12).With(Picture(weapon.Icon, width, width / 2).Rocking(degrees: 3, seconds: 2.6f)),
            nameTag?.Invoke(names[i])).Hidden()));

        return Sheet(
            Shelf(Armory.Guns, Enum.GetNames<GunType>()).AsNode(out guns),
            Shelf(Armory.Melee, Enum.GetNames<MeleeType>()).AsNode(out meleeWeapons));
    }
}
