/*
 * Offsets the node at random around its resting place each frame until the time is used up, then
 * puts it back.
 */
namespace Vantorrow.Game.Levels;

/// <summary>Rattles its node about its place for a moment.</summary>
public sealed class UICameraShake : Component
{
    public float power = 0.5f;
    public float duration = 0.5f;
    public float slowDownAmount = 1;

    private Vector3 _startPosition;

    public void StartShaking()
    {
        // Ends a shake still running, so that two routines never move the node together.
        Settle();
        StartRoutine(Shake());
    }

    protected override void OnCreate() => _startPosition = Node.LocalPosition;

    protected override void OnEnable() => Settle();

    protected override void OnDisable() => Settle();

    private void Settle()
    {
        StopAllRoutines();
        Node.LocalPosition = _startPosition;
    }

    private IEnumerator<Wait> Shake()
    {
        // A larger slowDownAmount shortens the shake: 0.5 seconds at 2 lasts 0.25.
        for (float left = duration; left > 0; left -= Time.Delta * slowDownAmount)
        {
            Node.LocalPosition = _startPosition + Rng.Looks.InsideSphere() * power;
            yield return Wait.NextFrame;
        }

        Node.LocalPosition = _startPosition;
    }
}
