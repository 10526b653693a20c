using System.Globalization;

namespace Vantorrow.Game.DevScenes;

/// <summary>Reads the centre and size of the map's ground, for setting up a minimap.</summary>
public sealed class GetMapSizeInfor : QVBehaviour
{
    public required Renderer refRenderder;

    public string CenterText { get; private set; } = "";
    public string SizeText { get; private set; } = "";

    public void GetRendererInfor()
    {
        var bounds = refRenderder.Bounds;
        CenterText = "Map center: X = " + Number(bounds.Center.X) + ", Y = " + Number(bounds.Center.Z);
        SizeText = "Map size: X = " + Number(bounds.Size.X) + ", Y = " + Number(bounds.Size.Z);
    }

    private static string Number(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
