/*
 * Moves the health and armour fills toward a fraction from 0 to 1 and can run a callback at the
 * end. Recovery takes the same path as damage, but without a callback. HealthStat.TakeHit builds
 * on the callbacks: the armour drains first, then the health, and only then is death decided.
 */
namespace Vantorrow.Game.Characters;

/// <summary>The bar over a character or a cage, which animates every change and reports when it has caught up.</summary>
public sealed class HealthBar : Component
{
    public required Node healthPart;
    public required Image healthPercent;
    public float healthReduceDuration = 0.15f;
    public bool armorAvailable;
    public Node? armorPart;
    public Image? armorPercent;
    public float armorReduceDuration = 0.15f;

    public void Init()
    {
        RefillHealth();
        armorPart?.SetActive(armorAvailable);
        if (armorAvailable)
        {
            RefillArmor();
        }
    }

    public void RefillHealth() => RecoverHealth(1);

    public void RefillArmor() => RecoverArmor(1);

    public void RecoverHealth(float endValue) => ReceiveDamageOnHealth(endValue, callBack: null);

    public void RecoverArmor(float endValue) => ReceiveDamageOnArmor(endValue, callBack: null);

    public void ReceiveDamageOnHealth(float endValue, Action? callBack) => Animate(healthPercent, endValue, healthReduceDuration, callBack);

    public void ReceiveDamageOnArmor(float endValue, Action? callBack) => Animate(armorPercent, endValue, armorReduceDuration, callBack);

    private static void Animate(Image? fill, float endValue, float seconds, Action? callBack)
    {
        if (fill is null)
        {
            // Without an image there is nothing to wait for, so the callback runs at once;
            // otherwise a hit on a bar with no armour image would never reach the death check.
            callBack?.Invoke();
            return;
        }

        fill.TweenFill(endValue, seconds).Then(() => callBack?.Invoke());
    }
}
