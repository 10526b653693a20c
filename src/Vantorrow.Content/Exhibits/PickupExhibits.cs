using Vantorrow.Content.Actors;

namespace Vantorrow.Content.Exhibits;

/// <summary>The pick-ups and the working dangers side by side, as they wait in a level.</summary>
public static class PickupExhibits
{
    public static IEnumerable<Exhibit> All =>
    [
        Studio.LineUp("actors/pickups", [
            Place(Pickups.CoinRow(length: 3)),
            Place(Pickups.LevelKey),
            Place(Pickups.Chest),
            Place(Pickups.SpeedBoost),
            Place(Pickups.Weapon, shown => shown.Get<WeaponSpawner>()!.gunDict[GunType.AK].SetActive(true)),
        ]),
        Studio.LineUp("actors/hazards", [Place(Hazards.Barrel), Place(Hazards.JumpPad), Place(Hazards.Slime(width: 2.5f)), Place(Hazards.PoisonPlant)]),
    ];

    private static Action<Node> Place<T>(Template<T> template, Action<Node>? dress = null)
        where T : Component => parent =>
    {
        var node = template.Spawn(parent).Node;
        dress?.Invoke(node);
        node.SetActive(true);
    };
}
