using Vantorrow.Content.Actors;
using Vantorrow.Content.Exhibits;
using Vantorrow.Content.Setup;

namespace Vantorrow.Content.Cast;

/// <summary>
/// The cast as the game dresses it, from the catalogues and through the calls that a level makes. The actors' own rules need a
/// running level, so only what they wear is put on the stand, at the scale that their enable hook gives it.
/// </summary>
public static class DressedExhibits
{
    private const float NextbotScale = NextbotLooks.ScaleInPlay;

    public static IEnumerable<Exhibit> All =>
    [
        Studio.LineUp("cast/dressed/actors", [Nextbot(0), Nextbot(4), Survivor(1, GunType.Shotgun), Survivor(9, GunType.Sniper)], yaw: 20),
        Arm("cast/dressed/arm-rifle", skin: 0, (player, _) => player.CameraHolder.playerArmContainer.CurrentArm!.gunContainer!.InitGun(GunType.AK, null),
            "Idle_Range"),
        Arm("cast/dressed/arm-grabpack", skin: 6, (player, _) => player.CameraHolder.InitEquipment(MeleeType.Plunger), "Idle_Melee"),
        Arm("cast/dressed/arm-claws", skin: -1, (_, _) => { }, "Idle_Melee"),
        new("cast/dressed/jump-scare", JumpScare),
        new("cast/dressed/intro-blend", IntroBlend),
    ];

    private static GameConfig Tuning()
    {
        GameConfig config = ConfigManager.Instance.gameCfg;
        CastCatalogue.Fill(config);
        return config;
    }

    private static Action<Node> Nextbot(int id) => stand =>
    {
        var look = Tuning().nextbotModelConfig.nextbotModelInfors[id];
        Nextbot nextbot = NextbotActor.Template.Build();
        nextbot.ModelController.SetNextbotSkin(look.nextbotModelPrefab, look.nextbotIcon.Name);
        Show(nextbot.ModelController.ModelTransform!, stand, NextbotScale);
        nextbot.Node.Destroy();
    };

    /// <summary>What the defeat camera sees from the skin's jump-scare point while the head looms.</summary>
    private static void JumpScare(IShowroom room)
    {
        var look = Tuning().nextbotModelConfig.nextbotModelInfors[3];
        Nextbot nextbot = NextbotActor.Template.Build();
        nextbot.ModelController.SetNextbotSkin(look.nextbotModelPrefab, look.nextbotIcon.Name);
        Node skin = nextbot.ModelController.ModelTransform!;
        Show(skin, room.Root.Child("Stand"), NextbotScale);
        nextbot.Node.Destroy();

        var eye = Studio.Frame(room.Root, Studio.BoundsOf(skin));
        (eye.FieldOfView, eye.Near) = (62, .05f);
        nextbot.ModelController.PlayJumpScare();
        foreach (float seconds in (float[])[.15f, .35f, 1])
        {
            room.Run(seconds);
            eye.Node.SetPose(nextbot.LookAtPoint.Position, nextbot.LookAtPoint.Rotation);
            room.Run(0);
            room.Snap($"{seconds:0.00}s");
        }
    }

    /// <summary>The menu's intro camera blending back into the eye of the player's body, at the front garden's start.</summary>
    private static void IntroBlend(IShowroom room)
    {
        var place = Places.Tutorials.FrontGarden;
        place.Build(room.Root);
        var start = place.Plan.Variants[0].Start;
        Player player = PlayerActor.Template.Build();
        Node holder = player.PlayerModelController.survivorModel;
        Node body = Tuning().survivorModelConfig.survivorModelInfors[0].survivorModelPrefab.Spawn(holder);
        body.Need<GunBridge>().gunContainer.InitGun(GunType.AK, wielder: null);
        holder.SetParent(room.Root.Child("Stand", start.At));
        (holder.LocalPosition, holder.LocalRotation) = (default, start.Rotation);
        holder.SetActive(true);
        player.Node.Destroy();

        var eye = room.Root.Child("Eye").Add(new Camera { FieldOfView = 62 });
        var (from, to) = (place.Plan.Variants[0].IntroCamera.At, start.At + new Vector3(0, CameraRig.EyeHeight, 0));
        foreach (float share in (float[])[0, .6f, .8f, .9f, 1])
        {
            eye.Node.SetPose(Vector3.Lerp(from, to, Maths.SmoothStep(0, 1, share)), start.Rotation);
            room.Run(0);
            room.Snap($"{share * 100:0}");
        }
    }

    /// <summary>A skin in a survivor's model holder, holding a gun the way the player's body shows one.</summary>
    private static Action<Node> Survivor(int skin, GunType gun) => stand =>
    {
        var entry = Tuning().survivorModelConfig.survivorModelInfors[skin];
        Survivor survivor = SurvivorActor.Template.Build();
        Node body = entry.survivorModelPrefab.Spawn(survivor.survivorModelController.survivorModelContainer);
        body.Need<GunBridge>().gunContainer.InitGun(gun, wielder: null);
        Show(body, stand, scale: 1);
        survivor.Node.Destroy();
    };

    /// <summary>The arm that the player's body hands to the camera rig, in front of a camera where the rig's eye would be.</summary>
    private static Exhibit Arm(string name, int skin, Action<Player, Node> equip, string state) => new(name, room =>
    {
        var config = Tuning();
        Player player = PlayerActor.Template.Build();
        player.InitArm(skin < 0 ? config.nextbotModelConfig.nextbotModelInfors[0].nextbotArm : config.survivorModelConfig.survivorModelInfors[skin].survivorArm);
        PlayerArmModel arm = player.CameraHolder.playerArmContainer.CurrentArm!;
        equip(player, arm.Node);

        var eye = Studio.Frame(room.Root, new Bounds(new Vector3(-6, 0, 0), new Vector3(6, 6, 1)), pitch: 0);
        (eye.FieldOfView, eye.Near) = (62, .05f);
        Show(arm.Node, eye.Node.Child("Arms"), scale: 1);
        arm.Node.Need<Animator>().Play(state);
        player.Node.Destroy();
        room.Run(seconds: .3f);
        room.Snap("idle");
    });

    private static void Show(Node model, Node stand, float scale)
    {
        // A gun's aimer looks for its level's managers.
        foreach (GunAimer aimer in model.GetAllInChildren<GunAimer>(includeInactive: true))
        {
            aimer.Enabled = false;
        }

        model.SetParent(stand);
        (model.LocalPosition, model.LocalRotation, model.LocalScale) = (default, Quaternion.Identity, new Vector3(scale));
        model.SetActive(true);
    }
}
