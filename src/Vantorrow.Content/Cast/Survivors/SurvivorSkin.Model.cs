using Vantorrow.Content.Kit;

namespace Vantorrow.Content.Cast;

public sealed partial class SurvivorSkin
{
    /// <summary>The body that the game puts into a survivor or the player, with every gun and melee weapon in its hands.</summary>
    public Template<Node> Model => field ??= new(Name, () =>
    {
        var root = new Node(Name);
        Skeleton skeleton = Figure.Animate(root, SurvivorMoves.Armed);
        Node grip = skeleton[SurvivorBones.Grip];
        root.Add(new GunBridge { gunContainer = Armory.GunsIn(grip, weapon => weapon.Whole()), weaponContainer = Armory.MeleeIn(grip, weapon => weapon.Whole()) });
        return root;
    });

    /// <summary>The first-person arm that the player sees while wearing this skin.</summary>
    public Template<PlayerArmModel> ArmModel => field ??= ArmModels.Of(this);
}
