namespace Duskhold.Content;

// People who were simply going about their day.
public static partial class Cast
{
    static Survivor Courier() => new("C10001", new()
    {
        Head = Headgear.Cap(Palette.Cobalt, Palette.Chalk),
        Hair = Hair.Short(Hair.Brown),
        Face = Man(Hazel, Hair.Brown, open: 1, nose: 0.9f) + Mouths.Line(0.7f, tilt: 6)
            + Features.Mark(Palette.Cream, -0.26f, 0.33f, 0.15f, 20, 0.06f),
        Top = Garment.Jacket(Palette.SafetyOrange, Palette.Chalk, sleeves: 0.75f) + Garment.Gloves(Palette.Charcoal),
        Legs = Legwear.Trousers(Palette.Navy) + Legwear.Shoes(Palette.Crimson, Palette.Chalk),
        Carries = Garment.Braces(Palette.Charcoal, 0.3f) + Tool.OnBack(b =>
        {
            b.SoftBox(new(0, -0.02f, -0.16f), new(0.78f, 0.7f, 0.36f), Color.Hex(0xC89A5B), 0.03f);
            b.Box(new(0, -0.02f, -0.16f), new(0.14f, 0.72f, 0.38f), Palette.Cream);
            b.Box(new(0.22f, -0.18f, -0.34f), new(0.2f, 0.14f, 0.02f), Palette.Chalk);
        }),
    })
    { Mark = Palette.SafetyOrange, PackDepth = 0.35f };

    static Survivor SodaFiend() => new("C10002", new()
    {
        Build = Build.Small,
        Skin = Complexion.Pale,
        Head = Headgear.HardHat(Palette.Toxic) + Features.OnHead(b => b.BothSides(() =>
        {
            using (b.At(0.8f, 0.72f, 0))
                b.Loft(
                    Section.Round(),
                    Palette.Steel,
                    new Ring(0, 0.3f),
                    new Ring(0.05f, 0.38f, Palette.Crimson),
                    new Ring(0.2f, 0.38f, Palette.Chalk),
                    new Ring(0.32f, 0.38f, Palette.Crimson),
                    new Ring(0.5f, 0.38f, Palette.Steel),
                    new Ring(0.56f, 0.3f));
            b.Tube(
                0.035f,
                0.035f,
                Palette.SafetyYellow,
                4,
                new(0.8f, 1.25f, 0),
                new(0.78f, 1.45f, 0.2f),
                new(0.68f, 1.1f, 0.52f),
                new(0.56f, 0.3f, 0.55f),
                new(0.2f, 0.2f, 0.54f));
        })),
        Hair = Hair.Long(Hair.Ginger),
        Face = Lady(GreenEyes, Hair.Ginger, slant: -8, open: 1.25f) + Mouths.Grin() + Features.Cheeks(Palette.Rose),
        Top = Garment.Shirt(Palette.Plum, 1, sleeve: Palette.Chalk)
            + Garment.OnTorso((t, b) => Star(b, t.Front(0, 0.5f), 0.2f, Palette.Toxic)),
        Legs = Legwear.Trousers(Palette.Denim, 0.4f) + Legwear.KneePads(Palette.Charcoal)
            + Legwear.Shoes(Palette.Toxic, Palette.Chalk),
        Carries = Tool.OnBack(b =>
        {
            using var slung = b.At(new Vector3(0, -0.22f, -0.06f), new(0, 0, -40));
            b.SoftBox(default, new(0.4f, 1.3f, 0.08f), Palette.Rose, 0.12f);
            foreach (float y in (float[])[-0.42f, 0.42f])
                b.Rod(new(-0.2f, y, -0.09f), new(0.2f, y, -0.09f), 0.07f, Palette.SafetyYellow);
        }),
    })
    { Mark = Palette.Toxic, Bearing = Bearings.Jaunty, Greeting = Greetings.Cheer, PackDepth = 0.14f };

    static Survivor Banker() => new("C10007", new()
    {
        Build = Build.Stocky with { Belly = new(1.2f, 0.98f), ArmGirth = 0.35f, LegGirth = 0.42f },
        Head = Headgear.Brimmed(Palette.Charcoal, Palette.Gold, brim: 1.6f, crown: 0.9f),
        Hair = Hair.Balding(Hair.Grey),
        Face = Features.Eyes(BlueEyes, 0.75f) + Features.Brows(Hair.White, 10, 0.08f, cocked: 1) + Features.Nose(1.3f)
            + Mouths.Line(-0.5f)
            + Mouths.Moustache(Hair.White, droop: -8, size: 1.4f)
            + Features.OnHead(b => Hoop(b, Skull.OnFace(0.2f, 0.52f, 6), 0.15f, 0.022f, Palette.Gold, 8)),
        Top = Garment.Suit(Color.Hex(0x4A3F6B), Palette.Chalk, Palette.Gold) + Garment.Gloves(Palette.Chalk),
        Legs = Legwear.Trousers(Palette.Charcoal) + Legwear.Shoes(Palette.Chalk),
        Carries = Garment.Braces(Palette.Leather, 0.3f) + Tool.OnBack(b =>
        {
            b.SoftBox(new(0, -0.06f, -0.22f), new(0.92f, 0.86f, 0.46f), Palette.Forest, 0.06f);
            b.Box(new(0, -0.06f, -0.45f), new(0.7f, 0.64f, 0.04f), Palette.Forest.Shade(1.3f));
            Hoop(b, new(0, -0.06f, -0.48f), 0.16f, 0.04f, Palette.Gold, 8);
        }),
    })
    {
        Mark = Palette.Gold,
        Carriage = Carriage.Heavy,
        Bearing = Bearings.Composed,
        Greeting = Greetings.Bow,
        PackDepth = 0.5f,
    };

    static Survivor Granny() => new("C10013", new()
    {
        Build = Build.Small with { Hunch = 0.1f, Belly = new(0.84f, 0.66f), Hips = new(0.86f, 0.62f) },
        Skin = Complexion.Pale,
        Hair = Hair.Bun(Color.Hex(0xCFC4EA)) + Features.OnHead(b =>
            b.BothSides(
                () => b.Rod(new(-0.4f, 0.95f, -0.4f), new(0.55f, 1.42f, -0.34f), 0.03f, Palette.Amber, sides: 4))),
        Face = Lady(BlueEyes, Hair.Grey, slant: 10, open: 0.85f) + Features.Glasses(Palette.Wine)
            + Mouths.Line(0.8f, lips: Palette.Crimson) + Features.Cheeks(Palette.Rose),
        Top = Garment.Jacket(Palette.Rose, Palette.Cream) + Garment.OnTorso((t, b) =>
        {
            for (float across = -0.9f; across < 1; across += 0.3f)
                b.Ball(t.Front(across, 0.58f + 0.3f * across * across, 0.05f), 0.055f, Palette.Chalk, sides: 5);
        }),
        Legs = Legwear.Trousers(Palette.Khaki) + Legwear.Skirt(Palette.Plum, 0.55f, Palette.Cream, flare: 1.3f)
            + Legwear.Shoes(Palette.Wine),
        Carries = Tool.OnBack(b =>
        {
            b.Loft(
                Section.Soft,
                Palette.Wood,
                new(-0.4f, 0.56f, 0.3f, -0.17f),
                new(0.12f, 0.76f, 0.38f, -0.2f, Paint: Palette.DarkWood),
                new(0.2f, 0.8f, 0.42f, -0.2f));
            b.Rod(new(0.14f, 0, -0.25f), new(0.5f, 0.72f, -0.34f), 0.1f, Palette.Sand);
            b.Rod(new(-0.16f, 0, -0.25f), new(-0.42f, 0.55f, -0.34f), 0.06f, Palette.Mint, 0.14f, 5);
        }),
    })
    { Mark = Palette.Violet, Bearing = Bearings.Composed, PackDepth = 0.42f };

    static Survivor Farmer() => new("C10019", new()
    {
        Build = Build.Stooped,
        Skin = Complexion.Tan,
        Head = Headgear.Brimmed(Color.Hex(0xE6C566), Palette.Crimson, brim: 2.1f, crown: 0.4f),
        Hair = Hair.Balding(Hair.White),
        Face = Features.Eyes(Hazel, 0.6f) + Features.Brows(Hair.White, 14, 0.1f)
            + Features.Nose(1.45f, Color.Hex(0xCB7558)) + Mouths.Line(-0.6f)
            + Mouths.Beard(Hair.White, 0.42f)
            + Features.OnHead(
                b => b.Rod(new(0.08f, 0.23f, 0.47f), new(0.52f, 0.34f, 0.78f), 0.015f, Palette.Gold, 0.04f, 4)),
        Top = Garment.Shirt(Palette.Crimson, 0.7f) + Garment.Stripes(Palette.Wine, 4) + Garment.Overalls(Palette.Denim),
        Legs = Legwear.Boots(Palette.Forest, 0.7f),
    })
    { Mark = Palette.Gold, Greeting = Greetings.Point };

    static Survivor CouchPotato() => new("C10020", new()
    {
        Build = Build.Fat,
        Head = Headgear.Headphones(Palette.Crimson),
        Hair = Hair.Spiky(Hair.Brown, 0.16f),
        Face = Man(Hazel, Hair.Brown, slant: -10, open: 0.6f) + Mouths.Line(0.6f)
            + Mouths.Beard(Color.Hex(0xB98F72), 0.06f),
        Top = Garment.Jacket(Palette.Teal, Palette.Chalk, 0.75f, trim: Palette.Mint)
            + Garment.Belt(Palette.Mint, Palette.Mint)
            + (t => t.Panel(Palette.Flame, -0.1f, 0.25f, 0.42f, 0.56f, 0.024f, taper: 0.2f)),
        Legs = Legwear.Trousers(Palette.Crimson, 0.4f) + Legwear.CoatTails(Palette.Teal, 0.35f)
            + Legwear.Shoes(Palette.Rose, Palette.Chalk)
            + (
                t => t.OnBoth(
                    Joint.RightFoot,
                    () => t.Mesh.BothSides(
                        () =>
                            t.Mesh.Rod(new(0.06f, 0, 0.3f), new(0.13f, 0.3f, 0.34f), 0.07f, Palette.Chalk, 0.04f, 4)))),
    })
    { Mark = Palette.Mint, Carriage = Carriage.Heavy, Greeting = Greetings.Point };

    static Survivor Chef() => new("C10028", new()
    {
        Build = Build.Fat with { Belly = new(1.3f, 1.06f), Torso = 0.98f },
        Skin = Complexion.Golden,
        Head = Headgear.ChefsHat(Palette.Chalk),
        Hair = Hair.Cropped(Hair.Black),
        Face = Man(Hazel, Hair.Black, slant: -4, nose: 1.4f) + Mouths.Grin(0.26f)
            + Mouths.Moustache(Hair.Black, -14, 1.5f) + Features.Cheeks(Color.Hex(0xE58A6A)),
        Top = Garment.Shirt(Palette.Chalk, 0.7f) + Garment.Buttons(Palette.Charcoal, 0.45f)
            + Garment.Buttons(Palette.Charcoal, -0.45f) + Garment.Collar(Palette.Crimson, 1.3f)
            + Garment.Belt(Palette.Crimson, Palette.Crimson),
        Legs = Legwear.Trousers(Palette.Gunmetal) + Legwear.Shoes(Palette.DarkWood),
        Carries = Tool.OnBack(b =>
        {
            b.Rod(new(0, -0.08f, 0), new(0, -0.08f, -0.2f), 0.5f, Palette.Rust.Shade(1.3f), 0.4f, 10);
            b.Beam(new(0.25f, 0.25f, -0.1f), new(0.74f, 0.8f, -0.12f), 0.12f, 0.08f, Palette.Rubber);
        }),
    })
    {
        Mark = Palette.Chalk,
        Carriage = Carriage.Heavy,
        Bearing = Bearings.Proud,
        Greeting = Greetings.Bow,
        PackDepth = 0.2f,
    };

    static Survivor Runner() => new("C10023", new()
    {
        Build = Build.Slim with { Leg = 1.1f },
        Skin = Complexion.Deep,
        Head = Headgear.Headband(Palette.SafetyYellow),
        Hair = Hair.Cropped(Hair.Black)
            + Features.OnHead(b => b.BothSides(() => b.Ball(new(0.5f, 1.16f, -0.14f), 0.38f, Hair.Black, 8, 0.05f))),
        Face = Lady(Hazel, Hair.Black) + Mouths.Grin(),
        Top = Garment.Shirt(Palette.Mint, 0) + (t =>
        {
            t.Cuffs(Joint.RightForearm, Palette.SafetyYellow, 0.65f, 0.95f);
            t.Panel(Palette.Chalk, -0.8f, 0.8f, 0.26f, 0.66f);
            t.Panel(Palette.Ink, -0.1f, 0.1f, 0.32f, 0.6f, 0.02f);
            t.Panel(Palette.Chalk, -0.8f, 0.8f, 0.26f, 0.66f, back: true);
            t.Panel(Palette.Ink, -0.1f, 0.1f, 0.32f, 0.6f, 0.02f, back: true);
            t.Cuffs(Joint.RightCalf, Palette.Chalk, 0.55f, 1, 0.01f);
        }),
        Legs = Legwear.Trousers(Palette.Crimson, 0.28f) + Legwear.Shoes(Palette.SafetyYellow, Palette.Chalk),
    })
    { Mark = Palette.Mint, Bearing = Bearings.Jaunty, Greeting = Greetings.Cheer };
}
