/*
 * Covers the small shared helpers that the game is built on: managers made on demand, the
 * one-second tick, cached waits, text and time formatting, minimap mapping, configured names and
 * pooled nodes. The tests use a bare Sandbox world with no game started, and make it current first
 * because the helpers are reached through static members.
 */
namespace Vantorrow.Tests.Foundation;

public sealed class KitTests : Sandbox
{
    public KitTests() => World.MakeCurrent();

    [Fact]
    public void A_manager_that_no_scene_holds_is_made_once_and_kept()
    {
        var made = CameraManager.Instance;

        Assert.Same(made, CameraManager.Instance);
        Assert.Equal("(singleton) Vantorrow.Game.Foundation.CameraManager", made.Node.Name);
        Assert.True(made.Node.IsKeptAcrossScenes);
        Assert.Single(World.FindAll<CameraManager>());
    }

    [Fact]
    public void The_hub_ticks_in_its_first_frame_and_then_every_second_of_game_time()
    {
        var ticks = 0;
        // Kept in a variable so that the very same delegate is added twice. It still runs once a
        // tick, which the count of 1 after the first frame shows.
        Action count = () => ticks++;
        EventGlobalManager.Instance.OnEverySecondTick.Add(count);
        EventGlobalManager.Instance.OnEverySecondTick.Add(count);
        Step();
        Assert.Equal(1, ticks);

        Run(2.01f);
        Assert.Equal(3, ticks);
        Time.Scale = 0.5f;
        // Just over 4 seconds at half speed are just over 2 of game time, so two more ticks take
        // the count from 3 to 5.
        Run(4.01f);
        Assert.Equal(5, ticks);
    }

    /// <summary>
    /// The wait of 0.125 lies exactly between two hundredths and goes to the even one, 0.12.
    /// </summary>
    [Theory]
    [InlineData(0.333f, 0.33f)]
    [InlineData(0.336f, 0.34f)]
    [InlineData(1.001f, 1f)]
    [InlineData(0.125f, 0.12f)]
    public void Shared_waits_are_rounded_to_hundredths(float asked, float waited) => Assert.Equal(waited, Yielders.Get(asked).Duration);

    [Theory]
    [InlineData(1_234_567, "1,234,567")]
    [InlineData(-1500, "-1,500")]
    public void Money_is_grouped_in_thousands(int money, string text) => Assert.Equal(text, money.ToFormatString());

    /// <summary>
    /// A negative time gives empty text in both forms, and zero does so only in units. 245 seconds
    /// are 4 * 60 + 5. At 90,000 seconds, which is 25 hours, the clock form keeps counting hours
    /// while the unit form shows the hour within the day.
    /// </summary>
    [Theory]
    [InlineData(-1, "", "")]
    [InlineData(0, "00:00", "")]
    [InlineData(59, "00:59", "59s")]
    [InlineData(245, "04:05", "04m 05s")]
    [InlineData(3600, "1:00:00", "1h 00m")]
    [InlineData(90_000, "25:00:00", "1h 00m")]
    public void Times_read_as_clocks_and_as_two_units(long seconds, string compact, string units)
    {
        Assert.Equal((compact, units), (Utils.ToTimeFormatCompact(seconds), Utils.ToTimeFormat(seconds)));
    }

    [Fact]
    public void The_minimap_maps_a_map_corner_to_corner()
    {
        // The corner holds the lowest x and z. Adding the size gives x = -30 + 60 = 30 and z = -10
        // + 40 = 30, the point that must land on the far corner of the map. The height of 5 plays
        // no part.
        Vector2 size = new(60, 40), corner = new(-30, -10), map = new(300, 200);

        Assert.Equal(Vector2.Zero, Utils.MapFrom3DTo2D(new Vector3(-30, 5, -10), size, corner, map));
        Assert.Equal(map, Utils.MapFrom3DTo2D(new Vector3(30, 5, 30), size, corner, map));
    }

    [Fact]
    public void Something_beside_is_not_in_front()
    {
        var viewer = Root("Viewer");
        // The thing comes first and the viewer second. An unturned viewer faces along positive z,
        // so a point straight along x is not in front.
        Assert.False(Utils.IsFrontOf(Root("Beside", new Vector3(3, 0, 0)), viewer));
        Assert.True(Utils.IsFrontOf(Root("Ahead", new Vector3(0.1f, 0, 3)), viewer));
    }

    [Fact]
    public void Names_come_from_the_configured_list_and_ranks_wrap_around_it()
    {
        // The names are JSON text inside the config. Rank 3 in a list of three wraps to index 0,
        // and asking for four random names throws.
        ConfigManager.Instance.gameCfg.extraFeatureConfig.nameList = "{\"names\":[\"Ada\",\"Bo\",\"Cy\"]}";

        Assert.Equal(["Ada", "Bo", "Ada"], new[] { 0, 1, 3 }.Select(Utils.GetNameByRank));
        Assert.Contains(Utils.GetRandomName(), Utils.CurrentNamesList.names);
        Assert.Throws<ArgumentException>(() => Utils.GetRandomNames(4));
    }

    [Fact]
    public void A_copy_goes_back_to_the_pool_of_its_template()
    {
        var template = new Template<Node>("Spark", () => new Node("Spark"));
        var first = PoolHelper.Spawn(template);
        // The changed name must not keep the copy from finding its way back to the template's
        // pool.
        first.Name = "Spark(Clone)";
        PoolHelper.Despawn(first);

        Assert.False(first.ActiveSelf);
        Assert.Same(first, PoolHelper.Spawn(template));
        Assert.True(first.ActiveSelf);
    }

    [Fact]
    public void A_pooled_effect_times_out_from_the_moment_it_was_taken()
    {
        var template = new Template<Node>("Puff", () =>
        {
            var node = new Node("Puff");
            node.Add(new AutoDestroy { typeDestroy = TypeDestroy.Despawn, timeOut = 0.5f });
            return node;
        });
        var puff = PoolHelper.Spawn(template);
        Run(0.6f);
        Assert.False(puff.ActiveSelf);

        // Resting in the pool for far longer than the timeout must not count. After the second
        // spawn the node is still active at 0.4 seconds and gone at 0.6.
        Run(5);
        Assert.Same(puff, PoolHelper.Spawn(template));
        Run(0.4f);
        Assert.True(puff.ActiveSelf);
        Run(0.2f);
        Assert.False(puff.ActiveSelf);
    }

    /// <summary>
    /// Without an underscore the prefix is empty and the whole text is the content.
    /// </summary>
    [Theory]
    [InlineData("skin_Milo", "skin", "Milo")]
    [InlineData("Milo", "", "Milo")]
    [InlineData("", "", "")]
    public void A_name_splits_at_its_first_underscore(string text, string prefix, string content)
    {
        Assert.Equal((prefix, content), (text.GetPrefix(), text.GetContent()));
    }
}
