using Vantorrow.Content.Actors;
using Vantorrow.Content.Kit;

namespace Vantorrow.Content.Cast;

/// <summary>The first-person arms as the game holds them: the animated look, and in the hand whatever the arm can carry.</summary>
public static class ArmModels
{
    /// <summary>A skin's sleeves, or its spring-loaded gloves, with every gun and melee weapon; a titan's also has its cannon.</summary>
    public static Template<PlayerArmModel> Of(SurvivorSkin skin) => new(skin.Name + " arm", () =>
    {
        var moves = skin.HasGrabpack ? ArmMoves.Grabpack : ArmMoves.Hands;
        var (arm, skeleton) = Build(skin.Name + " arm", skin.Arms, moves, skin.HasGrabpack ? ArmType.Grabpack : ArmType.Arm);
        Node grip = skeleton[ArmBones.Grip];
        arm.gunContainer = Armory.GunsIn(grip, weapon => weapon.Held(skeleton[ArmBones.LoosePiece]));
        arm.weaponContainer = Armory.MeleeIn(grip, weapon => weapon.Held(skeleton[ArmBones.LoosePiece]));
        if (skin.HasGrabpack)
        {
            FitGloves(arm, skeleton);
        }

        if (skin.Costume is Robot)
        {
            Bonus.TitanArm.Fit(arm, skin.AddCannon(skeleton));
        }

        return arm;
    });

    /// <summary>A nextbot's claws, which hold nothing.</summary>
    public static Template<PlayerArmModel> Claws(NextbotLook look) =>
        new(look.ShownName + " claws", () => Build(look.ShownName + " claws", look.Arms, ArmMoves.Claws, ArmType.LongArm).Arm);

    private static (PlayerArmModel Arm, Skeleton Skeleton) Build(string name, Figure figure, AnimationController moves, ArmType type)
    {
        var root = new Node(name);
        var skeleton = figure.Animate(root, moves);
        var arm = root.Add(new PlayerArmModel { armType = type, armRenderer = root.Children[0].Need<Renderer>() });
        return (arm, skeleton);
    }

    /// <summary>The gloves push while the punch's events say that they are out.</summary>
    private static void FitGloves(PlayerArmModel arm, Skeleton skeleton)
    {
        arm.Node.Add(new GrabpackControl
        {
            rightKnockback = GunRig.Glove(skeleton[ArmBones.Hand.Right]),
            leftKnockback = GunRig.Glove(skeleton[ArmBones.Hand.Left]),
        });
        arm.Node.Need<Animator>()
            .On(ArmMoves.RightPushOn, () => arm.Owner?.TurnOnGrabpackCollider(true, rightHanded: true))
            .On(ArmMoves.RightPushOff, () => arm.Owner?.TurnOnGrabpackCollider(false, rightHanded: true))
            .On(ArmMoves.LeftPushOn, () => arm.Owner?.TurnOnGrabpackCollider(true, rightHanded: false))
            .On(ArmMoves.LeftPushOff, () => arm.Owner?.TurnOnGrabpackCollider(false, rightHanded: false));
    }
}
