/*
 * Turns the cast's models into exhibits: line-ups of whole models, contact sheets of their clips,
 * coarser mesh levels and a wall of their sprites. A line-up takes one build action per stand, and
 * Stand adapts the models' builders to that shape. For a contact sheet, Sheets splits a
 * controller's clips into threes, builds a fresh model for each clip and moment, and passes it to
 * Freeze, which swaps that animator's controller for a still one.
 */
using Vantorrow.Content.Exhibits;
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Cast;

/// <summary>Every model of the cast, and a contact sheet of each animation state.</summary>
public static class CastExhibits
{
    /// <summary>
    /// Both the samples taken of a clip and the stands in a row, so that each clip fills one row
    /// exactly. A sample sits in the middle of its slice, (moment + .5) / 7, so the phases run from
    /// about .07 to .93 and miss both ends, where a loop would show the same pose twice.
    /// </summary>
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
        .. DressedExhibits.All,
        .. Enumerable.Range(1, Toy.Details.Count - 1).Select(Coarse),
        new("cast/pictures", ShowPictures),
    ];

    /// <summary>Holds an animator at one moment of a clip.</summary>
    public static void Freeze(Animator animator, AnimationClip clip, float phase)
    {
        // A clip on a higher layer may leave some bones without a track. These tracks, from the
        // first clip of the first state, fill in for just those bones.
        var below = animator.Controller.States[0].Clips[0].Tracks.Where(track => clip.Tracks.All(other => other.Bone != track.Bone));
        // First throws if no state holds the clip, so the clip must come from the controller that
        // the animator has now.
        var shown = animator.Controller.States.First(state => state.Clips.Contains(clip));
        // Each copied track ignores the time it is given and answers with its value at the phase,
        // so the pose holds however long the animator runs.
        Track[] still = [.. clip.Tracks.Concat(shown.Layer > 0 ? below : []).Select(track => track with { At = _ => track.At(phase) })];
        animator.Controller = new(new AnimationState(shown.Name, new AnimationClip(clip.Name, Length: 1, still)));
    }

    private static Action<Node> Stand<T>(Func<Node, T> build) => stand => build(stand);

    private static Animator Armed(SurvivorSkin skin, Node stand)
    {
        var root = stand.Child(skin.Name);
        // Guns are dealt out by the skin's position and start over when they run out. The skin
        // must be in SurvivorSkins.All: otherwise IndexOf gives -1, and the remainder stays -1,
        // which is no valid index.
        var gun = Armory.Guns[SurvivorSkins.All.ToList().IndexOf(skin) % Armory.Guns.Count];
        skin.Figure.Animate(root, SurvivorMoves.Armed)[SurvivorBones.Grip].Add(gun.Whole());
        return root.Need<Animator>();
    }

    private static Exhibit Coarse(int level) => Studio.LineUp($"cast/detail-{level}",
        NextbotLooks.All.Select(look => (Func<Node, Animator>)look.AddDisplay)
            .Concat(SurvivorSkins.All.Select(skin => (Func<Node, Animator>)skin.AddDisplay))
            .Concat(PetLooks.All.Select(pet => (Func<Node, Animator>)pet.AddDisplay))
            .Select(build => Stand(stand =>
            {
                var root = build(stand).Node;
                root.Get<Expression>()?.Enabled = false;
                foreach (var parts in root.GetAllInChildren<Renderer>().Select(model => model.Parts))
                {
                    for (int i = 0; i < parts.Count; i++)
                    {
                        // The chosen level becomes the only geometry of a new mesh, so the stand
                        // shows it in place of the full one. The entry itself is replaced, hence
                        // the loop by index.
                        parts[i] = parts[i] with { Mesh = new Mesh(parts[i].Mesh.Name, parts[i].Mesh.Level(level)) };
                    }
                }

                return root;
            })),
        yaw: 20, perRow: 9);

    private static void ShowPictures(IShowroom room)
    {
        const int perRow = 11;
        const float cell = 170;
        Sprite[] pictures =
        [
            .. NextbotLooks.All.SelectMany(look => new[] { look.Icon, look.Avatar }),
            .. SurvivorSkins.All.SelectMany(skin => new[] { skin.Icon, skin.Avatar }),
            .. PetLooks.All.Select(pet => pet.Avatar),
            .. Armory.Guns.Concat(Armory.Melee).Select(weapon => weapon.Icon),
        ];
        Studio.Frame(room.Root, Toy.Within(1));
        var canvas = room.Root.Child("Pictures");
        canvas.Add(new Canvas());
        foreach (var (i, picture) in pictures.Index())
        {
            // Columns are centred on 0 and rows run down from 2. Picture 13 is in column 2 of row
            // 1, so it lands at ((2 - 5) * 170, (2 - 1) * 170) = (-510, 170).
            var node = canvas.Child("Picture", at: V(i % perRow - (perRow - 1) / 2f, 2 - i / perRow, 0) * cell);
            // Scales each picture to the width of a cell and keeps its proportions: 320 by 320
            // becomes 170 by 170.
            node.Add(new UiRect { Size = picture.Size * cell / picture.Size.X });
            node.Add(new Image { Sprite = picture });
        }
    }

    /// <summary>One row for each clip, three rows to a picture.</summary>
    private static IEnumerable<Exhibit> Sheets(string name, AnimationController moves, Func<Node, Animator> build) =>
        moves.Clips.Chunk(3).Select(clips => Studio.LineUp($"cast/moves/{name}-{string.Join('-', clips.Select(clip => clip.Name))}",
            from clip in clips
            from moment in Enumerable.Range(0, Moments)
            select (Action<Node>)(stand => Freeze(build(stand), clip, (moment + .5f) / Moments)),
            yaw: -50, perRow: Moments));
}
