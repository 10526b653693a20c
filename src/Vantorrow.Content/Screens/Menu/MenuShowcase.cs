using Vantorrow.Content.Cast;
using Vantorrow.Content.Places;

namespace Vantorrow.Content.Screens;

/// <summary>
/// The cast that poses before the level's intro camera while the main menu is up: the player's skin and pet between two of the
/// level's nextbots. It leaves with that camera, so the level's own characters never meet it and the player's eye never opens inside it.
/// </summary>
public sealed class MenuShowcase(IReadOnlyList<Variant> variants) : Component
{
    private static readonly Vector3 PetPlace = new(1.1f, 0, -0.6f);
    private static readonly (Vector3 At, float Yaw)[] NextbotPlaces = [(new(-3.4f, 0, -1f), 24), (new(3.4f, 0, -1f), -24)];
    private const float NextbotScale = 1;

    private string _dressedAs = "";
    private Node? _cast;

    protected override void OnLateFrame()
    {
        var shown = MainScreen.Instance is not null && GameManager.Existing is { data: not null } && LevelController.Existing?.CurrentLevel.IfLive() is { IsIntroCameraOn: true };
        if (shown && _dressedAs != Outfit())
        {
            Dress();
        }

        _cast?.SetActive(shown);
    }

    private static string Outfit() => $"{GameManager.Instance.HasPlayerEquipedAnySkin()}/{GameManager.Instance.HasPlayerEquipedAnyPet()}";

    private void Dress()
    {
        _dressedAs = Outfit();
        _cast?.Destroy();
        var spot = variants[LevelController.Instance.CurrentLevelCircle % variants.Count].Showcase;
        _cast = Node.Child("Cast", at: spot.At);
        _cast.Rotation = spot.Rotation;

        var skinName = GameManager.Instance.HasPlayerEquipedAnySkin();
        var skin = SurvivorSkins.All.FirstOrDefault(skin => skin.Name.Contains(skinName, StringComparison.Ordinal)) ?? SurvivorSkins.All[0];
        skin.AddDisplay(_cast);

        var petName = GameManager.Instance.HasPlayerEquipedAnyPet();
        if (PetLooks.All.FirstOrDefault(pet => pet.Name.Contains(petName, StringComparison.Ordinal)) is { } pet)
        {
            pet.AddDisplay(_cast.Child("Pet", at: PetPlace, turn: new Vector3(0, -20, 0)));
        }

        var looks = LevelController.Instance.CurrentLevel.NextbotModels;
        for (var i = 0; i < NextbotPlaces.Length && i < looks.Count; i++)
        {
            var (at, yaw) = NextbotPlaces[i];
            var stand = _cast.Child($"Nextbot {i}", at: at, turn: new Vector3(0, yaw, 0), scale: NextbotScale);
            NextbotLooks.All[looks[i].id].AddDisplay(stand);
        }

        _cast.SetActive(true);
    }
}
