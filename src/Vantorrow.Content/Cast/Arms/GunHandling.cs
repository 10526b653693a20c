using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Rhythm;
using static Vantorrow.Content.Kit.Sculpt;
using static Vantorrow.Content.Cast.ArmBones;

namespace Vantorrow.Content.Cast;

/// <summary>How one gun sits in the view, how hard it kicks and how it is reloaded.</summary>
/// <param name="Foregrip">Where the left hand holds it.</param>
/// <param name="Piece">Where the left hand takes the loose piece.</param>
public sealed record GunHandling(Vector3 At, float Yaw, Vector3 Foregrip, Vector3 Piece, float Kick, float ShotSeconds, bool Pumps = false)
{
    /// <summary>In the order of the gun types.</summary>
    public static readonly IReadOnlyList<GunHandling> All =
    [
        new(At: V(.53f, -.5f, 1.02f), Yaw: -25, Foregrip: V(0, 0, .36f), Piece: V(0, -.16f, .2f), Kick: .4f, ShotSeconds: .2f),
        new(At: V(.52f, -.49f, 1), Yaw: -25, Foregrip: V(0, -.02f, .38f), Piece: V(0, -.07f, .1f), Kick: 1.2f, ShotSeconds: .7f, Pumps: true),
        new(At: V(.55f, -.53f, 1.04f), Yaw: -25, Foregrip: V(0, 0, .44f), Piece: V(-.02f, -.14f, .21f), Kick: .3f, ShotSeconds: .14f),
        new(At: V(.53f, -.51f, .98f), Yaw: -22, Foregrip: V(0, -.01f, .32f), Piece: V(0, -.1f, .17f), Kick: 1.4f, ShotSeconds: .8f),
        new(At: V(.36f, -.33f, .88f), Yaw: -22, Foregrip: V(-.005f, -.125f, -.005f), Piece: V(0, -.18f, -.03f), Kick: .8f, ShotSeconds: .28f),
    ];

    public void Hold(Pose p) => Aim(p, default);

    public void Shoot(Pose p, float t)
    {
        float kick = Kick * (Keys(t, (0, .55f), (.1f, 1), (.55f, -.08f), (1, 0)));
        var pump = V(0, 0, Pumps ? -.11f * Arch(t, .45f, .85f) : 0);
        p.Move(LoosePiece, pump).Move(Sway, z: -.02f * kick);
        Aim(p, V(.04f, .02f, -.1f) * kick, pitch: -8 * kick, roll: -3 * kick, leftHand: Foregrip + pump);
    }

    /// <summary>Tips the gun, fetches a new load from below, slaps it home and takes hold again.</summary>
    public void Reload(Pose p, float t)
    {
        float tipped = Keys(t, (0, 0), (.16f, 1), (.78f, 1), (.94f, 0));
        float away = Keys(t, (.22f, 0), (.38f, 1), (.46f, 1), (.64f, 0));
        float slap = Wobble(t, from: .62f, cycles: 2.5f);
        var fetch = V(-.12f, -.6f, -.12f) * away;
        var pump = V(0, 0, Pumps ? -.11f * Arch(t, .82f, .98f) : 0);
        p.Move(LoosePiece, Pumps ? pump : fetch);
        var leftHand = Vector3.Lerp(Foregrip + pump, Piece + fetch, Keys(t, (.05f, 0), (.2f, 1), (.68f, 1), (.82f, 0)));
        Aim(p, V(-.1f, .13f, .03f) * tipped + V(0, .05f * slap, 0), yaw: -14 * tipped, pitch: -16 * tipped - 7 * slap, roll: -26 * tipped, leftHand);
    }

    private void Aim(Pose p, Vector3 shift, float yaw = 0, float pitch = 0, float roll = 0, Vector3? leftHand = null)
    {
        p.Put(Grip, At + shift).Turn(Grip, Yaw + yaw, -7 + pitch, 4 + roll);
        p.Follow(Hand.Right, Grip, default).Follow(Hand.Left, Grip, leftHand ?? Foregrip);
    }
}
