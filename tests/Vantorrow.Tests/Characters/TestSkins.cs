/*
 * Builds small skins and an arm from code, so that character tests need not load the full cast.
 * Each template runs its lambda to make a node tree and attaches the components through which the
 * characters find their parts. The survivor and the arm share the two helpers at the end, which
 * hang the same guns and melee models under a hand node.
 */
using Vantorrow.Content.Actors;
using Vantorrow.Content.Cast;

namespace Vantorrow.Tests.Characters;

/// <summary>Skins and an arm with the parts, animators and guns that the rules look for, and no more.</summary>
public static class TestSkins
{
    public static Template<Node> Nextbot { get; } = new("Nextbot skin", () =>
    {
        var root = new Node("Nextbot skin");
        // The parts come back in the order of the figures passed in, so index 0 is the head and
        // index 1 the shoe.
        Node[] parts = NextbotLooks.Dress(root, [NextbotLooks.Squeaks.Head, NextbotLooks.Trainer]);
        root.Add(new NextbotPart { headPart = [parts[0]], toiletPart = [parts[1]] });
        root.Add(new NextbotJumpScarePoint { jumpScarePoint = root.Child("JC", new(0, 2, 1)) });
        return root;
    });

    public static Template<Node> Survivor { get; } = new("Tester", () =>
    {
        var root = new Node("Tester");
        root.Add(new Animator(SurvivorMoves.Armed));
        root.Child("Body").Add(Armory.Pistol.Whole());
        Node hand = root.Child("Hand", new(0, 1.2f, 0.3f));
        root.Add(new GunBridge { gunContainer = Guns(hand), weaponContainer = Melee(hand) });
        return root;
    });

    public static Template<PlayerArmModel> Arm { get; } = new("Arm", () =>
    {
        var root = new Node("Arm");
        root.Add(new Animator(ArmMoves.Hands));
        Node hand = root.Child("Hand");
        return root.Add(new PlayerArmModel { armType = ArmType.Arm, gunContainer = Guns(hand), weaponContainer = Melee(hand) });
    });

    private static GunManager Guns(Node hand)
    {
        Node holder = hand.Child("Guns");
        Dictionary<GunType, GunShooter> guns = [];
        // Pairs gun types with weapons purely by position, so Armory.Guns must follow the order of
        // the enum's values. Zip stops at the shorter side, and a type without a weapon would be
        // left out of the dictionary without an error.
        foreach (var (type, weapon) in Enum.GetValues<GunType>().Zip(Armory.Guns))
        {
            // Built inactive, like the melee models below, so that no weapon shows until one is
            // chosen.
            Node gun = holder.Child(weapon.Name, active: false);
            guns[type] = GunRig.Fit(gun, type, gun.Child("Muzzle", weapon.Muzzle), gun.Add(weapon.Whole()));
        }

        return holder.Add(new GunManager { gunList = guns });
    }

    private static WeaponContainer Melee(Node hand)
    {
        Node holder = hand.Child("Melee");
        return holder.Add(new WeaponContainer { swordModel = holder.Child("Sword", active: false), plungerModel = holder.Child("Plunger", active: false) });
    }
}
