/*
 * Checks how a node turns its angles into a direction, how it carries a child along, and how a
 * linear curve reads between and beyond its keys. Nodes come from the Root helper, and positions
 * and directions are compared by distance so that rounding cannot fail them.
 */
namespace Vantorrow.Tests.Engine;

public sealed class SpaceTests : Sandbox
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 90, 45, 0.866f, -0.5f, 0)]
    public void Yaw_turns_right_and_pitch_looks_down(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var node = Root();
        node.Euler = new Vector3(pitch, yaw, roll);
        Assert.Equal(0, Vector3.Distance(node.Forward, new Vector3(x, y, z)), 0.001);
        // Roll does not move Forward, so reading the angles back is what checks it.
        Assert.Equal(0, Vector3.Distance(node.Euler, new Vector3(pitch, yaw, roll)), 0.1);
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_keep_its_pose_under_another()
    {
        var parent = Root().Child("Parent", at: new Vector3(1, 0, 0), turn: new Vector3(0, 90, 0), scale: 2);
        // One unit forward doubles to 2 under the parent's scale and turns to +X, so the child
        // stands at 1 + 2 = 3.
        var child = parent.Child("Child", at: Vector3.UnitZ);
        Assert.Equal(0, Vector3.Distance(child.Position, new Vector3(3, 0, 0)), 0.001);
        parent.Position += Vector3.UnitY;
        child.SetParent(Root().Child("Other", at: Vector3.One, turn: new Vector3(20, 30, 40), scale: 4), keepWorldPose: true);
        Assert.Equal(0, Vector3.Distance(child.Position, new Vector3(3, 1, 0)), 0.001);
        Assert.Equal(0, Vector3.Distance(child.Forward, Vector3.UnitX), 0.001);
        Assert.Equal(2, child.WorldScale.X, 0.001);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(2, 1.5f)]
    [InlineData(9, 1)]
    public void A_linear_curve_is_exact_and_level_beyond_its_ends(float time, float value)
    {
        Assert.Equal(value, Curve.Linear((0, 0), (1, 2), (3, 1)).Evaluate(time));
    }
}
