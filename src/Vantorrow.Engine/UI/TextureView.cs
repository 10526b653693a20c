namespace Vantorrow.Engine.UI;

/// <summary>Shows a texture as it is, such as the one that a camera draws into.</summary>
public sealed class TextureView : Graphic
{
    public Texture? Texture { get; set; }

    internal override void Draw(UiDrawList list, UiBox area)
    {
        if (Texture is not null && list.Reaches(area))
        {
            list.Use(UiShading.Picture, Texture);
            list.AddPicture(area, UiBox.Unit, Color);
        }
    }
}
