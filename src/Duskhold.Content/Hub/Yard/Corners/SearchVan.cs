/*
 * Builds the search van from two meshes, Shell and Slats, which are made once and shared by every
 * van. Build returns the van and hands out two controls: door, an object without a mesh whose
 * height says how far the van is open, and searching, a hidden group with the beacons and
 * exhausts. On every frame Shutter turns the door's height into the vertical scale of the slats.
 * Hold and Rear only add geometry while Shell is being made.
 */
namespace Duskhold.Content.SafeHouse;

/// <summary>
/// The armoured van. Its rear is at the origin and faces +Z, and its floor is low enough to walk out of.
/// </summary>
static class SearchVan
{
    const float Width = 4, Height = 4.3f, Length = 6.4f, Doorway = 3, Lintel = 3.75f;

    static readonly Color Body = Color.Hex(0x3F7F86);

    /// <summary>
    /// Static fields are initialised in the order they are written, and this one reads Body, so
    /// Body has to stay above it.
    /// </summary>
    static readonly Mesh Shell = MeshBuilder.Make(b =>
    {
        Hold(b);
        Rear(b);
        // The cab is 3 deep and centred 1.4 beyond the hold, so it overlaps the hold's front by
        // 0.1 and leaves no gap. It is turned round, so its own +Z is the driving direction. The
        // shift of -0.35 on the shallower third ring keeps the back upright at -1.5 while the
        // front recedes from 1.5 to 0.8, which slopes the windscreen.
        using (b.At(0, 0, -Length - 1.4f, yaw: 180))
        {
            b.Stack(
                Section.Chamfered(0.08f),
                Body,
                new Ring(0.4f, Width - 0.3f, 3),
                new Ring(2.1f, Width - 0.3f, 3, Paint: Palette.Glass),
                new Ring(3.2f, Width - 0.5f, 2.3f, -0.35f, Paint: Body),
                new Ring(3.5f, Width - 0.7f, 2.1f, -0.4f));
        }

        b.Axle(-1.9f, Width + 0.9f, 0.85f);
        // Uses the same Z as the cab, which keeps the wheels under its middle.
        b.Axle(-Length - 1.4f, Width + 0.5f, 0.85f);
        b.SoftBox(new(0.6f, Height + 0.2f, -3), new(1.6f, 0.5f, 2), Palette.Khaki, 0.2f);
    });

    /// <summary>It hangs from the lintel, so that squashing it rolls it up.</summary>
    static readonly Mesh Slats = MeshBuilder.Make(b =>
    {
        const int Count = 10;
        // Ten slats of 0.375 fill the 3.75 from lintel to floor exactly. They run downwards from Y
        // 0, the one height that does not move when the mesh is squashed.
        const float Slat = Lintel / Count;
        b.GroundShade = 0;
        for (int i = 0; i < Count; i++)
            b.Box(
                new(0, -Slat * (i + 0.5f), 0),
                new(Doorway, Slat, 0.08f),
                Palette.Steel.Shade(i % 2 == 0 ? 1.15f : 1),
                new(-8, 0, 0));
        b.Plate(new(0, -1.5f, 0.09f), 2.5f, 0.75f, Palette.Crimson);
        b.Sign("RESCUE", new(0, -1.5f, 0.1f), 0.46f, Palette.Chalk);
        b.Box(new(0, 0.45f - Lintel, 0.1f), new(0.7f, 0.1f, 0.12f), Palette.Charcoal);
    });

    /// <param name="door">What the rules raise and lower to work the shutter.</param>
    /// <param name="searching">The beacons and the exhaust.</param>
    public static SceneObject Build(out SceneObject door, out SceneObject searching)
    {
        var van = new SceneObject("Van").With(new MeshRenderer(Shell));
        // Starts at the shut height, which Shutter reads as fully closed.
        door = van.AddChild("Door", Vector3.Up * BuyRoleMobie.DoorShut);
        van.AddChild("Shutter", new(0, Lintel, -0.12f)).With(new MeshRenderer(Slats), new Shutter(door));
        searching = van.AddChild(new SceneObject("Searching").Hidden());
        var blink = ParticleStyles.Flash(Palette.Amber, 4, seconds: 0.3f) with { Rate = 4 };
        var fumes = ParticleStyles.Puffs(Palette.Ash.WithAlpha(0.6f), 3) with { Rate = 14, Life = (0.7f, 1.2f) };
        foreach (int side in (int[])[-1, 1])
        {
            // The X of 1.5 repeats that of the lamp blocks in Rear, so move both together or the
            // flashes will leave their lamps.
            searching.AddChild("Beacon", new(side * 1.5f, Height + 0.25f, 0.2f)).Add(new Particles(blink));
            searching.AddChild("Exhaust", new(side * 1.9f, 0.4f, 0.3f)).Add(new Particles(fumes));
        }

        return van;
    }

    static void Hold(MeshBuilder b)
    {
        var lining = Paint.Glowing(Color.Hex(0xC89450), 0.3f);
        b.Block(new(0, 0, -Length / 2), new(Width - 0.2f, 0.06f, Length), lining.Shade(0.6f));
        b.SoftBox(new(0, Height - 0.25f, -Length / 2), new(Width + 0.1f, 0.6f, Length + 0.1f), Palette.Cream, 0.15f);
        b.Block(
            new(0, 0, 0.2f - Length), new(Width - 0.2f, Height - 0.3f, 0.2f), Paint.Glowing(Palette.Lamplight, 0.5f));
        b.BothSides(() =>
        {
            // After this turn, local X runs along the van and local Z points outwards from the
            // side wall. The wall's outer face is at Z 0, so negative values lie inside, like the
            // lining, and the amber stripe at 0.01 lies just outside.
            using var side = b.At(Width / 2, 0, -Length / 2, yaw: 90);
            b.Box(new(0, Height / 2 - 0.1f, -0.1f), new(Length, Height - 0.5f, 0.2f), Body);
            b.Block(new(0, 0, -0.3f), new(Length - 0.6f, Height - 0.5f, 0.1f), lining);
            b.Plate(new(0, 2.2f, 0.01f), Length, 0.4f, Palette.Amber);
            b.Spaced(Length, 1.6f, () => b.Block(new(0, 2.6f, 0), new(1.2f, 0.9f, 0.12f), Palette.Gunmetal));
            b.Box(new(-1.3f, 1.8f, 0.2f), new(2.2f, 0.14f, 0.6f), Palette.Charcoal);
        });
    }

    static void Rear(MeshBuilder b) => b.BothSides(() =>
    {
        // Each post takes half of what the doorway leaves, (4 - 3) / 2 = 0.5, and is centred at
        // 1.75. It therefore spans 1.5 to 2 and its inner edge meets the end of the slats.
        const float Post = (Width - Doorway) / 2, X = (Width - Post) / 2;
        b.Block(new(X, 0.15f, -0.15f), new(Post, Height - 0.6f, 0.4f), Body);
        b.Box(new(X, 0.45f, 0.12f), new(Post + 0.2f, 0.4f, 0.3f), Palette.Charcoal);
        b.Plate(new(X, 1.5f, 0.06f), 0.3f, 0.5f, Paint.Glowing(Palette.Blood));
        b.Plate(new(X, 1.05f, 0.06f), 0.3f, 0.2f, Paint.Glowing(Palette.Amber, 0.7f));
        b.Block(new(1.5f, Height, -0.3f), new(0.5f, 0.36f, 0.4f), Paint.Glowing(Palette.SafetyOrange, 0.6f), 0.1f);
    });

    /// <summary>Rolls its object up as the door rises.</summary>
    sealed class Shutter(SceneObject door) : Component, IEveryFrame
    {
        public void OnFrame()
        {
            // Gives 0 at DoorShut and 1 at DoorOpen. Halfway, the slats are scaled to 0.52; fully
            // open, they keep 0.04 of their length, about 0.15, which remains as a roll under the
            // lintel instead of vanishing.
            float open = Maths.InverseLerp(BuyRoleMobie.DoorShut, BuyRoleMobie.DoorOpen, door.LocalPosition.Y);
            Owner.LocalScale = new Vector3(1, Maths.Lerp(1, 0.04f, open), 1);
        }
    }
}
