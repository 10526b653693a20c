/*
 * Joins the shop's two texture views to the rigs that film the models. Each enabling hands over
 * the rigs' textures and shows what the player wears, or a random model if nothing is worn; after
 * that, ShopItem calls ShotSkin and ShotPet through Instance. A rig that is not live is skipped by
 * the null checks.
 */
namespace Vantorrow.Game.Metagame;

/// <summary>The shop's live previews of the chosen skin and pet.</summary>
public sealed class ShopPreviewZone : QVBehaviour
{
    private static readonly PerWorld<ShopPreviewZone?> Live = new();

    public required TextureView skinPreview;
    public required TextureView petPreview;

    public static ShopPreviewZone? Instance => Live.Value.IfLive();

    private static SurvivorSkinPreview? Skins => SurvivorSkinPreview.Instance;
    private static PetPreview? Pets => PetPreview.Instance;

    public void ShotSkin(string name) => Skins?.TurnOnPreview(name);

    public void ShotPet(string name)
    {
        Pets?.TurnOnPreview(name);
        // Needed because OnEnable hides this view while no pet is worn.
        petPreview.Node.SetActive(true);
    }

    protected override void OnCreate() => Live.Value = this;

    protected override void OnEnable()
    {
        skinPreview.Texture = Skins?.SurvivorSkinTexture;
        petPreview.Texture = Pets?.PetTexture;
        var skin = Gm.HasPlayerEquipedAnySkin();
        if (skin == GameManager.NothingEquiped)
        {
            Skins?.TurnOnRandomPreview();
        }
        else
        {
            ShotSkin(skin);
        }

        var pet = Gm.HasPlayerEquipedAnyPet();
        if (pet == GameManager.NothingEquiped)
        {
            Pets?.TurnOnRandomPreview();
            // The rig has a random pet on, but its view stays hidden until ShotPet is called.
            petPreview.Node.SetActive(false);
        }
        else
        {
            ShotPet(pet);
        }
    }
}
