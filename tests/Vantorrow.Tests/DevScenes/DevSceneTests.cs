/*
 * Opens developer scenes by their launch name in a GameRig and checks what their components do as
 * simulated time is run. One theory goes through every launch and presses its buttons; the other
 * tests each take one scene, find its component in the current world and drive it directly. Time
 * moves only through the rig, so a change made by a test shows after a Step or Run, unless the
 * component acts at once.
 */
using Vantorrow.Content.DevScenes;
using Vantorrow.Game.DevScenes;

namespace Vantorrow.Tests.DevScenes;

public sealed class DevSceneTests
{
    public static TheoryData<string> Names => [.. DevLaunches.All.Select(launch => launch.Name)];

    private static GameRig Open(string name)
    {
        var rig = new GameRig();
        rig.StartGame(DevLaunches.All.Single(launch => launch.Name == name));
        // Starting the game does not land in the scene at once, so this waits for a developer
        // scene, numbered 900 or more, to finish loading. The half second after it lets the scene
        // settle.
        rig.RunUntil(() => Scenes.Current >= 900 && !Scenes.IsLoading, limit: 5);
        rig.Run(0.5f);
        return rig;
    }

    // Every button on screen is pressed, twice with time between, and the scene goes on without an error or a saved record.
    [Theory]
    [MemberData(nameof(Names))]
    public void Each_scene_opens_and_every_button_on_it_works(string name)
    {
        using var rig = Open(name);
        var buttons = World.Current.FindAll<Button>().Where(button => button.Node.IsActive && button is not Dropdown).ToList();
        Assert.NotEmpty(buttons);
        for (var round = 0; round < 2; round++)
        {
            // The filter is evaluated as the loop goes, so a button that an earlier press
            // destroyed or hid is passed over, although it is still in the list.
            foreach (var button in buttons.Where(button => button.IsLive() && button.Node.IsActive))
            {
                button.Press();
                rig.Run(0.2f);
            }

            rig.Run(3);
        }

        Assert.False(File.Exists(rig.Folder["GameData.json"]), "A developer scene wrote the player's record.");
    }

    [Fact]
    public void The_chained_delay_steps_at_three_tenths_and_at_one_second()
    {
        using var rig = Open("dev-timing");
        var delays = World.Current.Find<TestCoroutineDelay>()!;
        // Open has already let half a second pass. Switching the node off and on starts the steps
        // afresh, so the checks below fall at 0, 0.25, 0.35 and 1.05 seconds.
        delays.Node.SetActive(false);
        delays.Node.SetActive(true);
        Assert.Equal(1, delays.StepsDone);
        rig.Run(0.25f);
        Assert.Equal(1, delays.StepsDone);
        rig.Run(0.1f);
        Assert.Equal(2, delays.StepsDone);
        rig.Run(0.7f);
        Assert.Equal(3, delays.StepsDone);
    }

    [Fact]
    public void The_grab_pack_ignores_a_second_swing_and_keeps_its_glove_on_for_the_whole_attack()
    {
        using var rig = Open("dev-push");
        var grabpack = World.Current.Find<TestGrabpack>()!;
        grabpack.PlayAttack();
        rig.Step();
        var length = grabpack.testAnimator.StateLength();
        Assert.True(grabpack.knockback.knockBackCollider.Enabled);
        // The second swing comes at four fifths of the first, while the attack is still on, and
        // must not switch the collider off.
        rig.Run(length * 0.8f);
        grabpack.PlayAttack();
        Assert.True(grabpack.knockback.knockBackCollider.Enabled);
        rig.RunUntil(() => !grabpack._isAttacking, limit: 2);
        Assert.False(grabpack.knockback.knockBackCollider.Enabled);
    }

    [Fact]
    public void The_look_pitch_stays_within_a_right_angle_while_yaw_turns_on()
    {
        using var rig = Open("dev-player");
        var view = World.Current.Find<TempViewController>()!;
        view.ViewAxes = new Vector2(20, -20);
        rig.Run(10);
        Assert.Equal(90, view._xRotation);
        // Yaw is neither clamped nor wrapped, so it may pass a full turn.
        Assert.True(view._yRotation > 360);
    }

    [Fact]
    public void The_capture_walks_through_the_children_and_stays_on_the_last()
    {
        using var rig = Open("dev-capture");
        var capture = World.Current.Find<RenderTextureToPng>()!;
        List<string> names = [];
        for (var shot = 0; shot < 4; shot++)
        {
            capture.SaveToPng();
            names.Add(capture.saveName);
        }

        // Three children and four shots: the last name repeats instead of starting over.
        Assert.Equal(["Crate", "Ball", "Arrow", "Arrow"], names);
    }

    [Fact]
    public void The_minimap_places_a_point_by_its_share_of_the_map()
    {
        using var rig = Open("dev-minimap");
        var enemy = World.Current.Find<TmpEnemyTrackerS>()!;
        enemy.Node.Position = new Vector3(6, 0, -12);
        rig.Step();
        // Both axes share one scale, 70 / 6 = 140 / 12, or about 11.67 on the map for each unit of
        // the world, and the world's Z becomes the icon's Y.
        Assert.Equal(new Vector3(70, -140, 0), enemy.minimapIcon.Node.LocalPosition);
    }
}
