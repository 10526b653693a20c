using Vantorrow.Content.Exhibits;
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Rhythm;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Cast;

/// <summary>Every model of the cast, and a contact sheet of each animation state.</summary>
public static class CastExhibits
{
    private const int Moments = 7;

    public static IEnumerable<Exhibit> All =>
    [
        Studio.LineUp("cast/nextbots", NextbotLooks.All.Select(look => Stand(look.AddDisplay)), perRow: 3),
        Studio.LineUp("cast/survivors", SurvivorSkins.All.Take(8).Select(skin => Stand(stand => Armed(skin, stand))), yaw: 15, perRow: 4),
        Studio.LineUp("cast/titans", SurvivorSkins.Titans.Select(skin => Stand(skin.AddDisplay)), yaw: 20),
        Studio.LineUp("cast/pets", PetLooks.All.Select(pet => Stand(pet.AddDisplay)), perRow: 4),
        Studio.LineUp("cast/weapons", Armory.Guns.Concat(Armory.Melee).Select(weapon => Stand(stand => weapon.AddCentred(stand))), yaw: 80, perRow: 3),
        .. Sheets("nextbot", NextbotMoves.Controller, NextbotLooks.Squeaks.AddDisplay),
        .. Sheets("survivor", SurvivorMoves.Armed, stand => Armed(SurvivorSkins.Juno, stand)),
        .. Sheets("unarmed", SurvivorMoves.Unarmed, SurvivorSkins.Boom.AddDisplay),
        .. Sheets("pet", PetLook.Walking, PetLooks.Pup.AddDisplay),
        .. Sheets("bird", PetLook.Flying, PetLooks.Parrot.AddDisplay),
        .. ArmExhibits.All,
    ];

    /// <summary>Holds an animator at one moment of a clip.</summary>
    public static void Freeze(Animator animator, AnimationClip clip, float phase)
    {
        var below = animator.Controller.States[0].Clips[0].Tracks.Where(track => clip.Tracks.All(other => other.Bone != track.Bone));
        bool layered = animator.Controller.States.Any(state => state.Layer > 0 && state.Clips.Contains(clip));
        Track[] still = [.. clip.Tracks.Concat(layered ? below : []).Select(track => track with { At = _ => track.At(phase) })];
        animator.Controller = new(new AnimationState("Still", new AnimationClip("Still", Length: 1, still)));
    }

    private static Action<Node> Stand<T>(Func<Node, T> build) => stand => build(stand);

    private static Animator Armed(SurvivorSkin skin, Node stand)
    {
        var root = stand.Child(skin.Name);
        var gun = Armory.Guns[SurvivorSkins.All.ToList().IndexOf(skin) % Armory.Guns.Count];
        skin.Dress(root, SurvivorMoves.Armed)[SurvivorBones.Grip].Add(gun.Whole());
        return root.Need<Animator>();
    }

    /// <summary>One row for each clip, three rows to a picture.</summary>
    private static IEnumerable<Exhibit> Sheets(string name, AnimationController moves, Func<Node, Animator> build) =>
        moves.Clips.Chunk(3).Select(clips => Studio.LineUp($"cast/moves/{name}-{string.Join('-', clips.Select(clip => clip.Name))}",
            from clip in clips
            from moment in Enumerable.Range(0, Moments)
            select (Action<Node>)(stand => Freeze(build(stand), clip, (moment + .5f) / Moments)),
            yaw: -50, perRow: Moments));
}
