/*
 * Assembles the object tree that the tutorial runs on. Build makes the sun, arrows, goal, door and
 * zombies as children of one root and hands them to the NoviceBoot component, then goes through
 * TutorialRoute.Zones to make a trigger for each lesson that points back to that component, which
 * must therefore exist first. The same pass collects the stops for RouteStops, which reads the
 * triggers' state to tell how far the player has come.
 */
namespace Duskhold.Content.OldTown;

/// <summary>Builds what the tutorial's lessons work: the sun, the arrows, the zombies, the zones, the door.</summary>
static class TutorialStage
{
    const float ArrowSpacing = 4.5f;

    /// <summary>A pulse of light runs along the arrows, taking this long from one to the one five further.</summary>
    const float PulseSeconds = 1.1f;
    const int ArrowsPerPulse = 5;

    /// <summary>How far in front of the vending machine its marker lies, and the player stands.</summary>
    const float MachineReach = 2.8f;

    /// <summary>
    /// The half at positive x is drawn and BothSides mirrors it. The tip lies on +z, so turning an
    /// arrow by its leg's yaw points it along the way.
    /// </summary>
    static readonly Mesh Chevron = EffectKit.GlowMesh(b => b.BothSides(() =>
        b.Face(Color.White, new(0, 0, 0.75f), new(1, 0, -0.25f), new(1, 0, -0.9f), new(0, 0, 0.1f))));

    public static SceneObject Build()
    {
        var root = new SceneObject("NoviceBoot").With(new Sundown());
        var sun = root.AddChild(new SceneObject("Sun") { LocalEuler = new(33, 52, 0) });
        var stage = root.Add(new NoviceBoot
        {
            lights = sun.Add(
                new Light(LightKind.Sun) { Color = Color.Hex(0xFFCC90), Intensity = 1.25f, ShadowStrength = 0.95f }),
            fogcolor1 = Color.Hex(0x070B18),
            path1 = root.AddChild(Arrows().Hidden()),
            shiTi = root.AddChild("Goal", TutorialRoute.Door).With(MapMarkers.Post(Palette.Mint)).Hidden(),
            effect1 = root.AddChild(TutorialRoute.Machine.Create("ShopMarker"))
                .With(Beacons.Pointer(Palette.Gold, height: 0.6f).Lifted(0, ahead: MachineReach))
                .With(Lure.Zone(Palette.Gold, 1.8f, turnSpeed: 40).Lifted(EffectKit.MarkHeight, ahead: MachineReach)),
            tieMen = root.AddChild("Door", TutorialRoute.Door).With(new MeshRenderer(SafeHouseGate.Leaf)),
            enemyPoints = Group(root, TutorialRoute.FirstZombies),
            enemyPoints2 = Group(root, TutorialRoute.Crowd),
        });
        // RouteStops searches the route between the previous stop and the next, so these must stay
        // in route order, or the player would be sent along the wrong stretch.
        List<(Vector3, Color, Func<bool>)> stops = [];
        foreach (var (lesson, area) in TutorialRoute.Zones)
        {
            var zone = new BoxCollider { IsTrigger = true, Size = new Vector3(area.Width, 4, area.Height) };
            root.AddChild("Zone", new Vector3(area.Center.X, 1, area.Center.Y))
                .With(zone, new NoviceBootRunCollider { novi = stage, indexFun = lesson });
            // A stop counts as reached once its zone's collider is switched off. The variable is
            // declared inside the loop, so each check looks at its own zone.
            stops.Add((new Vector3(area.Center.X, 0, area.Center.Y), Palette.Mint, () => !zone.Enabled));
            if (lesson == Lesson.Shop)
                stops.Add(MachineFront(root));
        }

        return root.With(new RouteStops { path = stage.path1, route = TutorialRoute.Bends, stops = [.. stops] });
    }

    /// <summary>Where the player stands to use the vending machine.</summary>
    static (Vector3, Color, Func<bool>) MachineFront(SceneObject root)
    {
        var machine = root.AddChild(TutorialRoute.Machine.Create("Machine"));
        // The radius equals the distance ahead, so the sphere reaches from the machine itself to
        // 5.6 in front of it.
        var footfall = machine.AddChild("Front", Vector3.Forward * MachineReach)
            .With(new SphereCollider { IsTrigger = true, Radius = MachineReach }).Add(new Footfall());
        return (machine.Position, Palette.Gold, () => footfall.IsTrodden);
    }

    static TeachEnemy[] Group(SceneObject root, (string Id, Spot Spot)[] cast) => Array.ConvertAll(cast, member =>
    {
        var zombie = root.AddChild(StagedZombies.Tutorial(member.Id));
        (zombie.LocalPosition, zombie.LocalEuler) = (member.Spot.Position, Vector3.Up * member.Spot.Yaw);
        return zombie.Get<TeachEnemy>();
    });

    static SceneObject Arrows()
    {
        // Rounding fits a whole number of arrows to each leg: one 124 long gets 28, set 4.43
        // apart. The half step keeps them clear of the bends.
        var places =
            from leg in TutorialRoute.Bends.Zip(TutorialRoute.Bends.Skip(1))
            let way = leg.Second - leg.First
            let count = (int)MathF.Round(way.Length() / ArrowSpacing)
            from i in Enumerable.Range(0, count)
            select new Spot(leg.First + way * (i + 0.5f) / count, way.Yaw);
        SceneObject[] arrows = [.. places.Select(place => place.Create("Arrow").With(
            EffectKit.Tinted("Chevron", Chevron, Palette.Mint).Lifted(EffectKit.MarkHeight)))];
        var paints = Array.ConvertAll(arrows, arrow => arrow.Child("Chevron").Get<MeshRenderer>().Material);

        var pulse = new TweenAnimation(PulseSeconds, (_, amount) =>
        {
            for (int i = 0; i < paints.Length; i++)
            {
                // Share of a pulse since the light passed this arrow. At amount 0, arrow 0 has 0
                // and full alpha, while arrow 1 has 0.8 and alpha 0.52; at amount 0.2 arrow 1 is
                // the bright one. Adding 1 keeps the remainder from turning negative.
                float sincePulse = (amount + 1 - (float)(i % ArrowsPerPulse) / ArrowsPerPulse) % 1;
                paints[i].Color = Palette.Mint.WithAlpha(1 - 0.6f * sincePulse);
            }
        });
        (pulse.PlayOnEnable, pulse.Loops, pulse.Ease) = (true, Tween.Forever, Ease.Linear);
        return new SceneObject("Path").With(arrows).With(pulse);
    }

    /// <summary>The tutorial has no clock to light it, so it sets its own sky.</summary>
    sealed class Sundown : Component
    {
        protected override void OnCreate() => Atmosphere.Current = new Atmosphere
        {
            AmbientColor = Color.Hex(0x807E96),
            FogColor = Color.Hex(0xC08C70),
            FogStart = 32,
            FogEnd = 115,
        };
    }
}
