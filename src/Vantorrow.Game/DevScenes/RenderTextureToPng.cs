namespace Vantorrow.Game.DevScenes;

/// <summary>Photographs a camera's view into a PNG file, stepping through its children one picture each.</summary>
public sealed class RenderTextureToPng : Component
{
    public required Camera currentCamera;
    public (int Width, int Height) imageResolution = (1280, 720);
    public string saveName = "";
    public bool automaticalNameGeneration;
    public string savePath = "";

    /// <summary>The file written last, or empty.</summary>
    public string LastSaved { get; private set; } = "";

    public void SaveToPng()
    {
        var children = Node.Children.ToList();
        var active = children.FirstOrDefault(child => child.IsActive);
        if (automaticalNameGeneration)
        {
            saveName = active?.Name ?? "";
        }

        // Only a game with a window can draw a picture.
        if (World.Current.ServiceOrNull<IPhotographer>() is { } photographer)
        {
            var pixels = photographer.Photograph(currentCamera, imageResolution.Width, imageResolution.Height);
            Directory.CreateDirectory(savePath);
            LastSaved = Path.Combine(savePath, saveName + ".png");
            File.WriteAllBytes(LastSaved, Png.Encode(pixels));
        }

        if (automaticalNameGeneration && active is not null && active != children[^1])
        {
            var next = children.IndexOf(active) + 1;
            active.SetActive(false);
            children[next].SetActive(true);
        }
    }

    protected override void OnCreate()
    {
        if (Node.Parent is null)
        {
            Node.KeepAcrossScenes();
        }
    }
}
