/*
 * Assembles the player from a template that starts switched off. The root carries the motor,
 * Player and its three controllers; child nodes hold the weapon, sensor, hit box, end-of-run
 * cameras and two bodies. Player is made before the controllers because each of them is given a
 * reference to it, and the model controller also gets the motor and both bodies.
 */
using Vantorrow.Content.Effects;
using Vantorrow.Content.Sounds;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Actors;

/// <summary>The player of every mode: a capsule, the holders of its bodies, and the cameras that end a run.</summary>
public static class PlayerActor
{
    private const float Height = 1.9f;
    private const float Radius = 0.4f;

    public static Template<Player> Template { get; } = new("Player", Build, startsActive: false);

    private static Player Build()
    {
        var root = new Node("Player") { Tag = Tags.Player, Layer = Layers.Survivor };
        // The centre is half the height, 0.95, so the capsule's foot rests on the root's origin.
        CharacterMotor motor = root.Add(new CharacterMotor { Radius = Radius, Height = Height, Center = V(0, Height / 2, 0) });
        Node anchor = root.Child("Camera anchor");
        // Only this holder is off; the camera below it is on, so switching the holder is enough to
        // bring it in.
        Node defeat = root.Child("Defeat camera", active: false);
        Node defeatCamera = defeat.Child("Camera", V(0, CameraRig.EyeHeight, 0));
        defeatCamera.Add(new VirtualCamera { NoiseAmplitude = 0.7f });

        // The sensor is on from the start, while the hit box stays off until something switches it
        // on. The anchor given here is also the movement controller's cameraTransform, so both
        // work from one node.
        Player player = root.Add(new Player
        {
            playerWeaponPosition = root.Child("Weapon"),
            playerCameraPosition = anchor,
            cameraHolderPrefab = CameraRig.Template,
            suvivorSensor = NpcParts.Reach(root, "Sensor", width: 1.4f, Height, length: 2.8f, active: true).Add<PlayerSuvivorSensor>(),
            attackArea = NpcParts.Reach(root, "Hit box", width: 2, Height, length: 3, active: false).Add<AttackArea>(),
            healthStat = root.Add<HealthStat>(),
            playerVictoryCameraContainer = CameraBoom.On(root, "Victory camera", subject: V(0, 1.15f, 0), yaw: 15, length: 4),
            playerMissionVictoryCameraContainer = CameraBoom.On(root, "Rescue camera", subject: V(0, 1.15f, 0.4f), yaw: 100, length: 3.6f),
            playerTitanVictoryCameraContainer = CameraBoom.On(root, "Titan camera", subject: V(0, 11, 0), yaw: 15, length: 34),
            playerDefeatCameraContainer = defeat,
            playerDefeatCamera = defeatCamera,
            confettiContainer = Fx.Confetti(root),
            wallLayer = Layers.Blockers,
        });

        // The survivor body starts on and the nextbot body off, which makes the survivor the
        // default look.
        Node survivorBody = root.Child("Survivor body");
        Node nextbotBody = root.Child("Nextbot body", active: false);

        // The cameras that go to the eye, or leave it, pass through the head.
        survivorBody.Add<ClearOfEye>();
        nextbotBody.Add<ClearOfEye>();
        NpcParts.Shadow(survivorBody, new Vector2(0.6f));
        NpcParts.Shadow(nextbotBody, new Vector2(0.85f, 1.3f));
        root.Add(new PlayerModelController { player = player, playerCollider = motor, survivorModel = survivorBody, nextbotModel = nextbotBody });
        root.Add(new PlayerAttackController { player = player });
        // The footstep source loops and plays when enabled, but starts disabled, so enabling it is
        // what starts the steps.
        root.Add(new PlayerMovementController
        {
            playerController = player,
            cameraTransform = anchor,
            groundCheck = root.Child("Ground check"),
            footstepAudio = root.Add(new SoundSource { Loop = true, PlaysOnEnable = true, Volume = 0.5f, Enabled = false }),
            normalFootstep = SoundBank.Footsteps,
            slowedFootstep = SoundBank.WetFootsteps,
        });
        return player;
    }
}
