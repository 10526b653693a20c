using Vantorrow.Content.Cast;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Screens;

/// <summary>The filmed display models of skins and pets, made once per game far below everything else.</summary>
public static class PreviewRigs
{
    private const int Film = 512;

    private static readonly Vector3 SkinRigPlace = new(0, -500, 0);
    private static readonly Vector3 PetRigPlace = new(20, -500, 0);

    public static SurvivorSkinPreview Skins() => SurvivorSkinPreview.Instance ?? Build(
        SkinRigPlace,
        SurvivorSkins.All,
        height: 1.8f,
        reach: 1.42f,
        (stand, skin) =>
        {
            skin.AddDisplay(stand);
            stand.Add<SkinRandomAnimator>();
        },
        skin => skin.Name,
        (models, camera) => new SurvivorSkinPreview { survivorSkinPreviews = models, survivorSkinCamera = camera });

    public static PetPreview Pets() => PetPreview.Instance ?? Build(
        PetRigPlace,
        PetLooks.All,
        height: 0.75f,
        reach: 1.5f,
        (stand, pet) =>
        {
            pet.AddDisplay(stand);
            stand.Add(new PetRandomAnimator { isAerial = pet.Flies });
        },
        pet => pet.Name,
        (models, camera) => new PetPreview { petPreviews = models, petCamera = camera });

    /// <param name="height">The models' height standing.</param>
    /// <param name="reach">How high, in heights, the models' clips take them: a skin's leap of victory, a pet's bounce or flight.
    /// The film holds that much above the feet, which stand just above its lower edge.</param>
    private static T Build<TItem, T>(
        Vector3 place,
        IReadOnlyList<TItem> items,
        float height,
        float reach,
        Action<Node, TItem> dress,
        Func<TItem, string> name,
        Func<Node[], Camera, T> rig)
        where T : DisplayRig
    {
        var root = new Node(typeof(T).Name) { Position = place };
        var models = items.Select(item =>
        {
            var stand = root.Child(name(item), turn: new Vector3(0, 160, 0), active: false);
            dress(stand, item);
            return stand;
        }).ToArray();
        const float fieldOfView = 30, pitch = 2, belowFeet = 0.05f;
        var halfSpan = height * (reach + belowFeet) / 2;
        var distance = halfSpan / MathF.Tan(fieldOfView / 2 * Maths.ToRadians);

        // Looking a little down, the camera stands above the middle of what it frames.
        var middle = height * (reach - belowFeet) / 2 + distance * MathF.Tan(pitch * Maths.ToRadians);
        var eye = root.Child("Camera", at: new Vector3(0, middle, -distance), turn: new Vector3(pitch, 0, 0), active: false);
        var camera = eye.Add(new Camera
        {
            Target = new RenderTexture(typeof(T).Name, Film, Film),
            FieldOfView = fieldOfView,
            Background = Color.Hex(Ink, 0),
            Near = distance / 10,
            Far = distance * 3,
        });
        var made = root.Add(rig(models, camera));
        root.SetActive(true);
        return made;
    }
}
