/*
 * Builds the first-person rig as a tree: a root, an eye at head height under it, and the arms
 * under the eye. The components are wired together here by direct reference, and the finished
 * CameraFollowPlayer on the root is what the template hands out.
 */
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Actors;

/// <summary>The first-person rig: the eye, the slots for the arm, and the place that the volley leaves from.</summary>
public static class CameraRig
{
    public const float EyeHeight = 1.65f;

    public static Template<CameraFollowPlayer> Template { get; } = new("Camera rig", Build, startsActive: false);

    private static CameraFollowPlayer Build()
    {
        var root = new Node("Camera rig");
        Node eye = root.Child("Eye", V(0, EyeHeight, 0));
        eye.Add<VirtualCamera>();
        Node arms = eye.Child("Arms");
        arms.Add<Foreground>();
        // ArmSway reads the rotation of its parent, so it must sit on a direct child of the eye.
        arms.Add<ArmSway>();
        // Made ahead of the rest because the root and the shooter must share this one detector.
        PlayerViewDetector detector = eye.Add<PlayerViewDetector>();
        return root.Add(new CameraFollowPlayer
        {
            eyeHeight = EyeHeight,
            playerViewController = eye.Add(new PlayerViewController { effectContainer = CharacterEffects.InView(eye) }),
            playerArmContainer = arms.Add(new PlayerArmContainer
            {
                grabpackPosition = arms.Child("Grab-pack slot"),
                armPosition = arms.Child("Arm slot"),
                longArmPosition = arms.Child("Long arm slot"),
            }),
            viewDetector = detector,
            projectileShooter = eye.Add(new PlayerProjectileShooter
            {
                viewDetector = detector,
                shootPoint = eye.Child("Volley start", V(0, -0.6f, 1.2f)),
                anchorPoint = eye.Child("Volley decoys", V(0, 0, 13)),
            }),
        });
    }
}
