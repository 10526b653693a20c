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
        new("actors/billboards", room =>
        {
            // Posters face the way that their spot does, out of the wall, so the camera stands in front looking back.
            for (var number = 0; number < 3; number++)
            {
                Billboards.Poster(room.Root.Child($"Wall {number}", at: new((number - 1) * 2.7f, 1.5f, 0)), width: 2.4f, number);
            }

            room.Root.Child("Camera", at: new(0, 1.5f, 5), turn: new(0, 180, 0)).Add(new Camera { Background = Color.Hex(Kit.Palette.Steel) });
            room.Run(0.3f);
        }),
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
