namespace Vantorrow.Game.Metagame;

/// <summary>The live preview of survivor skins, for the shop and the chest room's grand prize.</summary>
public sealed class SurvivorSkinPreview : DisplayRig
{
    private static readonly PerWorld<SurvivorSkinPreview?> Live = new();

    public required Node[] survivorSkinPreviews;
    public required Camera survivorSkinCamera;

    public static SurvivorSkinPreview? Instance => Live.Value.IfLive();

    public Texture? SurvivorSkinTexture => Texture;

    protected override IReadOnlyList<Node> Models => survivorSkinPreviews;
    protected override Camera RigCamera => survivorSkinCamera;
    protected override bool FirstMatchOnly => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        Live.Value = this;
    }
}
