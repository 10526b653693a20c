/*
 * Checks which meshes, pictures and sounds outlast Keeping.ReleaseUnwanted by counting how often
 * their makers run. A test uses an asset, calls the release, then asks for the asset again: an
 * unchanged count means it was kept, a higher one that it was let go and made anew.
 */
namespace Vantorrow.Tests.Engine;

/// <summary>Meshes and pictures are shared by every world in the process, so these tests run apart from those that begin scenes.</summary>
[CollectionDefinition(nameof(SharedAssets), DisableParallelization = true)]
public sealed class SharedAssets;

[Collection(nameof(SharedAssets))]
public sealed class KeepingTests
{
    private readonly Dictionary<int, int> _made = [];

    [Fact]
    public void A_new_scene_keeps_the_meshes_that_the_last_one_drew_and_lets_the_rest_go()
    {
        var drawn = Counted("drawn");
        var forgotten = Counted("forgotten");
        var neverDrawn = Counted("never drawn");
        drawn.Level(0);
        forgotten.Level(0);
        forgotten.Level(1);

        Keeping.ReleaseUnwanted();
        // Only drawn is used between the two releases, so it outlasts both and is made once.
        // Forgotten goes unused in that span and has to make both of its levels again.
        drawn.Level(0);
        Keeping.ReleaseUnwanted();
        drawn.Level(0);
        forgotten.Level(0);
        forgotten.Level(1);

        Assert.Equal(1, _made[Key(drawn, 0)]);
        Assert.Equal(2, _made[Key(forgotten, 0)]);
        Assert.Equal(2, _made[Key(forgotten, 1)]);
        Assert.DoesNotContain(Key(neverDrawn, 0), _made.Keys);
    }

    [Fact]
    public void A_new_scene_keeps_the_pictures_that_the_last_one_drew_and_lets_the_rest_go()
    {
        var painted = 0;
        var picture = new Texture("picture", () =>
        {
            painted++;
            return new Pixels(1, 1);
        });
        var first = picture.Pixels;

        Keeping.ReleaseUnwanted();
        Assert.Same(first, picture.Pixels);
        // Reading the pixels just above counts as a use, so the first of these two releases spares
        // the picture. The second finds no use since then and drops it.
        Keeping.ReleaseUnwanted();
        Keeping.ReleaseUnwanted();
        Assert.False(picture.IsReady);
        Assert.NotSame(first, picture.Pixels);
        Assert.Equal(2, painted);
    }

    [Fact]
    public async Task A_picture_on_the_card_keeps_no_pixels_until_it_is_let_go()
    {
        var painted = 0;
        var picture = new Texture("picture", () =>
        {
            painted++;
            return new Pixels(1, 1);
        });
        _ = picture.Pixels;
        picture.SentToCard();

        Assert.True(picture.IsReady);
        await picture.Prepare();
        Assert.Equal((1, 0), (painted, picture.Generation));

        // Being on the card does not protect a picture: two releases with no use in between let it
        // go. That raises its generation from 0 to 1, and the next Prepare paints a second time.
        Keeping.ReleaseUnwanted();
        Keeping.ReleaseUnwanted();
        Assert.False(picture.IsReady);
        Assert.Equal(1, picture.Generation);
        await picture.Prepare();
        Assert.Equal(2, painted);
    }

    [Fact]
    public async Task Music_that_no_scene_played_is_let_go_but_short_sounds_are_kept()
    {
        var made = new Dictionary<string, int>();
        // Both clips get the same four samples from their makers, so the stated length, 30 seconds
        // against 0.2, is what sets them apart.
        SoundClip Clip(string name, float seconds) => new(name, seconds, () =>
        {
            lock (made)
            {
                made[name] = made.GetValueOrDefault(name) + 1;
            }

            return new float[4];
        });
        var music = Clip("music", 30);
        var chirp = Clip("chirp", 0.2f);
        await music.Prepare();
        await chirp.Prepare();

        Keeping.ReleaseUnwanted();
        Keeping.ReleaseUnwanted();
        await music.Prepare();
        await chirp.Prepare();

        Assert.Equal(2, made["music"]);
        Assert.Equal(1, made["chirp"]);
    }

    private Mesh Counted(string name) => new(name, Bounds.Around(Vector3.Zero, Vector3.One), detailDistances: [10], make: level =>
    {
        // Reading and raising the count happen under one lock, so makers on two threads cannot
        // lose a count.
        lock (_made)
        {
            _made[Key(name, level)] = _made.GetValueOrDefault(Key(name, level)) + 1;
        }

        return new MeshData { Points = new Vector3[3], Triangles = [0, 1, 2] };
    });

    private static int Key(Mesh mesh, int level) => Key(mesh.Name, level);

    /// <summary>
    /// String hashes differ from one process to the next, so a key has meaning only within one run.
    /// </summary>
    private static int Key(string name, int level) => HashCode.Combine(name, level);
}
