/*
 * Compares two preview rigs that show models by name: the skin rig lights one match, the pet rig
 * lights them all. Each is built by the Rig helper over its own three models and a camera, and the
 * test reads the result from which nodes are active.
 */
namespace Vantorrow.Tests.Metagame;

public sealed class PreviewRigTests : MetaDesk
{
    [Fact]
    public void ASkinNameShowsItsFirstModelAndAPetNameEveryMatch()
    {
        var skins = Rig((models, camera) => new SurvivorSkinPreview { survivorSkinPreviews = models, survivorSkinCamera = camera });
        var pets = Rig((models, camera) => new PetPreview { petPreviews = models, petCamera = camera });
        Assert.All(skins.Models.Append(skins.Camera), node => Assert.False(node.ActiveSelf));

        skins.Rig.TurnOnPreview("Titan");
        pets.Rig.TurnOnPreview("Titan");
        // Both NB_Titan models contain the name, but only the first lights up for a skin.
        Assert.Equal([true, false, false], skins.Models.Select(model => model.ActiveSelf));
        Assert.Equal([true, true, false], pets.Models.Select(model => model.ActiveSelf));
        Assert.True(skins.Camera.ActiveSelf);

        pets.Rig.TurnOnRandomPreview();
        // Two models were lit before, so the random choice must also put the others out.
        Assert.Single(pets.Models, model => model.ActiveSelf);
        skins.Rig.TurnAllPreview(false);
        Assert.All(skins.Models.Append(skins.Camera), node => Assert.False(node.ActiveSelf));
    }

    private (T Rig, Node[] Models, Node Camera) Rig<T>(Func<Node[], Camera, T> make) where T : DisplayRig
    {
        var root = Sandbox.Root();
        // The root stays inactive until the models, camera and rig are in place, so the rig does
        // not start on a half-built tree.
        root.SetActive(false);
        Node[] models = [root.Child("NB_TitanNuclear"), root.Child("NB_TitanBoom"), root.Child("Milo")];
        var camera = root.Child("Camera").Add<Camera>();
        var rig = root.Add(make(models, camera));
        root.SetActive(true);
        return (rig, models, camera.Node);
    }
}
