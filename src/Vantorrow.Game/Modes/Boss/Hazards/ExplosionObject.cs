namespace Vantorrow.Game.Modes;

/// <summary>The root of a timed-bomb egg, through which the bomb skill wakes the egg when it lands.</summary>
public sealed class ExplosionObject : QVBehaviour
{
    public required ExplosiveEgg egg;
    public Node? eggFalEffect;

    public void PlayDropEffect()
    {
        eggFalEffect?.SetActive(false);
        eggFalEffect?.SetActive(true);
    }

    public void ToggleSensor(bool on) => egg.ToggleSensorCollider(on);

    public void ToggleShaking(bool on) => egg.ToggleShakeEffect(on);
}
