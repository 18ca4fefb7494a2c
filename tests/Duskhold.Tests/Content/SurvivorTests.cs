/*
 * Checks the playable cast in three ways: played in a level or on the firing range, posed on a
 * bare model, and compared with the role table. Tests in play post input and let time pass before
 * reading the animator, ring or mark. Surface and Covers serve the test of the aiming mark: the
 * first gives the posed triangles in world space, the second tells whether one of them hides a
 * pixel.
 */
namespace Duskhold.Tests;

public sealed class SurvivorTests : GameTest
{
    /// <summary>
    /// Looked up at each use, so that no instance from before the game was booted is kept.
    /// </summary>
    static TextXMLTool Tables => TextXMLTool.instatce;

    public static TheoryData<string> Ids => [.. Cast.All.Select(survivor => survivor.Id)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void Each_survivor_starts_a_level_and_walks_runs_and_falls(string id)
    {
        GameDriver.EnterLevel("1001", new Loadout { Role = id });
        var player = LevelDriver.SitThroughIntro().role;
        var animator = player.Get<Animator>();
        Assert.Equal((id, "Smg_Idle"), (player.info.roleName, animator.StateOf(PlayerController.WeaponLayer)));

        // Keys are not released between rounds: Shift comes down while D is still held, which is
        // what turns the walk into a run.
        foreach (var (key, state) in new[] { (Key.D, "Walk"), (Key.Shift, "Run") })
        {
            Input.Post(InputEvent.KeyDown(key));
            Play(0.5f);
            Assert.Equal(state, animator.StateOf());
        }

        LevelDriver.Die();
        // One role gets up again after dying, so its death layer ends in another state.
        Assert.Equal(id == RoleIds.SelfReviving ? "GetUp" : "Dead", animator.StateOf(PlayerController.DeathLayer));
    }

    [Fact]
    public void The_cast_matches_the_role_table_and_fits_the_roster()
    {
        GameDriver.Boot();
        // Compares sequences, so the order of the cast must match the table as well as the ids.
        Assert.Equal(
            Tables.GetListName(Consts.X_Roles, Consts.X_RolesNodePath), Cast.All.Select(survivor => survivor.Id));
        Assert.All(Cast.All.Select(survivor => Tables.GetRoleInfo(survivor.Id)), role =>
        {
            Assert.InRange(role.hp, 120, 220);
            Assert.InRange(role.speed, 45, 70);
            Assert.InRange(role.vit, 100, 170);
            Assert.InRange(role.luk, 10, 70);
            Assert.InRange(role.stomach, 170, 250);
            Assert.True(role.weapon == "NO" || Assets.Has<Template>(Consts.P_WeaponPrefab + role.weapon));
            // The text for a special power is asked only of roles that have one.
            Assert.All(
                ["RoleName", "Introduce", "LockType", .. role.superPower == 1 ? ["SuperPower"] : Array.Empty<string>()],
                text => Assert.NotEqual(TextXMLTool.MissingText, Tables.GetLanguage(role.roleName + text)));
        });
    }

    [Fact]
    public void In_every_stance_the_barrel_points_ahead_and_the_left_hand_is_on_the_weapon_even_in_a_sidestep()
    {
        foreach (
            var (survivor, stance) in Cast.All.SelectMany(_ => Stances.All, (survivor, stance) => (survivor, stance)))
        {
            var model = SurvivorModels.Create(survivor);
            var animator = model.Add(new Animator(survivor.LevelGraph));
            animator.SetLayerWeight(PlayerController.WeaponLayer, 1);
            // Turns the stride well away from straight ahead, the case in which the legs could
            // pull the upper body and the aim round with them.
            animator.SetFloat(StrideMeter.Heading, 70);
            animator.Play("Walk", startAt: 0.2f);
            animator.Play(stance.Name + "_Idle");
            // Applies the states to the bones at once; no frames run in this test.
            animator.Pose();

            var grip = model.Child(Consts.B_WeaponBone);
            // The support point is given in the weapon bone's space, so it is taken to world space
            // before being measured against the hand.
            float miss = Vector3.Distance(
                grip.ToWorld(stance.Support), model.Child(Rig.PathOf(Joint.LeftHand)).Position);
            // The model has not been turned, so a barrel pointing ahead means a weapon bone with
            // almost no rotation in the world.
            Assert.InRange(Quaternion.Angle(grip.Rotation, Quaternion.Identity), 0, 1);
            Assert.True(miss < 0.15f, $"{survivor.Id} misses the {stance.Name} by {miss}.");
        }
    }

    [Fact]
    public void The_ring_at_his_feet_follows_him_and_his_aim_and_all_he_holds_shows_through_cover_in_his_colour()
    {
        FiringRange.Enter("AK47");
        var (player, ring) = (FiringRange.Player.Owner, FiringRange.Player.Owner.Child(SurvivorEffects.MarkerName));
        // Walk and aim point different ways in both rounds, so a ring that turned with his steps
        // instead of his aim would fail.
        foreach (var (walk, aim) in new[] { (Key.W, Vector3.Right), (Key.D, new Vector3(-1, 0, -1).Normalized) })
        {
            var cursor = FiringRange.PixelOf(player.Position + aim * 8);
            Input.Post(InputEvent.KeyDown(walk));
            Input.Post(InputEvent.PointerDown(cursor));
            Play(0.6f);
            Input.Post(InputEvent.PointerUp(cursor));
            Input.Post(InputEvent.KeyUp(walk));
            var feet = player.Position + Vector3.Up * EffectKit.MarkHeight;
            Assert.InRange(Vector3.Distance(ring.Position, feet), 0, 0.01f);
            Assert.InRange(Vector3.Angle(ring.Forward, aim), 0, 6);
        }

        var mark = Cast.All.Single(survivor => survivor.Id == UserModel.FirstRole).Mark;
        var solid = player.GetAllInTree<MeshRenderer>().Where(renderer => renderer.Material.Blend == Blend.Opaque);
        // Renderers outside a weapon give null and are left out. Two distinct weapons must remain,
        // which proves that the colour check below covers both and not just his body.
        Assert.Equal(2, solid.Select(renderer => renderer.Owner.TryGetInParents<WeaponBase>()).Distinct().Count(
            weapon => weapon is not null));
        Assert.All(solid, renderer => Assert.Equal(mark, renderer.Material.Covered));
        // The ring may have its own transparency, so only the colour is compared.
        Assert.Equal(mark, ring.Get<MeshRenderer>().Material.Covered.WithAlpha(1));
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void The_head_of_the_mark_that_points_his_aim_lies_clear_of_his_figure_on_screen_whichever_way_he_aims(
        string id)
    {
        FiringRange.Enter("AK47", role: id);
        var (player, marker) = (FiringRange.Player.Owner, FiringRange.Player.Owner.Child(SurvivorEffects.MarkerName));
        var mark = marker.GetAllInTree<MeshRenderer>();
        // Leaves out the mark itself and whatever the main camera does not draw, since those
        // cannot hide anything.
        var figure = player.GetAllInTree<MeshRenderer>().Except(mark).Where(renderer =>
            renderer.Owner.IsActive && Camera.Main.CullingMask.Contains(renderer.Owner.Layer)).ToList();
        foreach (var aim in new[] { Vector3.Forward, -Vector3.Forward, Vector3.Right, -Vector3.Right })
        {
            FiringRange.Fire(player.Position + aim * 8, seconds: 0.6f, then: 0.1f);
            // Surface gives corners in threes, so chunks of three are whole triangles. The
            // projection is done once per aim and reused for every point of the mark.
            var triangles = figure.SelectMany(Surface).Select(point => Camera.Main.WorldToScreen(point))
                .Chunk(3).ToList();

            // The head: what of the mark lies beyond two thirds of its reach the way he aims. He stands above it, so
            // whatever of him is drawn over it hides it.
            var points = mark.SelectMany(Surface).ToList();
            float reach = points.Max(point => Vector3.Dot(point - player.Position, aim));
            foreach (var point in points.Where(point => Vector3.Dot(point - player.Position, aim) > reach * 2 / 3))
            {
                var pixel = Camera.Main.WorldToScreen(point);
                Assert.False(triangles.Any(t => Covers(t, pixel)), $"Aiming {aim}, his figure hides {point}.");
            }
        }
    }

    /// <summary>
    /// The pixel is inside when it lies on the same side of all three edges; either winding will
    /// do. For (0,0), (4,0), (0,4) the pixel (1,1) gives 4, 8 and 4, so it is covered, while (5,1)
    /// gives -8 on the second edge and is not. A pixel exactly on an edge counts as uncovered.
    /// </summary>
    static bool Covers(Vector2[] triangle, Vector2 pixel)
    {
        static float Side(Vector2 from, Vector2 to, Vector2 point) =>
            (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
        float a = Side(triangle[0], triangle[1], pixel), b = Side(triangle[1], triangle[2], pixel);
        float c = Side(triangle[2], triangle[0], pixel);
        return (a > 0 && b > 0 && c > 0) || (a < 0 && b < 0 && c < 0);
    }

    /// <summary>The corners of a mesh's triangles as it stands, posed if it is a figure.</summary>
    static IEnumerable<Vector3> Surface(MeshRenderer renderer)
    {
        var world = renderer.Owner.WorldMatrix;
        // A plain mesh gets a single identity matrix, so the same formula serves both kinds; its
        // vertices must then name bone 0.
        var bones = new Matrix4x4[(renderer as SkinnedRenderer)?.BoneCount ?? 1];
        bones.AsSpan().Fill(Matrix4x4.Identity);
        (renderer as SkinnedRenderer)?.WriteBoneMatrices(bones);
        return renderer.Mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, bones[vertex.Bone] * world));
    }

    [Fact]
    public void A_reload_asked_for_in_the_middle_of_a_switch_is_played_with_the_new_weapon()
    {
        var animator = Scene.Add(SurvivorModels.Create(Cast.All[0])).Add(new Animator(Cast.All[0].LevelGraph));
        animator.Fire(Stances.Pistol.Name);
        Play(1);
        animator.Fire("ChangeWeapon");
        // Fired before the new stance is known. The request has to outlast the switch and be
        // answered by the rifle, whose trigger comes only 0.1 later.
        animator.Fire("Reload");
        Play(0.1f);
        animator.Fire(Stances.Rifle.Name);
        Play(0.2f);
        Assert.Equal("Rifle_Reload", animator.StateOf(PlayerController.WeaponLayer));
        // Part of the reload may already have played, so its full length is enough to bring the
        // layer back to idle.
        Play(Stances.Rifle.Reload.Seconds);
        Assert.Equal("Rifle_Idle", animator.StateOf(PlayerController.WeaponLayer));
    }
}
