using static Vantorrow.Content.Effects.Particles;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Effects;

/// <summary>Whole effects. Each is a new child, switched off, that plays from its start whenever it is switched on.</summary>
public static class Fx
{
    public const int Fire = 0xFFDD55;
    public const int Smoke = 0x6B5A9C;

    /// <summary>An effect made of any kinds of particle, later ones drawn over earlier ones.</summary>
    public static Node Effect(this Node parent, string name, Vector3 at, float scale, params IEnumerable<ParticleStyle> styles)
    {
        Node effect = parent.Child(name, at, scale: scale, active: false);
        foreach (ParticleStyle style in styles)
        {
            effect.Add(new ParticleEmitter(style));
        }

        return effect;
    }

    /// <summary>Switches an effect on from the start, for one that loops or whose parent is switched instead.</summary>
    public static Node Playing(this Node effect)
    {
        effect.SetActive(true);
        return effect;
    }

    /// <summary>A fireball about four metres across at scale 1. On the ground it also throws a ring of dust and leaves soot.</summary>
    public static Node Explosion(Node parent, Vector3 at = default, float scale = 1, bool onGround = true)
    {
        Node blast = parent.Child("Explosion", at, scale: scale, active: false);
        blast.Effect(
            "Fireball",
            new Vector3(0, 1.3f, 0),
            scale: 2,
            Puffs(9, Smoke, 0x8C7CBC) with { Delay = 0.12f, Life = (0.8f, 1.3f), Cone = 80 },
            Puffs(12, Fire, Gold, Orange) with { Life = (0.35f, 0.6f), Speed = (2, 4.2f), Cone = 115, EndColor = Color.Hex(Red) },
            Glare(Orange, size: 2.6f, life: 0.4f),
            Bang(size: 1.9f, life: 0.22f),
            Sparks(18, Fire, White) with { Life = (0.4f, 0.8f), Size = (0.06f, 0.11f) }).Playing();
        if (onGround)
        {
            blast.Effect("Ground", new Vector3(0, 0.05f, 0), scale: 1, Shockwave(Cream, size: 8), Stain(0x3A2860, size: 3, life: 4)).Playing();
        }

        return blast;
    }

    /// <summary>The cloud in which something appears or vanishes.</summary>
    public static Node Poof(Node parent, Vector3 at = default, float scale = 1) =>
        parent.Effect("Poof", at, scale, Puffs(10, White, Cream), Glints(8, Gold, White) with { Speed = (3, 6) });

    /// <summary>A burst of glints and a ring, for something collected or granted.</summary>
    public static Node Sparkle(Node parent, int color = Gold, Vector3 at = default, float scale = 1) => parent.Effect(
        "Sparkle", at, scale, Glare(color), Shockwave(color, size: 1.8f) with { Facing = Facing.Camera }, Glints(14, color, White));

    /// <summary>Something breaking into pieces of the given colours.</summary>
    public static Node Shatter(Node parent, Vector3 at, float scale, params int[] colors) =>
        parent.Effect("Shatter", at, scale, Puffs(7, White, Cream), Debris(16, colors), Bang(size: 1.5f, life: 0.2f));

    /// <summary>A splash of goo.</summary>
    public static Node Goo(Node parent, int color, Vector3 at = default, float scale = 1) =>
        parent.Effect("Goo", at, scale, Splash(Tint(color, 0.15f)), Drops(9, color, Tint(color)));

    public static Node Hearts(Node parent, Vector3 at = default, float scale = 1) =>
        parent.Effect("Hearts", at, scale, Rising(Flecks.Heart, rate: 7, new Vector3(0.35f), White) with { Burst = 4, Cone = 35 });

    /// <summary>Two party poppers, one on either side.</summary>
    public static Node Confetti(Node parent, Vector3 at = default, float scale = 1)
    {
        Node party = parent.Child("Confetti", at, scale: scale, active: false);
        foreach (int side in Kit.Sculpt.Sides)
        {
            ParticleStyle paper = Particles.Confetti(70) with { Direction = new Vector3(-side * 0.35f, 1, 0), Loops = true, Duration = 1.3f };
            party.Effect("Popper", new Vector3(side * 1.4f, 0.3f, 0), scale: 1, paper, Puffs(3, White) with { Size = (0.3f, 0.5f) }).Playing();
        }

        return party;
    }
}
