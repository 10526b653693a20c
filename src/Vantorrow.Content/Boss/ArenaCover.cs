using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Boss;

/// <summary>The cover barriers of the boss maps, one kind to each theme, all about hip high so that a rock passes over a crouch.</summary>
public static class ArenaCover
{
    /// <summary>A painted concrete block with the stadium's colours.</summary>
    public static ArenaBarrier Concrete { get; } = new(Toy.Mesh("Arena barrier", reach: 1.8f, s =>
    {
        s.Box(V(0, .5f, 0), V(1.6f, .5f, .35f), (0xC8C0D4, 0xE8E0F0), bevel: .08f);
        for (var i = -1; i <= 1; i++)
        {
            s.Box(V(i * 1.05f, .55f, -.37f), V(.32f, .3f, .02f), i == 0 ? Gold : Red, bevel: 0);
            s.Box(V(i * 1.05f, .55f, .37f), V(.32f, .3f, .02f), i == 0 ? Gold : Red, bevel: 0);
        }

        s.Box(V(0, 1.06f, 0), V(1.62f, .06f, .37f), Violet, bevel: .03f);
    }), new(1.6f, .55f, .35f));

    /// <summary>What is left of a ruined wall: three worn courses of sandstone, the top one broken off at one end.</summary>
    public static ArenaBarrier Sandstone { get; } = new(Toy.Mesh("Sandstone barrier", reach: 1.9f, s =>
    {
        const int Stone = 0xF2B878;
        const int Dark = 0xD08858;
        for (var course = 0; course < 3; course++)
        {
            var count = course == 2 ? 3 : 4;
            for (var i = 0; i < count; i++)
            {
                var x = -1.2f + i * .8f + course % 2 * .4f;
                var sway = Jitter(course * 7 + i) * .04f;
                s.Box(V(x, .19f + course * .37f, sway), V(.38f, .17f, .34f - course * .03f), (Dark, Tint(Stone, .15f + Jitter(i + course) * .1f)), bevel: .07f);
            }
        }

        s.Blob(V(1.3f, .1f, .5f), V(.32f, .14f, .22f), (Dark, Stone), squareness: 2.5f);
        s.Blob(V(-1.45f, .08f, -.45f), V(.22f, .1f, .18f), (Dark, Stone), squareness: 2.5f);
    }), new(1.6f, .55f, .36f));

    /// <summary>A road barrier of yard concrete with hazard stripes, the kind that closes a lane of a loading bay.</summary>
    public static ArenaBarrier Jersey { get; } = new(Toy.Mesh("Yard barrier", reach: 1.8f, s =>
    {
        Coat concrete = (0xB8B4C8, 0xE4E0EC);
        s.Box(V(0, .14f, 0), V(1.6f, .14f, .36f), concrete, bevel: .06f);
        s.Box(V(0, .45f, 0), V(1.58f, .2f, .24f), concrete, bevel: .06f);
        s.Box(V(0, .82f, 0), V(1.56f, .2f, .15f), concrete, bevel: .05f);
        for (var i = 0; i < 6; i++)
        {
            foreach (var side in Sides)
            {
                using var stripe = s.At(V(-1.3f + i * .52f, .82f, side * .155f), roll: 30);
                s.Box(default, V(.09f, .17f, .012f), i % 2 == 0 ? Gold : Ink, bevel: 0);
            }
        }

        s.Box(V(0, 1.04f, 0), V(1.58f, .04f, .13f), Orange, bevel: .02f);
    }), new(1.6f, .55f, .36f));
}
