/*
 * Builds a tilted node with a turning ring of five stars inside, and returns the outer node
 * switched off, so the caller shows the stars by activating it. OnFrame turns only the inner ring,
 * which keeps the tilt steady; a lap takes about 1.6 seconds.
 */
namespace Vantorrow.Content.Effects;

/// <summary>The ring of stars that circles a stunned head.</summary>
public sealed class DizzyStars : Component
{
    private const float DegreesPerSecond = 220;
    private const int Count = 5;

    /// <summary>A ring, switched off.</summary>
    public static Node Around(Node parent, Vector3 at, float radius, float starSize)
    {
        Node effect = parent.Child("Dizzy", at, turn: new Vector3(0, 0, 10), active: false);
        Node ring = effect.Child("Ring");
        ring.Add<DizzyStars>();
        // One particle with an endless life, so a star never fades out mid-circle.
        var star = new ParticleStyle
        {
            Quad = Flecks.GoldStar,
            Attached = true,
            Burst = 1,
            Life = float.MaxValue,
            Size = starSize,
            Spin = (90, 200),
        };
        for (int i = 0; i < Count; i++)
        {
            ring.Effect("Star", Kit.Sculpt.Direction(yaw: i * 360f / Count) * radius, scale: 1, star).Playing();
        }

        return effect;
    }

    protected override void OnFrame() => Node.Turn(new Vector3(0, DegreesPerSecond * Time.Delta, 0));
}
