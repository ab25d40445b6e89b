/*
 * Checks paths as plain geometry, then the components that use them: a spline on an object, a
 * follower that travels along it and a mesh bent to it. Most paths are straight lines whose
 * answers can be read off, or circles from OnCircle. Positions along a path are given as a percent
 * from 0 to 1 of its length.
 */
namespace Ringleader.Engine.Tests;

public sealed class SplineTests : WorldTest
{
    private const float Radius = 20;

    [Fact]
    public void A_percent_is_a_share_of_the_length_however_unevenly_the_points_lie()
    {
        var path = new SplinePath(Vector3.Zero, new(0, 0, 1), new(0, 0, 3), new(0, 0, 100));

        Assert.Equal(100, path.Length, 0.001);
        // A quarter of 100 is z = 25, inside the long last span; counting by points would land
        // near the start.
        Assert.Equal(25, path.Evaluate(0.25).Position.Z, 0.001);
    }

    /// <summary>
    /// The path is 100 long. From 0.98 a distance of 5 is cut to the 2 that are left, and from 0.04
    /// going back 6 covers 4, told as a positive number.
    /// </summary>
    [Theory]
    [InlineData(0.5, 10, 0.6, 10)]
    [InlineData(0.98, 5, 1, 2)]
    [InlineData(0.04, -6, 0, 4)]
    [InlineData(1, 3, 1, 0)]
    public void Travel_stops_at_the_ends_and_tells_how_far_it_went(double from, float distance, double reached, float moved)
    {
        var path = new SplinePath(Vector3.Zero, new(0, 0, 100));

        Assert.Equal(reached, path.Travel(from, distance, out var covered), 0.00001);
        Assert.Equal(moved, covered, 0.001);
    }

    [Fact]
    public void A_point_beside_a_spiral_projects_back_onto_its_own_turn()
    {
        // Steps of 9 degrees make 40 to a turn, so the turns lie 40 * 0.2 = 8 apart in height.
        // That is more than the 3.5 to the side, so the nearest point is on the same turn.
        var spiral = new SplinePath([.. Enumerable.Range(0, 120).Select(step => OnCircle(step * 9) + Vector3.Up * step * 0.2f)]);

        for (var distance = 0f; distance < spiral.Length; distance += 1.7f)
        {
            foreach (var side in (float[])[-3.5f, 0, 3.5f])
                Assert.Equal(distance, spiral.Project(spiral.AtDistance(distance).Beside(side)).Percent * spiral.Length, 0.005);
        }

        Assert.Equal(0, spiral.Project(new Vector3(0, -1, -2)).Percent);
    }

    [Fact]
    public void A_spline_moves_with_its_object_and_carries_a_follower_to_its_end()
    {
        var spline = new SceneObject("Path").Add(new Spline { Path = new SplinePath(Vector3.Zero, new(0, 0, 10)) });
        spline.Owner.Place(new Vector3(0, 5, 0), Quaternion.Euler(0, 90, 0));
        var walker = new SceneObject("Walker").Add(new SplineFollower { Spline = spline, Speed = 6, IsFollowing = true }).Owner;

        // Speed 6 for 2 seconds would be 12, but the path is 10 long, so the walker stops at its
        // end. Yaw 90 lays the path along +x at height 5.
        StepSeconds(2);

        Near.Equal(new Vector3(10, 5, 0), walker.Position);
        Near.Equal(Vector3.Right, walker.Forward);
        Assert.Equal(0.3, spline.Project(new Vector3(3, 0, 2)).Percent, 0.0001);
    }

    [Fact]
    public void A_bent_mesh_keeps_to_its_clip_range_and_offset_and_comes_in_chunks()
    {
        var road = new SceneObject("Road");
        var circle = new SplinePath([.. Enumerable.Range(0, 72).Select(step => OnCircle(step * 5))]);
        var mesh = road.Add(new SplineMesh { Spline = road.Add(new Spline { Path = circle }), ClipFrom = 0.1, ClipTo = 0.9 });
        Vertex[] corners = [new(Vector3.Zero, Vector3.Up, Color.White), new(new(0, 0, 2), Vector3.Up, Color.White)];
        // The channel's range lies within the mesh's own: 0.1 + 0.25 * (0.9 - 0.1) = 0.3, where
        // the first point is expected.
        mesh.Channels.Add(new SplineMeshChannel(new Mesh(corners, [0, 1, 1]), new Material()) { ClipFrom = 0.25 });
        mesh.OffsetKeys.Add(new OffsetKey(new Vector2(3, 0)));

        var points = mesh.Chunks.SelectMany(chunk => chunk.Mesh.Vertices.ToArray()).Select(vertex => vertex.Position).ToList();

        Assert.True(mesh.Chunks.Count > 1);
        // The circle bends to the right, so an offset of 3 to the right moves the points inwards,
        // to a radius of 17.
        Assert.All(points, point => Assert.Equal(Radius - 3, Vector3.Distance(point, Vector3.Right * Radius), 0.01));
        Assert.Equal(0.3, circle.Project(points[0]).Percent, 0.0001);
        Assert.Equal(0.9, circle.Project(points[^1]).Percent, 0.0001);
    }

    /// <summary>
    /// The centre is (20, 0, 0), so 0 degrees is the origin, and the path sets off along +z; 90
    /// degrees is (20, 0, 20).
    /// </summary>
    private static Vector3 OnCircle(float degrees) => Vector3.Right * Radius + Quaternion.Euler(0, degrees, 0) * Vector3.Left * Radius;
}
