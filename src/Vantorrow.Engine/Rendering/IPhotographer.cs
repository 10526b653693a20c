namespace Vantorrow.Engine.Rendering;

/// <summary>Reads back what a camera sees. Only a world with a window has this service.</summary>
public interface IPhotographer
{
    /// <summary>Draws the camera's view at once, as into a texture, whether the camera is running or not.</summary>
    Pixels Photograph(Camera camera, int width, int height);
}
