/*
 * Moves a camera sideways in small steps and compares numbers from one step to the next. The
 * shadow test checks that the map slides by whole texels, and the lamp test that brightness
 * changes gradually. Both take their views from Watch, which moves the one shared camera, so a
 * shot must be used before the next is taken.
 */
using Duskhold.Desktop;

namespace Duskhold.Tests;

/// <summary>What must hold still while the camera moves, which no single picture shows.</summary>
public sealed class LightingTests : EngineTest
{
    readonly Camera camera;

    public LightingTests() => camera = Spawn(new Camera());

    [Theory]
    [InlineData(50, 55)]
    [InlineData(90, 0)]
    [InlineData(8, 270)]
    public void The_shadow_map_covers_the_view_and_moves_by_whole_texels(float pitch, float yaw)
    {
        const int MapSize = 1024;
        var rays = Quaternion.Euler(pitch, yaw, 0) * Vector3.Forward;
        Vector2? first = null;
        foreach (float x in new[] { 0, 0.013f, 1.7f, 23.31f })
        {
            var map = ShadowFit.Of(Watch(x), Bounds.Empty, rays, MapSize).ViewProjection;
            // Three corners of the screen, each followed to the ground at height 0, which the
            // shadow map must reach.
            foreach (var pixel in new[] { Vector2.Zero, Screen.Size, Screen.Size with { X = 0 } })
            {
                var ground = camera.ScreenToRay(pixel).AtHeight(0)!.Value;
                Assert.True(new Frustum(map).Touches(Bounds.Around(ground, Vector3.Zero)));
            }

            // Clip space is 2 wide over MapSize texels, so half of MapSize turns it into texels. A
            // shift of 0.01 would be 5.12 texels, and fail for its fraction.
            var origin = map.Translation.AsVector2() * MapSize / 2;
            var moved = origin - (first ??= origin);
            Assert.InRange(Vector2.Distance(moved, Vector2.Round(moved)), 0, 0.02f);
        }
    }

    [Fact]
    public void Walking_down_a_street_of_too_many_lamps_makes_none_pop()
    {
        for (int x = -60; x <= 60; x += 6)
            Spawn(new Light(LightKind.Point) { Range = 2 }, new Vector3(x, 1, 0));
        var picker = new LampPicker();
        var rows = new Vector4[LampCount.Most.All * LampPicker.RowsPerLamp];
        List<float> brightness = [];

        for (float x = -30; x < 30; x += 0.1f)
        {
            var shot = Watch(x);
            picker.Choose(Light.All, new Frustum(shot.ViewProjection), shot.Focus, most: 4);
            // The box lies about the lamp at X 0. Its neighbours stand 6 away and reach only 2, so
            // the brightness read is that of one lamp as it comes into the chosen four and leaves
            // them.
            picker.Write(Bounds.Around(Vector3.Zero, Vector3.One), rows);
            brightness.Add(rows[1].X);
        }

        Assert.Equal((0, 0), (brightness[0], brightness[^1]));
        // The limit is a tenth of the peak, and strict, so a lamp that never lit up would fail as
        // well.
        Assert.All(brightness.Zip(brightness.Skip(1), (a, b) => MathF.Abs(a - b)), change =>
            Assert.True(change < brightness.Max() / 10));
    }

    Shot Watch(float x)
    {
        camera.Position = new Vector3(x, 17, -12);
        camera.Owner.LookAt(new Vector3(x, 0, 0));
        return Shot.OfScene(camera);
    }
}
