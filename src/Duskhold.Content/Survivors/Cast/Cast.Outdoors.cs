namespace Duskhold.Content;

// People used to hard work and bad weather.
public static partial class Cast
{
    static Survivor Trapper() => new("C10006", new()
    {
        Build = Build.Stocky,
        Head = Headgear.Hat(b =>
        {
            Headgear.Dome(b, Palette.Crimson, 1.34f);
            b.Around(11, _ => b.Ball(new(0, 0.93f, 0.56f), 0.24f, Palette.Khaki, sides: 5, roughness: 0.15f));
            for (int band = 0; band < 5; band++)
            {
                Vector3 Along(float i) => new(0.08f * i, 0.92f - 0.2f * i, -0.66f - 0.1f * MathF.Sqrt(i));
                b.Rod(
                    Along(band),
                    Along(band + 1.1f),
                    band == 0 ? 0.12f : 0.18f,
                    band % 2 == 0 ? Palette.Charcoal : Palette.Khaki,
                    band == 4 ? 0.05f : 0.18f);
            }
        }),
        Hair = Hair.Cropped(Hair.Ginger),
        Face = Man(GreenEyes, Hair.Ginger, slant: 10, open: 0.7f, nose: 1.3f) + Mouths.Line(0)
            + Mouths.Beard(Hair.Ginger, 0.3f) + Mouths.Moustache(Hair.Ginger, 24, 1.2f)
            + Features.Mark(Color.Hex(0xB5604E), -0.27f, 0.5f, 0.34f, 75, 0.03f),
        Top = Garment.Shirt(Palette.Forest, 1) + Garment.Vest(Palette.Wood)
            + Garment.Bandolier(Palette.DarkWood, Palette.Bone, Garment.OverVest) + Garment.ShoulderPads(Palette.Khaki)
            + Garment.Belt(Palette.DarkWood),
        Legs = Legwear.Trousers(Palette.Olive) + Legwear.Boots(Palette.Leather, 0.6f, Palette.Khaki),
        Carries = Tool.OnHip(-1, b =>
        {
            b.Rod(new(0.1f, -0.42f, 0), new(0.1f, 0.14f, -0.36f), 0.11f, Palette.Leather, 0.14f);
            for (int i = -1; i <= 1; i++)
                b.Rod(new(0.1f, 0.1f, -0.34f), new(0.1f + 0.09f * i, 0.42f, -0.56f), 0.02f, Palette.Crimson, 0.06f, 3);
        }),
    })
    { Mark = Palette.Crimson, Bearing = Bearings.Burly, Greeting = Greetings.Point };

    static Survivor Welder() => new("C10008", new()
    {
        Build = Build.Average with { Belly = new(0.72f, 0.54f), ArmGirth = 0.36f },
        Skin = Complexion.Pale,
        Head = Headgear.Bandana(Palette.Teal) + Features.OnHead(b =>
        {
            using var raised = b.At(new Vector3(0, 1.2f, 0.26f), new(-62, 0, 0));
            b.SoftBox(default, new(1.1f, 0.95f, 0.24f), Palette.Gunmetal, 0.16f);
            b.Box(new(0, 0.1f, 0.12f), new(0.66f, 0.3f, 0.06f), Palette.Brass);
            b.Box(new(0, 0.1f, 0.14f), new(0.54f, 0.2f, 0.06f), Paint.Glowing(Palette.Sky, 0.4f));
        }),
        Hair = Hair.Pigtails(Hair.Blond, Palette.Teal),
        Face = Lady(BlueEyes, Hair.Blond.Shade(0.7f), slant: 8) + Features.Glasses(Palette.Brass, Color.Hex(0x1D3A34))
            + Mouths.Grin(0.3f, 8),
        Top = Garment.Shirt(Palette.Steel, 0) + Garment.Apron(Palette.Rust) + Garment.Braces(Palette.Rust, 0.6f)
            + Garment.Gloves(Palette.Amber, gauntlets: true),
        Legs = Legwear.Trousers(Palette.Navy) + Legwear.Boots(Palette.DarkWood, 0.4f),
        Carries = Tool.Tanks(Palette.Crimson),
    })
    { Mark = Palette.Teal, Bearing = Bearings.Jaunty, Greeting = Greetings.Flex, PackDepth = 0.36f };

    static Survivor Explorer() => new("C10024", new()
    {
        Build = Build.Average with { Belly = new(0.96f, 0.74f), ArmGirth = 0.41f },
        Skin = Complexion.Golden,
        Head = Headgear.Hood(Palette.Sky, point: 0.14f) + Features.OnHead(b =>
        {
            for (int tuft = 0; tuft < 11; tuft++)
                b.Ball(
                    new(0.6f * Maths.Sin(30 * tuft - 150), 0.46f + 0.56f * Maths.Cos(30 * tuft - 150), 0.46f),
                    0.21f,
                    Palette.Chalk,
                    5,
                    0.15f);
        }),
        Face = Lady(Hazel, Hair.Black, open: 0.85f) + Mouths.Line(0.9f) + Features.Cheeks(Color.Hex(0xE8796B)),
        Top = Garment.Shirt(Palette.Sky, 1) + Garment.Stripes(Palette.Cobalt, 2) + Garment.Gloves(Palette.Crimson)
            + (t =>
        {
            t.Cuffs(Joint.RightForearm, Palette.Chalk, 0.7f, 1, 0.05f);
            t.Wrap(Palette.Chalk, -0.16f, 0.03f, 0.05f);
        }),
        Legs = Legwear.Trousers(Palette.Navy) + Legwear.Boots(Palette.Khaki, 0.5f, Palette.Chalk),
        Carries = Tool.Backpack(Palette.Crimson, Palette.Amber) + Tool.OnBack(b =>
        {
            b.Rod(new(-0.36f, -0.3f, -0.2f), new(-0.56f, 1.75f, -0.42f), 0.03f, Palette.Steel, sides: 4);
            b.Sheet(Palette.Flame, new(-0.56f, 1.75f, -0.42f), new(-0.95f, 1.55f, -0.85f), new(-0.52f, 1.38f, -0.38f));
        }),
    })
    { Mark = Palette.Sky, PackDepth = 0.36f };

    static Survivor Docker() => new("C10025", new()
    {
        Build = Build.Brawny,
        Skin = Complexion.Tan,
        Head = Headgear.Beanie(Palette.Crimson),
        Hair = Hair.Cropped(Hair.Black),
        Face = Man(Hazel, Hair.Black, slant: 12, open: 0.75f, nose: 1.3f) + Features.EyePatch(Palette.Rubber)
            + Mouths.Grin(0.34f, -6) + Mouths.Beard(Hair.Black),
        Top = Garment.Shirt(Palette.Chalk, 0) + Garment.Stripes(Palette.Navy, 4) + Garment.Belt(Palette.DarkWood)
            + (t =>
        {
            t.Cuff(Joint.RightUpperArm, Palette.Teal, 0.4f, 0.55f, 0.004f);
            t.Cuff(Joint.RightUpperArm, Palette.Teal, 0.62f, 0.68f, 0.004f);
            t.Cuffs(Joint.RightForearm, Palette.Leather, 0.7f, 1);
        }),
        Legs = Legwear.Trousers(Palette.Navy) + Legwear.Boots(Palette.SafetyYellow, 0.6f),
        Carries = Tool.OnBack(b =>
        {
            using var slung = b.At(new Vector3(0, -0.05f, -0.1f), new(0, 0, -24));
            b.Rod(new(0, -0.75f, 0), new(0, 0.72f, 0), 0.09f, Palette.Steel);
            b.Rod(new(-0.36f, 0.48f, 0), new(0.36f, 0.48f, 0), 0.07f, Palette.Steel);
            Hoop(b, new(0, 0.86f, 0), 0.16f, 0.055f, Palette.Steel, 7);
            b.BothSides(
                () => b.Tube(
                    0.13f,
                    0.03f,
                    Palette.Steel,
                    5,
                    new(0, -0.78f, 0),
                    new(0.36f, -0.68f, 0),
                    new(0.6f, -0.42f, 0),
                    new(0.66f, -0.12f, 0)));
        }),
    })
    {
        Mark = Palette.Blood,
        Carriage = Carriage.Heavy,
        Bearing = Bearings.Burly,
        Greeting = Greetings.Flex,
        PackDepth = 0.2f,
    };
}
