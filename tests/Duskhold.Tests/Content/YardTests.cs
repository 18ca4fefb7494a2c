/*
 * Enters the hub scene and checks its yard by geometry: where the camera puts things on screen,
 * whether weapons rest on the turntable, where the crowd walks, what a click reaches and what lies
 * on the ground. HubDriver works the menus, and tags find the places. The geometric tests read
 * meshes as plain triangle lists, three vertices a face, which WorldCorners moves into world
 * space. SurfaceBelow and HeightAt then find what lies under a point.
 */
namespace Duskhold.Tests;

public sealed class YardTests : GameTest
{
    /// <summary>
    /// A world Z. The crowd must stay above it, and the click test aims 6 beyond it, at 19.
    /// </summary>
    const float Fence = 13;

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void The_camera_frames_each_showcase_between_the_panels_and_comes_home(int width, int height)
    {
        (string Button, string Tag)[] showcases =
        [
            ("HubRoster", HubTags.RolePoint), ("HubSlot0", HubTags.WeaponPoint),
            ("HubCatalogue", HubTags.EnemyPoint), ("HubSearch", HubTags.Vehicle),
        ];
        // Set before the hub is entered. The two cases are a 4:3 and a 21:9 screen, as the room
        // between the panels depends on the shape.
        Screen.Size = new Vector2(width, height);
        GameDriver.EnterHub();
        HubDriver.GoToMenu();
        foreach (var (button, tag) in showcases)
        {
            HubDriver.Press(button);
            AssertInMiddle(tag);
            HubDriver.Back();
            // Going back must return the camera to the role point from whichever showcase was
            // open.
            AssertInMiddle(HubTags.RolePoint);
        }

        // No control may cover the television, or a click there would land on the panel instead.
        Assert.Null(Control.At(PixelOf(HubTags.Television)));

        void AssertInMiddle(string tag)
        {
            // A narrow band across and a wide one in height: on 1024 by 768, X from about 461 to
            // 563 and Y from about 77 to 461.
            Assert.InRange(PixelOf(tag).X / width, 0.45f, 0.55f);
            Assert.InRange(PixelOf(tag).Y / height, 0.1f, 0.6f);
        }
    }

    [Fact]
    public void Every_weapon_in_the_armory_stands_on_the_turntable()
    {
        const float Touching = 0.02f;
        GameDriver.EnterHub();
        HubDriver.GoToMenu();
        HubDriver.Press("HubSlot0");
        var point = Scene.FindByTag(HubTags.WeaponPoint);
        var showcase = point.Get<MainWeaponPrefab>();
        // Leaves out the weapon point's own tree, so that a weapon is never taken for the surface
        // that carries it.
        var bench = Scene.FindAll<MeshRenderer>().Except(point.GetAllInTree<MeshRenderer>()).ToList();
        // Collected rather than asserted one by one, so that a failure names every weapon that is
        // off.
        var gaps = new List<string>();
        foreach (var (i, weapon) in showcase.GetList().Index())
        {
            showcase.OpenSelectWapon(i);
            GameDriver.Frames(1);
            var corners = weapon.Owner.GetAllInTree<MeshRenderer>().Where(looks => looks.IsActive)
                .SelectMany(WorldCorners).ToList();
            // Surfaces are sought below the weapon's middle, not its bottom, so that one sunk into
            // the table is still caught. A weapon from 1.00 to 1.40 has its middle at 1.20: a
            // table at 1.05 gives a gap of -0.05 and is reported, while a beam at 3 is ignored.
            float bottom = corners.Min(corner => corner.Y), middle = (bottom + corners.Max(corner => corner.Y)) / 2;
            float gap = bottom - SurfaceBelow(bench, point.Position, middle);
            if (MathF.Abs(gap) > Touching)
                gaps.Add($"{weapon.staticInfo.weaponName}: {gap:0.00}");
        }

        Assert.Empty(gaps);
    }

    [Fact]
    public void The_crowd_stays_beyond_the_fence_and_neither_dies_out_nor_piles_up()
    {
        GameDriver.EnterHub();
        for (int look = 0; look < 60; look++)
        {
            // Sixty looks five seconds apart cover five minutes of play; ten frames a second keep
            // that to 3000 steps.
            GameDriver.Run(5, fps: 10);
            var crowd = Scene.FindAll<CZ_ZombieBehavior>();
            Assert.InRange(crowd.Count, 2, 25);
            Assert.All(crowd, zombie => Assert.True(zombie.Position.Z > Fence));
        }

        Assert.True(Scene.FindAll<MainCityZombie>().Single().effect.Shown);
    }

    [Fact]
    public void A_click_sets_off_a_blast_in_the_street_but_not_through_the_television_or_a_panel()
    {
        GameDriver.EnterHub();
        HubDriver.GoToMenu();
        var street = Camera.Main.WorldToScreen(new Vector3(-4, 0, Fence + 6));

        Assert.True(ClickBlasts(street));
        Assert.False(ClickBlasts(PixelOf(HubTags.Television)));
        Assert.True(HubDriver.Hub.lookAd.Owner.Shown);
        // The same pixel as the first click, but the click on the television has opened a panel
        // since, so the order of these checks matters.
        Assert.False(ClickBlasts(street));

        static bool ClickBlasts(Vector2 pixel)
        {
            // Outlasts any earlier blast, whose remains would otherwise be counted as the result
            // of this click.
            GameDriver.Run(EffectKit.ExplosionSeconds + 1);
            GameDriver.Send(InputEvent.PointerMove(pixel));
            GameDriver.Click(pixel);
            return Scene.FindAll<CZ_Detach>().Count > 0;
        }
    }

    [Fact]
    public void Whoever_the_search_finds_halts_on_ground_with_nothing_lying_about_their_feet()
    {
        const float Ring = 1.7f, HighestMark = 0.06f;
        GameDriver.EnterHub();
        var bay = Scene.FindByTag(HubTags.Vehicle);
        var halt = bay.Get<BuyRoleMobie>().endPos.Position;
        // Chunk runs across all the meshes joined together, so it relies on every mesh having a
        // multiple of three vertices. A face counts by its middle: within 1.7 of the halt on the
        // ground plane, and between 0.06 and 3 high, which leaves out the ground and flat
        // markings.
        var litter = Scene.FindAll<MeshRenderer>().Except(bay.GetAllInTree<MeshRenderer>())
            .SelectMany(WorldCorners).Chunk(3).Select(face => (face[0] + face[1] + face[2]) / 3)
            .Where(middle => Vector2.Distance(new(middle.X, middle.Z), new(halt.X, halt.Z)) < Ring)
            .Where(middle => middle.Y is > HighestMark and < 3);

        Assert.Empty(litter);
    }

    static Vector2 PixelOf(string tag) => Camera.Main.WorldToScreen(Scene.FindByTag(tag).Position);

    static IEnumerable<Vector3> WorldCorners(MeshRenderer renderer) =>
        renderer.Mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, renderer.Owner.WorldMatrix));

    /// <summary>The height of the highest face straight under a point, below some height.</summary>
    static float SurfaceBelow(List<MeshRenderer> renderers, Vector3 point, float below)
    {
        // Returned as it is when nothing lies below the point, which makes the caller's gap
        // enormous and so gets the weapon reported.
        float highest = float.MinValue;
        foreach (var renderer in renderers)
        {
            var box = renderer.WorldBounds;
            // Skips a mesh whose footprint misses the point before its vertices are transformed,
            // which is the costly part.
            if (point.X < box.Min.X || point.X > box.Max.X || point.Z < box.Min.Z || point.Z > box.Max.Z)
                continue;
            var corners = WorldCorners(renderer).ToArray();
            for (int i = 0; i + 2 < corners.Length; i += 3)
            {
                if (HeightAt(corners[i], corners[i + 1], corners[i + 2], point) is { } height && height < below)
                    highest = MathF.Max(highest, height);
            }
        }

        return highest;
    }

    /// <summary>Where a face crosses the vertical line through a point; null if it passes by.</summary>
    static float? HeightAt(Vector3 a, Vector3 b, Vector3 c, Vector3 point)
    {
        // Twice the signed area of the face seen from above. It is near zero for an upright face,
        // which has no single height at a point and would cause a division by zero below.
        float area = (b.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (b.Z - a.Z);
        if (MathF.Abs(area) < 1e-6f)
            return null;
        // The weights of b and c at the point; their signs do not depend on the winding, as the
        // area carries the same sign. With a (0, 1, 0), b (2, 1, 0), c (0, 3, 2) and the point at
        // X 0.5, Z 0.5, the area is 4, u and v are 0.25, and the height is 1 + 0 + 0.25 * 2 = 1.5.
        float u = ((point.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (point.Z - a.Z)) / area;
        float v = ((b.X - a.X) * (point.Z - a.Z) - (point.X - a.X) * (b.Z - a.Z)) / area;
        return u < 0 || v < 0 || u + v > 1 ? null : a.Y + u * (b.Y - a.Y) + v * (c.Y - a.Y);
    }
}
