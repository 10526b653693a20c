/*
 * Shows at most one of two melee models and remembers the type even when neither is shown.
 * InitWeapon has to run first, since MakeWeaponInvisible picks its model by that remembered type.
 */
namespace Vantorrow.Game.Characters;

/// <summary>Holds the two melee models of a hand and shows the one in use.</summary>
public sealed class WeaponContainer : Component
{
    public required Node swordModel;
    public required Node plungerModel;

    public MeleeType CurrentType { get; private set; }

    public void InitWeapon(MeleeType equipmentType, bool useWeapon)
    {
        swordModel.SetActive(useWeapon && equipmentType == MeleeType.Sword);
        plungerModel.SetActive(useWeapon && equipmentType == MeleeType.Plunger);
        CurrentType = equipmentType;
    }

    public void MakeWeaponInvisible()
    {
        // Any type other than the sword is treated as the plunger.
        Node model = CurrentType == MeleeType.Sword ? swordModel : plungerModel;
        foreach (Renderer renderer in model.GetAllInChildren<Renderer>(includeInactive: true))
        {
            Utils.ChangeRenderMode(renderer, RenderMode3D.Transparent);
        }
    }
}
