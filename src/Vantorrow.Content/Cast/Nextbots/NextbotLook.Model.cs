using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Cast;

public sealed partial class NextbotLook
{
    /// <summary>Where the defeat camera stands during a jump scare, in the recipes' units: in front of the looming face.</summary>
    private static readonly Vector3 ScareCamera = V(0, 2.25f, 2.4f);

    /// <summary>
    /// The skin that the game puts into a nextbot: every head, so that the look's own is switched on by its icon's name, and the
    /// shoe of its pictures. The game scales it to <see cref="NextbotLooks.ScaleInPlay"/>.
    /// </summary>
    public Template<Node> Model => field ??= new("Nextbot_" + ShownName, BuildModel);

    /// <summary>The claws that the player sees while wearing this look.</summary>
    public Template<PlayerArmModel> ArmModel => field ??= ArmModels.Claws(this);

    private Node BuildModel()
    {
        var root = new Node("Nextbot_" + ShownName);
        var heads = NextbotLooks.All.Select(look => look.Head).ToList();
        Node[] parts = NextbotLooks.Dress(root, [.. heads, Shoe]);
        root.Add(new NextbotPart { headPart = parts[..heads.Count], toiletPart = parts[heads.Count..] });
        root.Add(new NextbotJumpScarePoint
        {
            jumpScarePoint = root.Child("JC", ScareCamera * NextbotLooks.RigScale, turn: V(0, 180, 0)),
        });
        root.Add<ReceiveDmgEffect>();
        return root;
    }
}
