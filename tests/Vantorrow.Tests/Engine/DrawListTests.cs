/*
 * Tests what DrawList collects for a camera: which models are seen, in which pass and order, and
 * at what detail. A test places models with Model, calls Collect, and reads the calls of a pass,
 * whose indices lead into the list's Meshes. The camera stands at the origin looking along Z
 * unless a test moves it, so a model's Z is its distance and also serves as its name in the
 * results. Questions about hidden boxes are answered for the view collected last, so Collect must
 * come first.
 */
namespace Vantorrow.Tests.Engine;

public sealed class DrawListTests : IDisposable
{
    private static readonly Bounds _cube = Bounds.Around(Vector3.Zero, Vector3.One);

    private readonly Sandbox _box = new();
    private readonly DrawList _list = new() { IsPatient = true };
    /// <summary>
    /// Records the level of each mesh the list asks to be made, so an empty list shows that nothing
    /// was generated.
    /// </summary>
    private readonly List<int> _levelsMade = [];
    private readonly Camera _camera;
    private readonly Mesh _mesh;

    public DrawListTests()
    {
        _camera = _box.Root("Camera").Add<Camera>();
        // The two distances part three levels: 0 when near, 1 from 7 and 2 from 20, for a model of
        // scale 1 at the usual field of view.
        _mesh = new Mesh("Cube", _cube, detailDistances: [7, 20], make: level =>
        {
            _levelsMade.Add(level);
            return new MeshData { Points = new Vector3[3], Triangles = [0, 1, 2] };
        });
    }

    public void Dispose() => _box.Dispose();

    [Fact]
    public void The_screen_grows_right_and_up_and_knows_what_is_behind()
    {
        _camera.FieldOfView = 90;
        _camera.Node.Euler = new Vector3(0, 90, 0);

        // The camera looks along X, with Z -2 to its right. At 90 degrees and a distance of 4,
        // half the screen's height of 360 pixels covers 4 units, so one unit is 90 pixels: 2 to
        // the right give 180, and 1 up gives 90. The third number is the depth.
        Assert.True(Vector3.Distance(new Vector3(640 + 180, 360 + 90, 4), _camera.WorldToScreen(new Vector3(4, 1, -2))) < 0.01f);
        Assert.True(_camera.WorldToScreen(new Vector3(-4, 0, 0)).Z < 0);
        // The box's far side is at distance 4.5, where the view reaches up to 4.5. Its underside
        // at 4.4 is just in view; at 4.6, in the next check, it is out.
        Assert.True(_camera.Sees(Bounds.Around(new Vector3(4, 4.9f, 0), Vector3.One)));
        Assert.False(_camera.Sees(Bounds.Around(new Vector3(4, 5.1f, 0), Vector3.One)));
        Assert.False(_camera.Sees(Bounds.Around(new Vector3(-4, 0, 0), Vector3.One)));
    }

    [Fact]
    public void Bounds_follow_the_parts_that_are_on_and_generate_nothing()
    {
        var model = Model(z: 0);
        var hat = model.Node.Child("Hat", at: new Vector3(0, 3, 0), scale: 2);
        model.AddPart(hat, _mesh);

        // The hat sits at 3 and is scaled by 2, so its half height is 1 and its top is at 4.
        Assert.Equal(4, model.Bounds.Max.Y);
        hat.SetActive(false);
        Assert.Equal(_cube, model.Bounds);
        Assert.Empty(_levelsMade);
    }

    [Theory]
    [InlineData(5, 1, 62, 0)]
    [InlineData(12, 1, 62, 1)]
    [InlineData(40, 1, 62, 2)]
    [InlineData(40, 8, 62, 0)]
    [InlineData(40, 1, 10, 0)]
    public void Detail_follows_the_size_on_the_screen(float distance, float scale, float fieldOfView, int level)
    {
        Model(distance).Node.LocalScale = new Vector3(scale);
        _camera.FieldOfView = fieldOfView;

        _list.Collect(_camera);

        // Scale and field of view count like a shorter distance: 40 / 8 = 5, and 40 * tan 5° / tan
        // 31° is about 5.8, both below 7 and so level 0.
        Assert.Equal([level], _levelsMade);
    }

    [Fact]
    public void Solids_go_front_to_back_and_glass_back_to_front_after_the_arm()
    {
        Model(z: 9);
        Model(z: 4);
        Model(z: 5).Opacity = 0.5f;
        Model(z: 8).Material = Material.Glass;
        Model(z: 1).Node.Add<Foreground>();
        Model(z: 6).Enabled = false;
        Model(z: 7).Node.Layer = 3;
        _camera.Mask = LayerMask.All.Without(3);

        _list.Collect(_camera);

        Assert.Equal([1], Depths(DrawPass.Foreground));
        Assert.Equal([4, 9], Depths(DrawPass.Solid));
        // Lowered opacity and a glass material both lead to this pass. Far comes before near,
        // since see-through surfaces blend over what is already drawn.
        Assert.Equal([8, 5], Depths(DrawPass.SeeThrough));
    }

    [Fact]
    public void An_arm_on_a_virtual_camera_shows_only_once_the_view_has_arrived_at_its_eye()
    {
        var director = _camera.Node.Add(new CameraDirector { DefaultBlendSeconds = 1 });
        var eye = _box.Root("Eye", new Vector3(0, 0, -6)).Add<VirtualCamera>();
        var arm = eye.Node.Child("Arm");
        arm.Add<Foreground>();
        arm.Child("Hand", at: new Vector3(0, 0, 0.5f)).Add(new Renderer(_mesh));
        var intro = _box.Root("Intro", new Vector3(0, 0, -10)).Add<VirtualCamera>();
        // Collects afresh on every call, so that it answers for the camera's present place. The
        // hand is the only renderer, so any pass with calls is the hand's.
        DrawPass[] PassesOfTheHand()
        {
            _list.Collect(_camera);
            return [.. Enum.GetValues<DrawPass>().Where(pass => !_list.CallsOf(pass).IsEmpty)];
        }

        _box.Step();
        Assert.Empty(PassesOfTheHand());
        // Switching off the intro hands the view to the eye with a blend of one second. The checks
        // fall at 0.5 seconds, midway, and at 1.1, after its end.
        intro.Node.SetActive(false);
        _box.Run(0.5f);
        Assert.True(director.IsBlending);
        Assert.Empty(PassesOfTheHand());
        _box.Run(0.6f);
        Assert.Equal([DrawPass.Foreground], PassesOfTheHand());
    }

    [Theory]
    [InlineData(Shading.Toy, Blend.Alpha, 1, DrawPass.ForegroundSeeThrough, true)]
    [InlineData(Shading.Toy, Blend.Opaque, 0.5f, DrawPass.ForegroundSeeThrough, true)]
    [InlineData(Shading.Unlit, Blend.Opaque, 0.5f, DrawPass.ForegroundSeeThrough, true)]
    [InlineData(Shading.Unlit, Blend.Alpha, 1, DrawPass.ForegroundSeeThrough, false)]
    [InlineData(Shading.Unlit, Blend.Additive, 1, DrawPass.ForegroundSeeThrough, false)]
    [InlineData(Shading.Toy, Blend.Opaque, 1, DrawPass.Foreground, true)]
    public void A_toy_on_a_see_through_material_still_lays_its_depth_before_its_outline(
        Shading shading, Blend blend, float opacity, DrawPass pass, bool isSolid)
    {
        var model = Model(z: 1);
        model.Node.Add<Foreground>();
        (model.Material, model.Opacity) = (new Material(shading, blend), opacity);

        _list.Collect(_camera);

        var call = Assert.Single(_list.CallsOf(pass).ToArray());
        // A toy counts as solid whatever its blend, while an unlit material does so only with an
        // opaque blend, even at half opacity.
        Assert.Equal(isSolid, _list.Meshes[call.Index].IsSolid);
    }

    [Fact]
    public void Walls_hide_models_unless_they_are_highlighted()
    {
        // The two walls meet at X 0, so each covers only half of the model at 10, and it is hidden
        // only if they count together. The model at 4.6 reaches from 4.1 to 5.1 and so stands out
        // in front of the wall.
        Bounds[] halves = [new(new(-30, -9, 5), new(0, 9, 5.3f)), new(new(0, -9, 5), new(30, 9, 5.3f))];
        _box.Root().Add(new Occluders { Boxes = halves });
        Model(z: 4.6f);
        Model(z: 10);
        Model(z: 12).Highlight = true;

        _list.Collect(_camera);

        Assert.Equal([4.6f, 12], Depths(DrawPass.Solid));
    }

    [Fact]
    public void Nothing_is_hidden_that_a_line_of_sight_reaches()
    {
        // The fixed seed gives the same walls, views and boxes on every run.
        var dice = new Rng(5);
        Vector3 Anywhere() => new(dice.Range(-25f, 25f), dice.Range(0f, 3f), dice.Range(-25f, 25f));
        Vector3 WallSize(int i) => i % 2 == 0 ? new Vector3(dice.Range(3f, 14f), 9, 0.3f) : new Vector3(0.3f, 9, dice.Range(3f, 14f));
        Bounds[] walls = [.. Enumerable.Range(0, 24).Select(i => Bounds.Around(Anywhere(), WallSize(i)))];
        _box.Root().Add(new Occluders { Boxes = walls });
        var hidden = 0;
        for (var view = 0; view < 100; view++)
        {
            _camera.Node.SetPose(Anywhere(), Maths.FromEuler(dice.Range(-40f, 40f), dice.Range(0f, 360f), 0));
            _list.Collect(_camera);
            for (var i = 0; i < 100; i++)
            {
                var box = Bounds.Around(Anywhere(), new Vector3(dice.Range(0.3f, 6f)));
                // A box of no size asks whether the centre itself is in view, which rules out
                // boxes that are missing only because they lie off the screen.
                if (_camera.Sees(new Bounds(box.Center, box.Center)) && !_list.Sees(box))
                {
                    // A gap of a few pixels between two walls may be overlooked, hence the margin.
                    Assert.Contains(walls, wall => Crosses(wall.Grown(0.1f), _camera.Node.Position, box.Center));
                    hidden++;
                }
            }
        }

        // Of up to 10,000 boxes tried, enough must be hidden, or a list that hides nothing would
        // pass.
        Assert.True(hidden > 500, $"Only {hidden} boxes were hidden.");
    }

    [Fact]
    public void Collecting_a_frame_again_allocates_nothing()
    {
        _box.Root().Add(new Occluders { Boxes = [new(new(-30, -9, 30), new(30, 9, 30.3f))] });
        for (var z = 2; z < 40; z++)
        {
            Model(z).Node.LocalScale = new Vector3(z % 3 + 1);
        }

        // The first pass makes the meshes and lets the buffers grow; only the second is measured.
        _list.Collect(_camera);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _list.Collect(_camera);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static bool Crosses(Bounds wall, Vector3 from, Vector3 to)
    {
        // Gives where the line enters and leaves the wall on each axis, as a share of the way: 0
        // is at from and 1 is at to. For a wall from Z 5 to 5.3 and a line from Z 0 to 10, that is
        // 0.5 and 0.53.
        var (low, high) = ((wall.Min - from) / (to - from), (wall.Max - from) / (to - from));
        var (enter, leave) = (Vector3.Min(low, high), Vector3.Max(low, high));
        // The line crosses if the last entry comes no later than the first exit. The 0 and 1 keep
        // walls behind the eye or beyond the target from counting.
        return new[] { 0, enter.X, enter.Y, enter.Z }.Max() <= new[] { 1, leave.X, leave.Y, leave.Z }.Min();
    }

    private Renderer Model(float z) => _box.Root("Model", new Vector3(0, 0, z)).Add(new Renderer(_mesh));

    private float[] Depths(DrawPass pass) => [.. _list.CallsOf(pass).ToArray().Select(call => _list.Meshes[call.Index].ToWorld.Translation.Z)];
}
