/*
 * Checks a camera's projection, its picking rays and its frustum from one fixed pose, set up by
 * the constructor: at (10, 2, 0), looking along +X, with a 90 degree view on a screen twice as
 * wide as high.
 */
using Lotus.Engine.Mathematics;
using Lotus.Engine.Rendering;
using Lotus.Engine.Scenes;
using Lotus.Testing;

namespace Lotus.Engine.Tests.Rendering;

public sealed class CameraTests : EngineTest
{
    private readonly Camera camera = new SceneObject("Camera") { Position = new Vector3(10, 2, 0) }.Add<Camera>();

    public CameraTests()
    {
        Host.ScreenSize = new Vector2(1000, 500);
        camera.FieldOfView = 90;
        camera.Owner.Angles = new Vector3(0, 90, 0);
    }

    /// <summary>
    /// At depth 5 half the view is 5 high and 10 wide, so (15, 7, -10) lies in the top right
    /// corner, with -Z to the right. A point behind the camera gets a negative depth.
    /// </summary>
    [Theory]
    [InlineData(15, 2, 0, 0.5f, 0.5f, 5)]
    [InlineData(15, 7, -10, 1, 1, 5)]
    [InlineData(15, -3, 10, 0, 0, 5)]
    [InlineData(7, 2, 0, 0.5f, 0.5f, -3)]
    public void TheViewportRunsFromTheBottomLeft(float x, float y, float z, float right, float up, float depth) =>
        AssertNear(new Vector3(right, up, depth), camera.WorldToViewport(new Vector3(x, y, z)));

    [Fact]
    public void ARayGoesThroughWhatItsScreenPointShows()
    {
        var target = new Vector3(22, 5, 4);
        var ray = camera.RayThrough(camera.WorldToScreen(target).XY());

        AssertNear(target, ray.PointAt(Vector3.Distance(ray.Origin, target)));
    }

    [Fact]
    public void TheNearPlaneFacesInward()
    {
        var frustum = camera.Frustum;
        var near = frustum[Frustum.NearPlane];

        AssertNear(Vector3.UnitX, near.Normal);
        // The plane lies at x = 10 + Near, so a point at x = 12 is 2 - Near inside it.
        Assert.Equal(2 - camera.Near, Plane.DotCoordinate(near, new Vector3(12, 0, 0)), 3);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"Expected {expected}, got {actual}.");
}
