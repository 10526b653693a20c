/*
 * Gathers the renderers under the gun's first child, inactive ones too, so that they can be
 * switched together to transparent rendering.
 */
namespace Vantorrow.Game.Characters;

/// <summary>The look of one gun.</summary>
public sealed class GunModel : Component
{
    public Renderer[] gunMeshes = [];

    public void MakeGunInvisible()
    {
        foreach (Renderer mesh in gunMeshes)
        {
            Utils.ChangeRenderMode(mesh, RenderMode3D.Transparent);
        }
    }

    public void GetGunMeshes() => gunMeshes = [.. Node.Children[0].GetAllInChildren<Renderer>(includeInactive: true)];
}
