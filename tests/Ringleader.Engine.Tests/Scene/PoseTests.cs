/*
 * Fixes the conventions for rotations, parents and sibling order that scene objects keep. Expected
 * vectors are worked out by hand, and random rotations cover the way back from a rotation to
 * angles.
 */
using CsCheck;

namespace Ringleader.Engine.Tests;

public sealed class PoseTests : WorldTest
{
    /// <summary>
    /// In the last row yaw 90 turns forward to +x and pitch 45 lowers it, giving (cos 45, -sin 45,
    /// 0); roll leaves forward alone.
    /// </summary>
    [Theory]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(45, 90, 70, 0.7071f, -0.7071f, 0)]
    public void Positive_pitch_looks_down_and_positive_yaw_looks_right(float pitch, float yaw, float roll, float x, float y, float z) =>
        Near.Equal(new Vector3(x, y, z), new SceneObject("A") { Euler = new Vector3(pitch, yaw, roll) }.Forward);

    /// <summary>
    /// Compares rotations, not angles, since different angles can mean the same rotation, as at a
    /// pitch of 90.
    /// </summary>
    [Fact]
    public void Euler_angles_and_look_directions_read_back_as_the_same_rotation() =>
        Gen.Select(Gen.Int[-36, 36], Gen.Int[-36, 36], Gen.Int[-36, 36], (x, y, z) => Quaternion.Euler(x * 10, y * 10, z * 10))
            .Sample(rotation => Quaternion.Euler(rotation.ToEuler()).AngleTo(rotation) < 0.2f
                && Quaternion.Looking(rotation * Vector3.Forward, rotation * Vector3.Up).AngleTo(rotation) < 0.2f);

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_changes_parent()
    {
        var parent = new SceneObject("Parent") { Euler = new Vector3(0, 90, 0), LocalScale = new Vector3(2) };
        var child = parent.AddChild("Child", Vector3.Forward);
        // Forward (0, 0, 1) is doubled by the scale, then turned to +x.
        Near.Equal(new Vector3(2, 0, 0), child.Position);

        parent.Position = Vector3.Up;
        child.SetParent(new SceneObject("Other") { Position = Vector3.One, Euler = new Vector3(20, 30, 40), LocalScale = new Vector3(4) });

        Near.Equal(new Vector3(2, 1, 0), child.Position);
        Near.Equal(Vector3.Right, child.Forward);
        // World scale stays 2, so under a parent of scale 4 the local scale is 2 / 4.
        Near.Equal(new Vector3(0.5f), child.LocalScale);
    }

    [Fact]
    public void Siblings_can_be_reordered()
    {
        var parent = new SceneObject("Parent");
        var (a, _, c) = (parent.AddChild("a"), parent.AddChild("b"), parent.AddChild("c"));
        c.SiblingIndex = 0;
        // An index past the end means last: c, a, b becomes c, b, a.
        a.SiblingIndex = 99;

        Assert.Equal(["c", "b", "a"], parent.Children.Select(child => child.Name));
    }
}
