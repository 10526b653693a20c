using Vantorrow.Content.Actors;

namespace Vantorrow.Content.Cast;

public static partial class Armory
{
    /// <summary>One working gun of each type in a hand, all switched off until the game draws one.</summary>
    /// <param name="look">The gun's renderer: whole on a body, or as its wielder sees it.</param>
    public static GunManager GunsIn(Node hand, Func<Weapon, Renderer> look)
    {
        Node holder = hand.Child("Guns");
        Dictionary<GunType, GunShooter> guns = [];
        foreach (var (type, weapon) in Enum.GetValues<GunType>().Zip(Guns))
        {
            Node gun = holder.Child(weapon.Name, active: false);
            guns[type] = GunRig.Fit(gun, type, gun.Child("Muzzle", weapon.Muzzle), gun.Add(look(weapon)));
        }

        return holder.Add(new GunManager { gunList = guns });
    }

    /// <summary>The sword and the plunger in a fist, both switched off until the game hands one over.</summary>
    public static WeaponContainer MeleeIn(Node hand, Func<Weapon, Renderer> look)
    {
        Node holder = hand.Child("Melee");
        Node Model(Weapon weapon)
        {
            Node node = InFist(holder, weapon.Name);
            node.Add(look(weapon));
            return node;
        }

        return holder.Add(new WeaponContainer { swordModel = Model(Sword), plungerModel = Model(Plunger) });
    }
}
