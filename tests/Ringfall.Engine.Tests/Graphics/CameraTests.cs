/*
 * Checks the camera's mapping between world and screen, and the pose it gives between two ticks.
 */
using Ringfall.Driver;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;

namespace Ringfall.Engine.Tests.Graphics;

public sealed class CameraTests : IDisposable
{
    private readonly EngineRig _rig = new();
    private readonly Camera _camera;

    public CameraTests()
    {
        _camera = _rig.Engine.Scene.Root.CreateChild("Camera").Add(new Camera());
        _camera.Owner.Rotation = Rotations.Euler(68f, 0f, 0f);
        // Backing off 20 along its own view makes the camera look at the world's origin, which
        // lands in the middle of the screen.
        _camera.Owner.Position = _camera.Owner.Forward * -20f;
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_pointer_finds_the_point_that_is_drawn_under_it()
    {
        var point = new Vector3(3f, 1f, 4f);

        var screen = _camera.WorldToScreen(point).AsVector2();

        Assert.True(screen is { X: > 640f, Y: > 360f }, "+x is to the right and +z is up the screen.");
        Assert.Equal(0f, Vector3.Distance(point, _camera.ScreenToHeight(screen, point.Y)!.Value), 0.001f);
        // The camera is about 18.5 high and looks down, so the line under the pointer never meets
        // height 50.
        Assert.Null(_camera.ScreenToHeight(screen, 50f));
    }

    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(30f, 30f)]
    public void Between_ticks_a_step_is_blended_but_a_teleport_is_not(float step, float halfway)
    {
        _rig.Engine.Graphics.IsWatched = true;
        // This tick gives the camera a pose to blend from before it is moved.
        _rig.Step();

        _camera.Owner.Position += Vector3.UnitX * step;

        // A move of 1 is shown half done at 0.5, but a move of 30 is shown complete rather than at
        // 15.
        Assert.Equal(halfway, _camera.GetPose(0.5f).Translation.X, 0.001f);
    }
}
