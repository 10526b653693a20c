using Vantorrow.Content.Exhibits;
using Vantorrow.Content.Places;

namespace Vantorrow.Content.Boss;

/// <summary>The boss's eggs, rockets, scorch marks and strike spots, lying still and going off.</summary>
public static class ExplosiveExhibits
{
    public static IEnumerable<Exhibit> All =>
    [
        Studio.LineUp("boss/explosives", [Landed, Flying, .. Enumerable.Range(0, 3).Select(Scorched)], yaw: 25),
        new("boss/egg", Egg),
        new("boss/strike-spot", Strike),
        new("boss/explosives-in-arena", InArena),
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

    /// <summary>The stadium after a bomb skill and a rocket skill, from where the player starts and from the stands.</summary>
    private static void InArena(IShowroom room)
    {
        Places.Arena.Place.Build(room.Root);
        Spot[] stops = Places.Arena.Patrol;
        foreach (Spot stop in stops[1..3])
        {
            Node scorch = Explosives.Scorch.Spawn(stop.At, stop.Rotation, room.Root);
            scorch.Need<Renderer>().Material = Explosives.ScorchMaterials[(int)BossMapTheme.Arena];
            scorch.SetActive(true);
            Node egg = Explosives.Egg.Spawn(stop.At, stop.Rotation, room.Root);
            egg.SetActive(true);
            egg.Need<ExplosionObject>().ToggleShaking(true);
        }

        foreach (var (stop, height) in new[] { (stops[0], 7f), (stops[3], 60f), (stops[4], 16f) })
        {
            FallingExplosion spot = Explosives.StrikeSpot.Spawn(stop.At, stop.Rotation, room.Root).Need<FallingExplosion>();
            spot.Node.SetActive(true);
            spot.SetActiveWarning(true);
            spot.rocket.rocketModel.SetActive(true);
            spot.rocket.rocketModel.LocalPosition = new Vector3(0, height, 0);
        }

        Node eye = room.Root.Child("Camera").Add<Camera>().Node;
        room.Run(0.6f);
        foreach (var (name, from) in new[] { ("from-the-start", new Spot(new Vector3(0, 1.65f, -17))), ("from-the-stands", Places.Arena.Overview) })
        {
            eye.SetPose(from.At, Maths.FromEuler(name == "from-the-start" ? 4 : 16, from.Yaw, 0));
            room.Snap(name);
        }
    }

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
