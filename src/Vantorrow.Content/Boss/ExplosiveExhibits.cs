using Vantorrow.Content.Exhibits;

namespace Vantorrow.Content.Boss;

/// <summary>The boss's eggs, rockets, scorch marks and strike spots, lying still and going off.</summary>
public static class ExplosiveExhibits
{
    public static IEnumerable<Exhibit> All =>
    [
        Studio.LineUp("boss/explosives", [Landed, Flying, .. Enumerable.Range(0, 3).Select(Scorched)], yaw: 25),
        new("boss/egg", Egg),
        new("boss/strike-spot", Strike),
    ];

    private static void Landed(Node stand)
    {
        Node egg = Explosives.Egg.Spawn(stand);
        egg.SetActive(true);
        egg.Need<ExplosionObject>().ToggleShaking(true);
    }

    private static void Flying(Node stand) => Explosives.Rocket.Spawn(stand).SetActive(true);

    /// <summary>A scorch mark in the material of one map theme, tipped up a little to be seen.</summary>
    private static Action<Node> Scorched(int theme) => stand =>
    {
        Node scorch = Explosives.Scorch.Spawn(stand);
        scorch.LocalEuler = new Vector3(-35, 0, 0);
        scorch.Need<Renderer>().Material = Explosives.ScorchMaterials[theme];
        scorch.SetActive(true);
    };

    /// <summary>An egg on the ground, then with its fuse lit and swelling, then going off.</summary>
    private static void Egg(IShowroom room)
    {
        Studio.Frame(room.Root, Bounds.Around(new Vector3(0, 1, 0), new Vector3(7, 2.5f, 7)), pitch: 24);
        Node root = Explosives.Egg.Spawn(room.Root);
        root.SetActive(true);
        ExplosionObject bomb = root.Need<ExplosionObject>();
        bomb.PlayDropEffect();
        bomb.ToggleSensor(true);
        bomb.ToggleShaking(true);
        room.Run(0.15f);
        room.Snap("landing");
        room.Run(1.2f);
        room.Snap("lying");
        bomb.egg.StartExploding();
        room.Run(1.6f);
        room.Snap("swelling");
        room.RunUntil(() => bomb.egg.IsExploding, limit: 3);
        room.Run(0.15f);
        room.Snap("blast");
    }

    /// <summary>A strike spot with a rocket on its way down, and the moment it lands.</summary>
    private static void Strike(IShowroom room)
    {
        Studio.Frame(room.Root, Bounds.Around(new Vector3(0, 2.5f, 0), new Vector3(9, 5, 9)), pitch: 24);
        Node root = Explosives.StrikeSpot.Spawn(room.Root);
        root.SetActive(true);
        FallingExplosion spot = root.Need<FallingExplosion>();
        spot.StartRechargeRocket();
        room.RunUntil(() => spot.rocket.IsFalling && spot.rocket.rocketModel.LocalPosition.Y < 4.5f, limit: 12);
        room.Snap("falling");
        room.RunUntil(() => spot.rocket.explodingCollider.IsArmed, limit: 4);
        room.Run(0.15f);
        room.Snap("blast");
    }
}
