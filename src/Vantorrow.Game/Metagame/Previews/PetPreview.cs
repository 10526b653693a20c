/*
 * Supplies DisplayRig with the pet models and their camera, and registers itself on creation so
 * that ShopPreviewZone can reach it through Instance.
 */
namespace Vantorrow.Game.Metagame;

/// <summary>The live preview of pets, for the shop.</summary>
public sealed class PetPreview : DisplayRig
{
    private static readonly PerWorld<PetPreview?> Live = new();

    public required Node[] petPreviews;
    public required Camera petCamera;

    public static PetPreview? Instance => Live.Value.IfLive();

    public Texture? PetTexture => Texture;

    protected override IReadOnlyList<Node> Models => petPreviews;
    protected override Camera RigCamera => petCamera;
    /// <summary>
    /// Shows all matches: the name "Cat" would turn on both "Cat" and "CatBlack".
    /// </summary>
    protected override bool FirstMatchOnly => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        Live.Value = this;
    }
}
