/*
 * Builds a damped or steady series of offsets once, then samples it by progress. Punch and Shake
 * fill the inner entries only, so the first and last stay zero and At starts and ends at rest.
 */
namespace Vantorrow.Engine.Tweening;

/// <summary>The offsets of a punch or a shake: a few swings that start and end at nothing.</summary>
internal sealed class Wobble
{
    private readonly Vector3[] _swings;

    /// <summary>
    /// At least two swings, so one inner entry exists; 10 × 0.5 s gives 5 swings and 6 entries.
    /// </summary>
    private Wobble(float seconds, int vibrato) => _swings = new Vector3[Math.Max((int)(vibrato * seconds), 2) + 1];

    private int Count => _swings.Length - 1;

    public static Wobble Punch(Vector3 punch, float seconds, int vibrato, float elasticity)
    {
        var wobble = new Wobble(seconds, vibrato);
        for (var i = 1; i < wobble.Count; i++)
        {
            wobble._swings[i] = punch * wobble.Remaining(i) * (i % 2 == 1 ? 1 : -Maths.Clamp01(elasticity));
        }

        return wobble;
    }

    public static Wobble Shake(Vector3 strength, float seconds, int vibrato, float randomness, bool fadeOut)
    {
        var wobble = new Wobble(seconds, vibrato);
        var angle = Rng.Looks.Range(0f, 360f);
        for (var i = 1; i < wobble.Count; i++)
        {
            // About half a turn each time, so neighbouring swings pull to opposite sides.
            angle += 180 + Rng.Looks.Range(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(angle * Maths.ToRadians);
            wobble._swings[i] = new Vector3(cos, sin, i % 2 * 2 - 1) * strength * (fadeOut ? wobble.Remaining(i) : 1);
        }

        return wobble;
    }

    public Vector3 At(float t)
    {
        var position = Maths.Clamp01(t) * Count;
        // At t = 1 the cap keeps swing + 1 inside the array.
        var swing = Math.Min((int)position, Count - 1);
        return Vector3.Lerp(_swings[swing], _swings[swing + 1], Ease.InOutSine.At(position - swing));
    }

    private float Remaining(int swing) => 1 - (swing - 1f) / Count;
}
