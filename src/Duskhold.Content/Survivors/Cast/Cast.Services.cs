namespace Duskhold.Content;

// People whose job it was to deal with trouble.
public static partial class Cast
{
    static Survivor Officer() => new("C10003", new()
    {
        Build = Build.Slim with { Chest = new(0.86f, 0.62f) },
        Skin = Complexion.Tan,
        Head = Headgear.Peaked(Palette.Navy.Shade(1.35f), Palette.Chalk, Palette.Gold),
        Hair = Hair.Long(Hair.Brown, 0.2f) + Hair.Ponytail(Hair.Brown, Palette.Gold),
        Face = Lady(Hazel, Hair.Black, slant: 12, open: 0.9f) + Mouths.Line(0.2f, 5, Palette.Wine),
        Top = Garment.Shirt(Color.Hex(0x7FB4E6)) + Garment.Collar(Palette.Navy, 0.6f) + Garment.Tie(Palette.Navy)
            + Garment.Badge(Palette.Gold) + Garment.Belt(Palette.Rubber, Palette.Steel),
        Legs = Legwear.Trousers(Palette.Navy) + Legwear.Boots(Palette.Charcoal, 0.4f),
        Carries = Tool.OnHip(-1, b => b.Rod(new(0.04f, 0.22f, 0.1f), new(0.1f, -0.5f, -0.2f), 0.055f, Palette.Rubber))
            + Tool.OnHip(1, b => b.SoftBox(new(0.03f, -0.04f, 0), new(0.14f, 0.32f, 0.22f), Palette.Rubber, 0.03f)),
    })
    { Mark = Palette.Sky, Bearing = Bearings.Proud, Greeting = Greetings.Salute };

    static Survivor Grenadier() => new("C10011", new()
    {
        Build = Build.Stocky with { Leg = 0.9f, Belly = new(0.98f, 0.72f) },
        Skin = Complexion.Deep,
        Head = Headgear.Helmet(Palette.Olive, Palette.Khaki)
            + Features.OnHead(
                b => b.Box(new(0.66f, 0.98f, 0.1f), new(0.03f, 0.32f, 0.22f), Palette.Chalk, new(10, 0, 0))),
        Face = Man(Hazel, Hair.Black, slant: 16, open: 0.75f, nose: 1.25f) + Mouths.Grin(0.4f, -5)
            + Mouths.Moustache(Hair.Black, 22),
        Top = Garment.Shirt(Palette.Olive, 0.35f) + Garment.Vest(Palette.Khaki) + Garment.Belt(Palette.Forest)
            + Garment.OnTorso((t, b) =>
        {
            foreach (float across in (float[])[-0.8f, 0, 0.8f])
            {
                b.Ball(t.Front(across, 0.3f, 0.12f), new Vector3(0.22f, 0.28f, 0.22f), Palette.Forest, sides: 6);
                b.Box(t.Front(across, 0.47f, 0.12f), new(0.09f, 0.1f, 0.09f), Palette.Steel);
            }
        }),
        Legs = Legwear.Trousers(Palette.Olive) + Legwear.KneePads(Palette.Khaki) + Legwear.Boots(Palette.DarkWood),
        Carries = Tool.Backpack(Palette.Forest, Palette.Khaki)
            + Tool.OnBack(
                b => b.Rod(new(-0.3f, 0.2f, -0.25f), new(-0.42f, 1.7f, -0.4f), 0.03f, Palette.Rubber, 0.015f, 4)),
    })
    { Mark = Palette.Khaki, Bearing = Bearings.Burly, Greeting = Greetings.Salute, PackDepth = 0.36f };

    static Survivor Exterminator() => new("C10014", new()
    {
        Build = Build.Average with { Belly = new(0.98f, 0.74f), ArmGirth = 0.4f, LegGirth = 0.48f },
        Head = Headgear.Hood(Palette.SafetyYellow, point: 0)
            + Headgear.Goggles(Palette.Rubber, Paint.Glowing(Palette.Toxic, 0.35f), 0.58f),
        Face = Mouths.Respirator(Palette.Charcoal, Palette.Rose),
        Top = Garment.Shirt(Palette.SafetyYellow, 1) + Garment.Gloves(Palette.Forest, gauntlets: true)
            + Garment.Belt(Palette.Rubber, Palette.Steel)
            + Garment.Badge(Palette.Rubber, 0, 0.45f),
        Legs = Legwear.Trousers(Palette.SafetyYellow) + Legwear.Boots(Palette.Forest, 0.7f),
        Carries = Tool.Tanks(Paint.Glowing(Palette.Toxic, 0.15f))
            + Tool.OnBack(
                b => b.Tube(
                    0.055f,
                    0.055f,
                    Palette.Rubber,
                    5,
                    new(-0.19f, -0.45f, -0.17f),
                    new(-0.45f, -0.72f, -0.05f),
                    new(-0.6f, -0.62f, 0.25f),
                    new(-0.42f, -0.46f, 0.52f))),
    })
    { Mark = Palette.SafetyYellow, Greeting = Greetings.Point, PackDepth = 0.36f };

    static Survivor Nurse() => new("C10021", new()
    {
        Build = Build.Slim with { Leg = 0.9f },
        Skin = Complexion.Golden,
        Head = Features.OnHead(b =>
        {
            b.Loft(Section.Square, Palette.Chalk, new(0.95f, 0.66f, 0.36f, 0.2f), new(1.36f, 0.9f, 0.14f, 0.26f));
            using (b.At(new Vector3(0, 1.23f, 0.35f), new(-7, 0, 0)))
                Plus(b, default, 0.2f, Palette.Teal);
        }),
        Hair = Hair.Long(Hair.Black),
        Face = Lady(Hazel, Hair.Black, slant: -3) + Mouths.Line(0.9f, lips: Color.Hex(0xC8505A))
            + Features.Cheeks(Color.Hex(0xEE9A86)),
        Top = Garment.Shirt(Palette.Chalk) + Garment.Collar(Palette.Teal, 0.5f) + Garment.Buttons(Palette.Teal)
            + Garment.Belt(Palette.Teal, Palette.Steel) + Garment.Gloves(Palette.Sky),
        Legs = Legwear.Trousers(Palette.Teal) + Legwear.Skirt(Palette.Chalk, 0.32f, Palette.Teal, 1.25f)
            + Legwear.Shoes(Palette.Chalk, Palette.Teal),
        Carries = Garment.Braces(Palette.Teal, 0.4f) + Tool.OnBack(b =>
        {
            b.SoftBox(new(0, -0.1f, -0.14f), new(0.74f, 0.58f, 0.3f), Palette.Teal, 0.07f);
            Plus(b, new(0, -0.1f, -0.29f), 0.36f, Palette.Chalk);
        }),
    })
    { Mark = Palette.Gem, Bearing = Bearings.Composed, PackDepth = 0.3f };

    static Survivor FireChief() => new("C10026", new()
    {
        Build = Build.Average with { Leg = 0.95f, ArmGirth = 0.37f, LegGirth = 0.46f },
        Head = Headgear.HardHat(Palette.Crimson) + Headgear.Hat(b =>
        {
            b.LoftAlongZ(
                Section.Square,
                Palette.Crimson.Shade(0.9f),
                new(-1.08f, 0.8f, 0.05f, 0.62f),
                new(-0.8f, 1.36f, 0.06f, 0.7f),
                new(-0.3f, 1.4f, 0.06f, 0.79f));
            b.Loft(
                Section.Square,
                Palette.Gold,
                new(0.84f, 0.36f, 0.08f, 0.6f),
                new(1.2f, 0.44f, 0.06f, 0.6f),
                new(1.38f, 0.1f, 0.05f, 0.58f));
        }),
        Hair = Hair.Long(Hair.Ginger, 0.25f),
        Face = Lady(GreenEyes, Hair.Ginger, slant: 12, open: 0.9f) + Mouths.Line(0.6f, -7)
            + Features.Mark(Color.Hex(0x8A7468), 0.25f, 0.33f, 0.17f, 15, 0.06f),
        Top = Garment.Shirt(Palette.Gunmetal, 1) + Garment.Vest(Palette.Gunmetal, Palette.SafetyYellow)
            + Garment.Collar(Palette.Charcoal, 1.2f) + Garment.Gloves(Palette.Wood)
            + (t => t.Cuffs(Joint.RightForearm, Palette.SafetyYellow, 0.4f, 0.7f, 0.015f)),
        Legs = Legwear.Trousers(Palette.Gunmetal) + Legwear.Boots(Palette.Rubber, 0.5f, Palette.SafetyYellow),
        Carries = Tool.OnBack(b =>
        {
            b.Rod(new(0, -0.08f, 0), new(0, -0.08f, -0.22f), 0.24f, Palette.Brass, sides: 8);
            Hoop(b, new(0, -0.08f, -0.14f), 0.33f, 0.12f, Palette.Cream);
        }),
    })
    { Mark = Palette.Flame, Bearing = Bearings.Proud, Greeting = Greetings.Salute, PackDepth = 0.26f };

    static Survivor Scientist() => new("C10027", new()
    {
        Build = Build.Lanky with { Hunch = 0.06f, Head = 1 },
        Skin = Complexion.Pale,
        Head = Headgear.Goggles(Palette.Brass, Paint.Glowing(Palette.Gem, 0.4f), 0.88f, gap: 0.05f),
        Hair = Hair.Balding(Hair.White, wild: 0.42f) + Hair.Spiky(Hair.White, 0.4f),
        Face = Features.Eyes(BlueEyes, 1.15f) + Features.Brows(Hair.White, 12, 0.07f, cocked: 1) + Features.Nose(1.3f)
            + Mouths.Grin(0.44f, 6),
        Top = Garment.Jacket(Palette.Chalk, Palette.Plum) + Garment.Tie(Palette.Toxic, 0.4f)
            + Garment.Gloves(Palette.Rubber, gauntlets: true),
        Legs = Legwear.Trousers(Palette.Leather) + Legwear.CoatTails(Palette.Chalk),
        Carries = Garment.Braces(Palette.Leather, 0.3f) + Tool.OnBack(b =>
        {
            b.SoftBox(new(0, -0.1f, -0.16f), new(0.76f, 0.6f, 0.34f), Palette.Gunmetal, 0.06f);
            b.BothSides(() =>
            {
                using var coil = b.At(new Vector3(0.26f, 0.15f, -0.24f), new(-14, 0, -26));
                for (int turn = 0; turn < 4; turn++)
                    b.Rod(
                        new(0, 0.18f * turn, 0),
                        new(0, 0.18f * turn + 0.18f, 0),
                        0.15f,
                        Palette.Rust.Shade(1.35f),
                        0.06f);
                b.Ball(new(0, 0.84f, 0), 0.17f, Paint.Glowing(Palette.Gem));
            });
        }),
    })
    { Mark = Palette.Gem, Bearing = Bearings.Open, Greeting = Greetings.Cheer, PackDepth = 0.34f };
}
