/*
 * Builds the vending machine from two meshes, so that its lit parts can change colour apart from
 * the cabinet. The lit mesh uses a material that Build loads, and AutoMat receives that object
 * together with the dark colour. LampOfMaterial reads the same material on every frame and tints
 * the light in front of the machine to match. Register has to run before Build, which loads the
 * material by the name registered there.
 */
namespace Duskhold.Content;

/// <summary>The vending machine. It faces +Z, and its window and sign go dark while it restocks.</summary>
static class VendingMachine
{
    const string LightMaterial = "Prop/Materials/AutoMatLight";
    /// <summary>
    /// The z of the cabinet's face, and half its depth. The parts on the front are placed from it,
    /// so they move along when it changes.
    /// </summary>
    const float Front = 0.85f;

    /// <summary>Just over the coin on top, where the hint reads as the machine's own and not a shop sign's.</summary>
    const float HintHeight = 6;

    static readonly Color Tube = Color.Hex(0x8FE8F0);
    static readonly Color[] Wares =
        [Palette.Blood, Palette.SafetyYellow, Palette.Cobalt, Palette.Mint, Palette.SafetyOrange];

    static readonly Mesh Cabinet = MeshBuilder.Make(b =>
    {
        b.Block(Vector3.Zero, new(2.5f, 0.3f, 1.6f), Palette.Charcoal);
        b.Block(new(0, 0.25f, 0), new(2.7f, 3.9f, 2 * Front), Palette.Crimson, bevel: 0.16f);
        b.Box(new(0.35f, 2.45f, Front), new(1.8f, 2.3f, 0.08f), Palette.Charcoal);
        b.Box(new(-0.93f, 2.45f, Front), new(0.56f, 2.3f, 0.1f), Palette.Steel);
        b.Plate(new(-0.93f, 1.7f, Front + 0.06f), 0.08f, 0.34f, Palette.Ink);
        b.Box(new(0.2f, 0.8f, Front), new(1.7f, 0.5f, 0.14f), Palette.Ink);
        b.Box(new(0.2f, 0.55f, Front + 0.12f), new(1.8f, 0.1f, 0.3f), Palette.Steel);
        // The shelves' tops are at 1.51 and the wares' feet at 1.5, so the wares do not hover. The
        // colours start two further on in each row: 0, 1, 2, 3, then 2, 3, 4, 0, then 4, 0, 1, 2,
        // so no colour stands right above itself.
        for (int row = 0; row < 3; row++)
        {
            b.Box(new(0.35f, 1.48f + 0.68f * row, Front + 0.12f), new(1.62f, 0.06f, 0.2f), Palette.Gunmetal);
            for (int column = 0; column < 4; column++)
            {
                var foot = new Vector3(0.4f * column - 0.25f, 1.5f + 0.68f * row, Front + 0.12f);
                b.Rod(
                    foot, foot + Vector3.Up * 0.42f, 0.13f, PickupModels.Lit(Wares[(row * 2 + column) % Wares.Length]));
            }
        }

        // The bolt is drawn facing +Z, so it is turned by 90 degrees to face sideways. At 1.36 it
        // lies 0.01 outside the cabinet's side.
        b.BothSides(() =>
        {
            b.Box(new(1.35f, 1.2f, 0), new(0.04f, 0.34f, 1.6f), Palette.Chalk);
            using (b.At(1.36f, 0, 0, yaw: 90))
                PickupModels.Bolt(b, new Vector3(0, 2.7f, 0), 0.8f, Palette.Chalk);
        });
        b.SoftBox(new(0, 4.3f, 0.05f), new(2.9f, 0.5f, 1.95f), Palette.Wine, 0.12f);
    });

    static readonly Mesh Lights = Pickups.Floating(b =>
    {
        // The glowing pane lies just in front of the dark window, which ends at Front + 0.04, and
        // behind the wares at Front + 0.12, so they stand out against it.
        b.Plate(new(0.35f, 2.45f, Front + 0.05f), 1.6f, 2.1f, Paint.Glowing(Tube, 0.5f));
        b.Plate(new(-0.93f, 3.25f, Front + 0.06f), 0.4f, 0.3f, Paint.Glowing(Palette.Mint));
        // Two columns and three rows: the remainder picks the column and the quotient the row, so
        // key 5 is on the right at 2.8 - 0.48 = 2.32.
        for (int key = 0; key < 6; key++)
        {
            var place = new Vector3(-1.04f + 0.22f * (key % 2), 2.8f - 0.24f * (key / 2), Front + 0.06f);
            b.Plate(place, 0.15f, 0.15f, Paint.Glowing(Palette.Amber));
        }

        // The sign leans back, so that it reads from above.
        using (b.At(new Vector3(0, 5.05f, 0.1f), new Vector3(-40, 0, 0)))
            CoinModels.Upright(b, 0.72f, Palette.Gold);
        b.Box(new(0, 4.3f, 1.02f), new(2.5f, 0.16f, 0.06f), Paint.Glowing(Palette.Lamplight));
    });

    public static void Register()
    {
        Assets.Register(LightMaterial, () => new Material());
        Assets.RegisterTemplate(PropBase.Folder + "AutoMat", Build);
    }

    static SceneObject Build()
    {
        var root = new SceneObject("AutoMat").With(MapMarkers.Machine());
        // The collider sits on its own child because the metal tag belongs to the cabinet, while
        // the root carries the trigger.
        root.AddChild(new SceneObject("Cabinet") { Tag = Consts.T_ColliderMetal }).With(
            new MeshRenderer(Cabinet),
            new BoxCollider { Center = Vector3.Up * 2.2f, Size = new Vector3(2.7f, 4.4f, 2 * Front) });

        // One instance goes to both the lit mesh and the lamp below; with two, the light would not
        // follow the sign.
        var material = Assets.Load<Material>(LightMaterial);
        root.AddChild("Spill", new Vector3(0, 2.4f, 2.6f))
            .With(new Light(LightKind.Point) { Range = 7, Color = Tube }, new LampOfMaterial(material, Tube));
        // With its centre moved 1 forward, the trigger reaches 4.6 in front of the machine but 2.6
        // behind it.
        return root.With(
            new SphereCollider { IsTrigger = true, Radius = 3.6f, Center = new Vector3(0, 1, 1) },
            new AutoMat
            {
                lightGo = root.AddChild("Lights").With(new MeshRenderer(Lights) { Material = material }),
                endColor = Color.Hex(0x30343C),
                teachText = root.AddChild("Hint", Vector3.Up * HintHeight).Hidden()
                    .Add(
                        new WorldText
                        {
                            Size = 0.5f,
                            Color = Palette.Amber,
                            OutlineColor = Palette.Ink,
                            FacesCamera = true,
                        }),
            });
    }

    /// <summary>Dims a light together with the material of the lamp it comes from.</summary>
    sealed class LampOfMaterial(Material material, Color color) : Component, IEveryFrame
    {
        /// <summary>
        /// The lamp's own colour is multiplied anew from the constant tint, so dimming does not add
        /// up over the frames. The light has to be on the same object as this component.
        /// </summary>
        public void OnFrame() => Get<Light>().Color = color * material.Color;
    }
}
