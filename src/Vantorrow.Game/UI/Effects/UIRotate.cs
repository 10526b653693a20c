namespace Vantorrow.Game.UI;

/// <summary>Spins its node a number of times whenever it is enabled.</summary>
public sealed class UIRotate : QVBehaviour
{
    public int rotationNumber = 5;
    public float totalDuration = 0.5f;
    public Vector3 rotateVector = new(0, 0, 360);

    protected override void OnEnable()
    {
        Node.LocalRotation = Quaternion.Identity;
        Node.TweenTurn(rotateVector * rotationNumber, totalDuration).Eased(Ease.Linear);
    }

    protected override void OnDisable() => Node.RewindTweens();
}
