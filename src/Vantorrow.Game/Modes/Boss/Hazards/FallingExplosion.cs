namespace Vantorrow.Game.Modes;

/// <summary>A rocket strike spot: rockets fall on it one after another, with a sign on the ground while each one falls, until the map goes.</summary>
public sealed class FallingExplosion : QVBehaviour
{
    /// <summary>The rest between a blast and the next rocket, s.</summary>
    private const float Recharge = 2;

    public required FallingRocket rocket;
    public required Node warningSign;

    public bool IsWarning => warningSign.ActiveSelf;

    public void StartRechargeRocket()
    {
        SetActiveWarning(false);
        rocket.InitFall(() => SetActiveWarning(true), () =>
        {
            SetActiveWarning(false);
            CallLater(Recharge, StartRechargeRocket);
        });
    }

    public void SetActiveWarning(bool on) => warningSign.SetActive(on);
}
