using Vantorrow.Content.Effects;
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Effects.Particles;
using static Vantorrow.Content.Interface.Paths;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Boss;

/// <summary>
/// The boss's warning, roar, skill aura and defeat, sized for the giant bodies (about seven metres tall, two across). Each is a child of
/// the boss, switched off; the boss's mind switches them.
/// </summary>
public static class BossFx
{
    private const int AuraColor = 0xC15CFF;
    private const int Dust = 0xE9D8BE;

    /// <summary>A red and gold warning triangle with an inked mark, big enough to read across the stadium.</summary>
    private static readonly QuadStyle WarningPicture = new(Pen.Picture(256, 256, p =>
    {
        const string outer = "M112 22Q128 0 144 22L246 202Q254 230 226 232H30Q2 230 10 202Z";
        const string inner = "M118 62Q128 48 138 62L214 196Q218 208 206 208H50Q38 208 42 196Z";
        p.Fill(outer, Red, alpha: 0.55f, blur: 14);
        p.Sticker(outer, Red, outline: 16);
        p.Fill(inner, Gold);
        p.Fill("M112 92Q128 84 144 92L138 160Q128 166 118 160Z", Ink);
        p.Fill(Disc(128, 186, 13), Ink);
        p.Fill(Oval(100, 104, 7, 18), White, alpha: 0.7f);
    }, repeat: false, "Boss warning"));

    /// <summary>The sign over the boss's head: a triangle that bobs and beats, with a red glow behind it.</summary>
    public static Node DangerSign(Node boss, float height)
    {
        Node sign = boss.Child("Danger sign", new Vector3(0, height, 0), active: false);
        Node beacon = sign.Child("Beacon");
        beacon.Add<DangerBeacon>();
        var glow = new ParticleStyle
        {
            Attached = true,
            Rate = 3,
            Loops = true,
            Life = 0.7f,
            Size = 6.5f,
            Colors = Colors(Red),
            SizeOverLife = Curve.Linear((0, 0.6f), (1, 1.1f)),
            AlphaOverLife = Curve.Smooth((0, 0), (0.3f, 0.8f), (1, 0)),
        };
        var triangle = new ParticleStyle
        {
            Quad = WarningPicture,
            Attached = true,
            Burst = 1,
            Life = float.MaxValue,
            Size = 3.4f,
            Turn = 0,
            AlphaOverLife = Solid,
        };
        beacon.Effect("Sign", default, scale: 1, glow, triangle).Playing();
        return sign;
    }

    /// <summary>A blast of breath from the mouth, rings of sound spreading from it, and a ring that runs over the ground.</summary>
    public static Node Roar(Node boss, float mouthHeight, float reach)
    {
        Node roar = boss.Child("Roar", new Vector3(0, mouthHeight, reach), active: false);
        Vector3 ahead = Vector3.Normalize(new Vector3(0, 0.15f, 1));
        var ring = Shockwave(White, size: 4.5f, life: 0.5f) with { Facing = Facing.Camera, AlphaOverLife = Fading };
        roar.Effect(
            "Breath",
            default,
            scale: 1,
            ring,
            ring with { Delay = 0.12f, Colors = Colors(Cream) },
            ring with { Delay = 0.24f, Size = 5.5f },
            Sparks(14, White, Cream) with { Direction = ahead, Cone = 55, Gravity = 0, Speed = (12, 18), Life = (0.25f, 0.4f), Size = (0.25f, 0.4f) },
            Puffs(6, Cream, White, 0xE7E0FF) with { Direction = ahead, Cone = 22, Speed = (10, 15), Drag = 3, Life = (0.45f, 0.7f), Size = (0.4f, 0.7f), Delay = 0.05f }).Playing();
        roar.Effect("Ground", new Vector3(0, 0.05f - mouthHeight, -reach), scale: 1, Shockwave(Cream, size: 16, life: 0.7f)).Playing();
        return roar;
    }

    /// <summary>The glow of a boss that has spent its skill: a haze about the body, sparks rising from it and a ring at its feet.</summary>
    public static Node SkillAura(Node boss, float height, float radius)
    {
        Node aura = boss.Child("Skill aura", active: false);
        var area = new Vector3(radius, height * 0.45f, radius);
        aura.Effect(
            "Haze",
            new Vector3(0, height * 0.5f, 0),
            scale: 1,
            new ParticleStyle
            {
                Rate = 10,
                Loops = true,
                Area = area,
                Life = (0.9f, 1.4f),
                Speed = (0.3f, 0.8f),
                Size = (2.6f, 4),
                Colors = Colors(AuraColor, Pink),
                SizeOverLife = Curve.Linear((0, 0.5f), (1, 1)),
                AlphaOverLife = Curve.Smooth((0, 0), (0.35f, 0.9f), (1, 0)),
            },
            Rising(Flecks.Streak, rate: 40, area, AuraColor, Pink, Violet) with
            {
                Stretch = 2.2f,
                Turn = 180,
                Speed = (2, 4),
                Size = (0.7f, 1.2f),
                Life = (0.5f, 0.9f),
                SizeOverLife = Pop,
            },
            Rising(Flecks.Glint, rate: 12, area, Gold, White) with { Speed = (1.5f, 3), Size = (0.4f, 0.7f) }).Playing();
        aura.Effect(
            "Ring",
            new Vector3(0, 0.06f, 0),
            scale: 1,
            Shockwave(AuraColor, size: radius * 3.6f, life: 0.9f) with { Burst = 0, Rate = 1.6f, Loops = true },
            Stain(AuraColor, size: radius * 3.2f, life: float.MaxValue) with { Quad = QuadStyle.Glow, Facing = Facing.Up, AlphaOverLife = Curve.Constant(0.8f) }).Playing();
        return aura;
    }

    /// <summary>The defeat: a bang in the middle of the body, a cloud of dust, stars and pieces thrown wide, and confetti over the spot.</summary>
    public static Node Defeat(Node boss, float height)
    {
        Node burst = boss.Child("Defeat", active: false);
        burst.Effect(
            "Blast",
            new Vector3(0, height * 0.45f, 0),
            scale: 4,
            Puffs(22, Dust, Cream, White) with { Speed = (2, 4.5f), Life = (0.9f, 1.5f), Size = (0.6f, 1) },
            Glare(Gold, size: 3, life: 0.45f),
            Bang(size: 1.8f, life: 0.3f),
            Glints(14, Gold, White) with { Quad = Flecks.GoldStar, Speed = (4, 8), Life = (0.9f, 1.4f), Size = (0.3f, 0.5f), Spin = (-300, 300), Gravity = 2 },
            Debris(18, Gold, Pink, Violet, Blue, Lime) with { Speed = (4, 8), Gravity = 7, Life = (1, 1.5f) }).Playing();
        burst.Effect("Confetti", new Vector3(0, height * 0.6f, 0), scale: 3, Particles.Confetti(110) with { Cone = 70, Speed = (3, 7) }).Playing();
        burst.Effect(
            "Ground",
            new Vector3(0, 0.05f, 0),
            scale: 1,
            Shockwave(Cream, size: 22, life: 0.8f),
            Stain(0x8C7A6A, size: 7, life: 4),
            Puffs(16, Dust, Cream) with { Direction = Vector3.UnitY, Cone = 90, Area = new Vector3(2.5f, 0, 2.5f), Size = (1.4f, 2.2f), Speed = (3, 6) }).Playing();
        return burst;
    }
}
