/*
 * Checks when the shadow map made for one frame may serve the next. ViewFrom places the camera
 * over a player and builds the sun's view of what it sees, and Covers says whether that view is
 * enough for another. SeenFrom works out independently which points the picture reaches, so the
 * answer of Covers can be tested against geometry.
 */
using Ringfall.Desktop.Rendering.Passes;
using Ringfall.Driver;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;

namespace Ringfall.Desktop.Tests.Rendering;

public sealed class SunViewTests : IDisposable
{
    private const int Texels = 1024;
    private const float Aspect = 16f / 9f;
    private const float TallestReceiver = 5f;

    private static readonly Vector3 Sun = new Vector3(0.35f, -1f, 0.45f).Normalized();

    // The match's camera: high over the player, looking down and ahead.
    private static readonly Vector3 Offset = new(0f, 10f, -4f);

    private readonly EngineRig _rig = new();
    private readonly Camera _camera;

    public SunViewTests()
    {
        _camera = _rig.Engine.Scene.Root.CreateChild("Camera").Add(new Camera { FieldOfView = 68f });
        _camera.Owner.Rotation = Rotations.Euler(71f, 0f, 0f);
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_map_that_covers_the_next_frame_holds_all_that_the_frame_sees()
    {
        // A fixed seed repeats the same walk on each run. A step moves up to 0.7 along X and along
        // Z.
        var random = new Random(7);
        var (covered, place) = (0, new Vector3(3f, 0f, -2f));
        for (var step = 0; step < 400; step++)
        {
            var before = ViewFrom(place, Sun);
            place += new Vector3(random.NextSingle() - 0.5f, 0f, random.NextSingle() - 0.5f) * 1.4f;
            var after = ViewFrom(place, Sun);
            if (!before.Covers(after))
                continue;

            covered++;
            foreach (var point in SeenFrom(place))
            {
                // The conjugate of a unit rotation undoes it, which brings the point into the
                // sun's axes, where the box is measured. Depth is dropped.
                var inSun = Quaternion.Conjugate(before.Rotation).Rotate(point).AsVector2();
                Assert.True(
                    inSun.X >= before.Box.Min.X && inSun.Y >= before.Box.Min.Y
                    && inSun.X <= before.Box.Max.X && inSun.Y <= before.Box.Max.Y,
                    $"{point} is seen from {place} but lies outside the map of the frame before.");
            }
        }

        // At least 100 steps must have been covered, or the loop above tested too little. At most
        // 399 means some step was refused, which a Covers that is always true would fail.
        Assert.InRange(covered, 100, 399);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, true)]
    [InlineData(0.2f, 0f, 0.2f, true)]
    [InlineData(2f, 0f, 0f, false)]
    [InlineData(0f, 0f, -3f, false)]
    [InlineData(0f, 6f, 0f, false)]
    public void A_map_serves_the_next_frame_only_near_where_it_was_aimed(float x, float y, float z, bool covers)
    {
        var place = new Vector3(-4f, 0f, 6f);

        Assert.Equal(covers, ViewFrom(place, Sun).Covers(ViewFrom(place + new Vector3(x, y, z), Sun)));
    }

    [Fact]
    public void A_map_of_another_sun_serves_nothing()
    {
        var other = new Vector3(-0.5f, -1f, 0.2f).Normalized();

        Assert.False(ViewFrom(Vector3.Zero, Sun).Covers(ViewFrom(Vector3.Zero, other)));
    }

    private SunView ViewFrom(Vector3 player, Vector3 sun) => SunView.Of(LensAt(player), sun, Texels);

    private Lens LensAt(Vector3 player)
    {
        // All views share this one camera, so the lens has to be taken right after the move.
        _camera.Owner.Position = player + Offset;
        return Lens.Of(_camera, Aspect, blend: 1f);
    }

    /// <summary>Where the corners of the picture meet the ground and the height of the tallest receiver.</summary>
    private IEnumerable<Vector3> SeenFrom(Vector3 player)
    {
        var lens = LensAt(player);
        foreach (var corner in (Vector2[])[new(-1f, -1f), new(1f, -1f), new(-1f, 1f), new(1f, 1f)])
        {
            var near = lens.Unproject(new Vector3(corner, -1f));
            var way = lens.Unproject(new Vector3(corner, 1f)) - near;
            // Follows the ray from the near point down to the given height, so way.Y must be
            // negative. With near.Y 10 and way.Y -20, height 0 lies at 0.5 of the way and height 5
            // at 0.25.
            foreach (var height in (float[])[0f, TallestReceiver])
                yield return near + way * ((near.Y - height) / -way.Y);
        }
    }
}
