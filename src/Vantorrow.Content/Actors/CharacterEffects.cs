/*
 * Assembles an EffectContainer for a character from particle effects and small node trees. Around
 * scales them to a body's height and radius and hangs them on the character, while InView makes a
 * smaller set in front of the player's eye. The goo and freeze helpers build nodes that start
 * inactive, so they stay hidden until something activates them.
 */
using Vantorrow.Content.Effects;
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Effects.Particles;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Actors;

/// <summary>The effects that a character carries about with it.</summary>
public static class CharacterEffects
{
    public const int MonsterGoo = Lime;
    public const int HumanGoo = Pink;

    private const int Frost = 0xA8E8FF;

    /// <summary>
    /// A ring of 11 crystals, one each 32.7 degrees, 0.8 from the centre. Jitter is fed the index,
    /// with 30 added for the lean, so that height and lean vary separately.
    /// </summary>
    private static readonly Mesh Ice = Toy.Mesh("Ice", reach: 2, shape =>
    {
        using var glassy = shape.With(Gloss.Shiny);
        const int crystals = 11;
        for (int i = 0; i < crystals; i++)
        {
            float yaw = i * 360f / crystals;
            float height = 0.85f + 0.35f * Jitter(i);
            using var place = shape.At(Direction(yaw) * 0.8f, yaw, pitch: 14 + 8 * Jitter(i + 30));
            shape.Lathe(default, (Blue, White), around: 5, (0.17f, -0.1f), (0.24f, height * 0.65f), (0, height));
        }
    });

    /// <summary>The effects of a body of the given size, seen from outside.</summary>
    public static EffectContainer Around(Node character, float height, float radius, int goo)
    {
        Node holder = character.Child("Effects");
        var chest = V(0, height * 0.6f, 0);
        var body = V(radius, height * 0.35f, radius);
        return holder.Add(new EffectContainer
        {
            stunEffect = DizzyStars.Around(holder, V(0, height, 0), radius, starSize: 0.3f),
            burstBloodEffect = GooBurst(holder, chest, radius, goo),
            bloodPoolEffect = GooPool(holder, radius, goo),
            smokeTrailEffect = holder.Effect("Smoke trail", default, scale: 0.5f, Puffs(0, Cream) with { Rate = 8, Loops = true }),
            freezeEffect = Freeze(holder, body),
            hitEffect = holder.Effect("Hit", chest, scale: 1.3f, Bang(), Drops(16, goo) with { Direction = V(0, 0.5f, 1), Cone = 28 }),
            buffEffect = holder.Effect("Buff", chest, scale: 1, Rising(Flecks.Chevron, rate: 9, body, Gold, Lime)),
        });
    }

    /// <summary>The player's own effects, staged just in front of the eye.</summary>
    public static EffectContainer InView(Node eye)
    {
        // Only the stun, freeze and buff effects are set here; the other members keep the
        // container's defaults, so code that plays them must allow for the player.
        Node holder = eye.Child("Effects");
        return holder.Add(new EffectContainer
        {
            IsPlayer = true,
            stunEffect = DizzyStars.Around(holder, V(0, 0.24f, 0.8f), radius: 0.3f, starSize: 0.085f),
            freezeEffect = holder.Effect("Frost", V(0, 0, 0.8f), scale: 0.25f, AtEdges(Flecks.Snowflake, Frost, White) with { Direction = -Vector3.UnitY }),
            buffEffect = holder.Effect("Buff", V(0, -0.48f, 0.8f), scale: 0.2f, AtEdges(Flecks.Chevron, Gold, Lime) with { Area = V(4, 0.2f, 0.1f) }),
        });
    }

    /// <summary>
    /// The area is wide, high and nearly flat, 3.2 by 1.8, which is 16:9. The buff replaces it with
    /// a low strip.
    /// </summary>
    private static ParticleStyle AtEdges(QuadStyle picture, params int[] colors) =>
        Rising(picture, rate: 7, V(3.2f, 1.8f, 0.1f), colors) with { Attached = true };

    private static Node GooBurst(Node holder, Vector3 at, float radius, int goo)
    {
        const int splashes = 5;
        Node burst = holder.Child("Goo burst", at, active: false);
        Fx.Goo(burst, goo, scale: 1.2f + radius);
        // Starts at 1 because the central splash is already made. Splashes 1 to 4 sink from 0.1
        // above the chest to 0.5 below it and shrink from 1.2 to 0.9.
        for (int i = 1; i < splashes; i++)
        {
            Fx.Goo(burst, goo, Direction(yaw: i * 137) * radius * 0.6f + V(0, 0.3f - i * 0.2f, 0), scale: 1.3f - i * 0.1f);
        }

        burst.Add<BurstBloodEffect>().GetBloodEffect();
        return burst;
    }

    private static Node GooPool(Node holder, float radius, int goo)
    {
        Node pool = holder.Child("Goo pool", V(0, 0.04f, 0), active: false);
        // The stain grows with the body: a radius of 0.85 gives 1.4 + 1.7 = 3.1.
        Node puddle = pool.Effect("Puddle", default, scale: 1, Stain(goo, size: 1.4f + radius * 2, life: 9));
        pool.Add(new BloodPoolEffect { refParticleSystem = puddle.Need<ParticleEmitter>() });
        return pool;
    }

    private static Node Freeze(Node holder, Vector3 body)
    {
        Node freeze = holder.Child("Freeze", active: false);
        // The crystals stand 0.8 out in the mesh, so this scale puts them at 0.92 of the body's
        // radius.
        freeze.Child("Ice", scale: body.X * 1.15f).Add(new Renderer(Ice));
        ParticleStyle snow = Rising(Flecks.Snowflake, rate: 5, body * 1.3f, Frost, White) with { Direction = -Vector3.UnitY, Spin = (-90, 90) };
        freeze.Effect("Snow", V(0, body.Y * 2.2f, 0), scale: 1, snow, Puffs(8, Frost, White)).Playing();
        return freeze;
    }
}
