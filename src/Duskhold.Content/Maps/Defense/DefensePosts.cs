/*
 * Builds the scene object for the defence map's posts, which DefenseMap registers as a template.
 * Build sets the ammunition point, the supply box and the tower points under one root and gives
 * them to a DefModelType. Both posts pass through Furnish, which adds the model, the trigger and
 * the ground markings and returns the pointer and range that their components hold. The meshes and
 * the lid's animation graph are static, so they are made once and shared.
 */
namespace Duskhold.Content.OldTown;

/// <summary>Builds the places where the square's defender stands: the ammunition point and the supply box.</summary>
static class DefensePosts
{
    /// <summary>
    /// Sets the drawn ring, from which the rest follows: the trigger reaches 3.7, just inside it,
    /// and the supplies land at 5, just outside.
    /// </summary>
    const float StandRadius = 4;
    const int SpillPlaces = 8;

    static readonly Mesh AmmunitionStack = MeshBuilder.Make(b =>
    {
        foreach (var foot in (Vector3[])[new(-0.75f, 0, 0), new(0.75f, 0, 0.1f), new(-0.1f, 0.8f, -0.1f)])
        {
            // The placement lasts for one pass of the loop, so a crate's offset and turn do not
            // carry over to the next. The third foot, at 0.8, is exactly one crate's height and
            // rests on the other two.
            using var place = b.At(foot, Vector3.Up * b.Dice.Spread(9));
            b.Block(default, new(1.4f, 0.8f, 1.9f), Palette.Olive, 0.06f);
            b.Block(new(0, 0.3f, 0), new(1.44f, 0.18f, 1.94f), Palette.SafetyYellow);
        }
    });

    static readonly Mesh Rounds = Pickups.Floating(PickupModels.Ammunition);

    static readonly AnimatorGraph LidMotion = new(new AnimatorLayer()
        .State("Shut")
        .OnTrigger("Open", Swing("Open", 0, -115), fade: 0)
        .OnTrigger("Close", Swing("Close", -115, 0), fade: 0));

    public static SceneObject Build()
    {
        var root = new SceneObject("DefModel");
        return root.With(new DefModelType
        {
            ammo = AmmunitionPoint(root.AddChild(DefenseMap.AmmoPoint.Create("Ammo"))),
            supply = SupplyBox(root.AddChild(DefenseMap.SupplyBox.Create("Supply"))),
            towerPoint = Array.ConvertAll(DefenseMap.Towers, place => root.AddChild("TowerPoint", place)),
        });
    }

    static DefAmmo AmmunitionPoint(SceneObject point)
    {
        var (pointer, range) = Furnish(point, AmmunitionStack, Palette.Gold);
        range.AddChild(Lure.Floating(Rounds, height: 2.7f, scale: 1.2f, lean: 20, spin: 70));
        return point.Add(new DefAmmo { greenOK = pointer, greenRnage = range });
    }

    static DefSupply SupplyBox(SceneObject box)
    {
        var (pointer, range) = Furnish(box, CrateModels.Body, Palette.Mint);
        // The hinge lies one unit behind the lid's seat and the lid one unit before the hinge. The
        // two cancel out when shut, so the lid rests on its seat but swings about its back edge.
        box.AddChild("Hinge", CrateModels.LidSeat - Vector3.Forward)
            .AddChild("Lid", Vector3.Forward).Add(new MeshRenderer(CrateModels.Lid));
        // The animator belongs on the box because the clips find the part they turn by the name
        // Hinge beneath it; renaming that child would stop the lid.
        box.Add(new Animator(LidMotion));

        // The pickups land in an arc on the camera's side.
        var places = Enumerable.Range(0, SpillPlaces).Select(i => Vector3.FromYaw(200f * i / (SpillPlaces - 1) - 100));
        // Eight places run from -100 to 100 degrees in steps of 200 / 7, about 28.6, at a distance
        // of 5. SpillPlaces must be at least 2, as the step divides by one less.
        return box.Add(new DefSupply
        {
            greenOK = pointer,
            greenRnage = range,
            points = [.. places.Select(way => box.AddChild("Place", way * (StandRadius + 1)))],
        });
    }

    static (SceneObject Pointer, SceneObject Range) Furnish(SceneObject post, Mesh model, Color color)
    {
        post.With(new MeshRenderer(model), new SphereCollider { IsTrigger = true, Radius = StandRadius - 0.3f });
        post.AddChild(MapMarkers.Post(color));
        var range = post.AddChild("Range")
            .With(Lure.Zone(color, StandRadius, turnSpeed: 14))
            .With(EffectKit.GroundGlow(StandRadius, color.WithAlpha(0.3f)))
            .With(Lure.Twinkles(color, rate: 4, width: 5));
        return (post.AddChild(Beacons.Pointer(color, height: 3.4f)), range);
    }

    static AnimationClip Swing(string name, float from, float to) =>
        new AnimationClip(name, 0.45f).Turn("Hinge", (0, Vector3.Right * from), (0.45f, Vector3.Right * to));
}
