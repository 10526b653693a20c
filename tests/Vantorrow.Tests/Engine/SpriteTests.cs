namespace Vantorrow.Tests.Engine;

/// <summary>A sprite is painted again for each sharpness; an impatient frame does not wait for that.</summary>
public sealed class SpriteTests : IDisposable
{
    private readonly ManualResetEventSlim _brush = new(initialState: true);
    private readonly Sprite _sprite;

    public SpriteTests() => _sprite = new Sprite(new Vector2(100, 100), (width, height) => new Texture($"{width}", () =>
    {
        _brush.Wait();
        return new Pixels(width, height, new byte[width * height * 4]);
    }));

    public void Dispose() => _brush.Dispose();

    [Fact]
    public void While_a_finer_picture_is_painted_a_ready_one_stands_in_unless_the_frame_is_patient()
    {
        // With nothing to stand in, the first picture is the one asked for, painted when it is drawn.
        var coarse = _sprite.TextureAt(1, patient: false);
        _ = coarse.Pixels;

        _brush.Reset();
        var standIn = _sprite.TextureAt(4, patient: false);
        Assert.Same(coarse, standIn);
        _brush.Set();
        var fine = _sprite.TextureAt(4, patient: true);
        Assert.NotSame(coarse, fine);
        _ = fine.Pixels;
        Assert.Same(fine, _sprite.TextureAt(4, patient: false));
    }

    [Theory]
    [InlineData(1280, 720, 1, 692)]
    [InlineData(1280, 720, 8, 1099)]
    [InlineData(3840, 2160, 8, 2197)]
    [InlineData(100, 100, 8, 436)]
    public void However_large_a_picture_is_drawn_it_is_painted_no_wider_than_the_window(int width, int height, float density, int painted)
    {
        using var box = new Sandbox();
        box.World.Display.Size = new Vector2(width, height);
        var panel = new Sprite(new Vector2(600, 372), (w, h) => new Texture($"{w}", () => new Pixels(w, h))) { Bleed = 27 };

        Assert.Equal($"{painted}", panel.TextureAt(density).Name);
    }
}
