/*
 * Poses the first-person arms for still pictures: one exhibit for each gun and melee weapon, and
 * one each for the grab-pack, the claws and the cannon. All picks the arms, the controller, the
 * weapon and the family of states; Show then builds a skeleton under the eye, dresses it, and
 * freezes each matching state at set phases before a snapshot. Blend is the index of a clip, so a
 * gun appears in its own pose only while Armory and the controllers list the guns in the same
 * order.
 */
using Vantorrow.Content.Exhibits;
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Cast;

/// <summary>The first-person arms as the player sees them, with each weapon and in each state.</summary>
public static class ArmExhibits
{
    private static readonly float[] Phases = [.15f, .35f, .6f];

    /// <summary>
    /// Guns take every second skin, so gun 2 wears skin 4, and the list of skins has to reach that
    /// far.
    /// </summary>
    public static IEnumerable<Exhibit> All =>
    [
        .. Armory.Guns.Select((gun, i) => Show(gun.Name, SurvivorSkins.All[i * 2].Arms, ArmMoves.Hands, gun, blend: i, "_Range")),
        .. Armory.Melee.Select((weapon, i) => Show(weapon.Name, SurvivorSkins.All[i].Arms, ArmMoves.Hands, weapon, blend: i, "_Melee")),
        Show("Grabpack", SurvivorSkins.Nova.Arms, ArmMoves.Grabpack, Armory.Plunger, blend: 0, "_Melee"),
        Show("Claws", NextbotLooks.Squeaks.Arms, ArmMoves.Claws, weapon: null, blend: 0, "_Melee"),
        Show("Cannon", SurvivorSkins.Shutter.Arms, ArmMoves.Hands, weapon: null, blend: 0, "TitanAtk", SurvivorSkins.Shutter),
    ];

    private static Exhibit Show(string name, Figure arms, AnimationController moves, Weapon? weapon, int blend, string family,
        SurvivorSkin? titan = null) => new($"cast/arms/{name.Replace(' ', '-')}", room =>
    {
        var eye = Studio.Frame(room.Root, new Bounds(V(-6, 0, 0), V(6, 6, 1)), pitch: 0);
        (eye.FieldOfView, eye.Near) = (62, .05f);
        var root = eye.Node.Child("Arms");
        var skeleton = new Skeleton(root);
        root.Add(arms.On(skeleton));
        titan?.AddCannon(skeleton).SetActive(true);
        if (weapon is not null)
        {
            var holder = Armory.Melee.Contains(weapon) ? Armory.InFist(skeleton[ArmBones.Grip], name) : skeleton[ArmBones.Grip];
            holder.Add(weapon.Held(skeleton[ArmBones.LoosePiece]));
            holder.SetActive(true);
        }

        var animator = root.Add(new Animator(moves));
        foreach (var state in moves.States.Where(state => state.Name.EndsWith(family, StringComparison.Ordinal)))
        {
            foreach (float phase in state.Name is "Attack_Melee" or "Reload_Range" or "TitanAtk" ? Phases : Phases[..1])
            {
                animator.Controller = moves;
                // A blend past the last clip falls back to that clip: with the two blows of Hands,
                // weapon 3 is shown with clip 1, and a state with one clip gives clip 0.
                CastExhibits.Freeze(animator, state.Clips[Math.Min(blend, state.Clips.Length - 1)], phase);
                room.Run(seconds: .05f);
                room.Snap($"{state.Name}-{(int)(phase * 100)}");
            }
        }
    });
}
