namespace Duskhold.Content;

// People who were dressed for an audience.
public static partial class Cast
{
    static Survivor Stuntman() => new("C10004", new()
    {
        Head = Headgear.Helmet(Palette.Chalk, Palette.Cobalt) + Headgear.Hat(b =>
        {
            b.LoftAlongZ(
                Section.Square,
                Palette.Crimson,
                new(-0.59f, 0.3f, 0.2f, 0.92f),
                new(-0.46f, 0.3f, 0.2f, 1.16f),
                new(-0.27f, 0.3f, 0.2f, 1.25f),
                new(0.27f, 0.3f, 0.2f, 1.25f),
                new(0.46f, 0.3f, 0.2f, 1.16f),
                new(0.59f, 0.3f, 0.12f, 0.95f));
            b.BothSides(() => Star(b, new(0.65f, 0.62f, -0.2f), 0.2f, Palette.Crimson, 90));
        }),
        Face = Man(BlueEyes, Hair.Blond.Shade(0.8f), slant: -4) + Mouths.Grin(0.44f, 5)
            + Mouths.Moustache(Hair.Blond, 30) + Features.Mark(Palette.Chalk, 0, 0.44f, 0.2f, -10, 0.06f),
        Top = Garment.Shirt(Palette.Chalk, 1) + Garment.Collar(Palette.Crimson, 1.3f)
            + Garment.Cape(Palette.Crimson, -0.25f) + Garment.Belt(Palette.Cobalt, Palette.Gold)
            + Garment.Gloves(Palette.Cobalt, gauntlets: true)
            + (t => t.Panel(Palette.Cobalt, -1, 1, 0.2f, 0.9f, taper: 0.1f))
            + Garment.OnTorso((t, b) => Star(b, t.Front(0, 0.62f, 0.015f), 0.14f, Palette.Chalk)),
        Legs = Legwear.Trousers(Palette.Chalk) + Legwear.Boots(Palette.Crimson, 0.6f)
            + (t => t.Cuff(Joint.LeftThigh, Palette.Khaki, 0.5f, 0.85f)),
    })
    { Mark = Palette.Blood, Bearing = Bearings.Proud, Greeting = Greetings.Point, PackDepth = 0.18f };

    static Survivor Gunslinger() => new("C10005", new()
    {
        Build = Build.Slim,
        Head = Headgear.Brimmed(Palette.Leather, Palette.Teal, brim: 2, crown: 0.48f, curl: 1),
        Hair = Hair.Long(Hair.Blond, -0.25f),
        Face = Lady(GreenEyes, Hair.Brown, slant: 10, open: 0.85f) + Mouths.Line(0.6f, 10, Palette.Crimson),
        Top = Garment.Shirt(Palette.Cream, 1) + Garment.Vest(Palette.Teal) + Garment.Scarf(Palette.Crimson)
            + Garment.Belt(Palette.DarkWood, Palette.Gold) + Garment.Gloves(Palette.Wood, gauntlets: true),
        Legs = Legwear.Trousers(Palette.Denim) + Legwear.Boots(Palette.Rust, 0.7f, Palette.Cream),
        Carries = t => t.OnBoth(Joint.RightThigh, () =>
        {
            t.Mesh.Box(new(0.23f, -0.18f, 0), new(0.12f, 0.38f, 0.2f), Palette.DarkWood, new(10, 0, 0));
            t.Mesh.Box(new(0.25f, 0.08f, -0.03f), new(0.09f, 0.12f, 0.24f), Palette.Bone, new(-25, 0, 0));
        }),
    })
    { Mark = Palette.Teal, Bearing = Bearings.Jaunty, Greeting = Greetings.Point };

    static Survivor Punk() => new("C10029", new()
    {
        Build = Build.Slim,
        Skin = Complexion.Fair,
        Hair = Hair.Cropped(Color.Hex(0x4A3550)) + Hair.Mohawk(Color.Hex(0xFF3D9A)),
        Face = Lady(Palette.Plum, Hair.Black, slant: 16, open: 0.9f) + Mouths.Grin(0.32f, -9)
            + Features.OnHead(b => b.BothSides(() => Hoop(b, new(0.6f, 0.26f, 0), 0.1f, 0.022f, Palette.Gold, 6))),
        Top = Garment.Jacket(Palette.Charcoal, Color.Hex(0xFF3D9A), 0.35f) + Garment.Belt(Palette.Rubber, Palette.Steel)
            + Garment.Gloves(Palette.Charcoal)
            + (
                t => t.OnBoth(
                    Joint.RightUpperArm,
                    () => t.Mesh.Around(
                        3, _ => t.Mesh.Rod(new(0, 0.03f, 0.06f), new(0.05f, 0.3f, 0.2f), 0.07f, Palette.Steel, 0, 4)))),
        Legs = Legwear.Trousers(Palette.Plum) + Legwear.Skirt(Palette.Crimson, 0.24f, Palette.Rubber, 1.3f)
            + Legwear.Boots(Palette.Rubber, 0.75f),
        Carries = Tool.OnBack(b =>
        {
            using var slung = b.At(new Vector3(0.12f, -0.28f, -0.1f), new(0, 0, 42));
            using var flat = b.Turned(0, 90, 0);
            b.Profile(
                0.12f,
                Palette.SafetyYellow,
                new(0.1f, 0.4f),
                new(0.46f, -0.55f),
                new(0, -0.24f),
                new(-0.46f, -0.55f),
                new(-0.1f, 0.4f));
            b.Box(new(0.03f, 0.62f, 0), new(0.09f, 1.2f, 0.12f), Palette.DarkWood);
            b.Box(new(0.03f, 1.3f, 0), new(0.09f, 0.26f, 0.22f), Palette.SafetyYellow);
        }),
    })
    { Mark = Color.Hex(0xFF3D9A), Bearing = Bearings.Jaunty, Greeting = Greetings.Cheer, PackDepth = 0.17f };

    static Survivor Mascot()
    {
        var foam = Color.Hex(0x4FBF5A);
        return new("C10030", new()
        {
            Build = Build.Small with
            {
                Belly = new(1.02f, 0.84f),
                Hips = new(0.94f, 0.72f),
                Torso = 0.82f,
                ArmGirth = 0.36f,
                LegGirth = 0.48f,
                Hand = 1.1f,
            },
            Skin = Complexion.Brown,
            Head = Headgear.Hood(foam, point: 0) + Features.OnHead(b => DinosaurJaw(b, foam)),
            Face = Man(Hazel, Hair.Black, slant: -14, open: 1.1f, nose: 0.9f) + Mouths.Line(-0.2f, 8),
            Top = Garment.Shirt(foam, 1) + Garment.Gloves(foam)
                + (t => t.Panel(Palette.Cream, -0.7f, 0.7f, -0.07f, 0.85f, taper: 1.4f)),
            Legs = Legwear.Trousers(foam) + Legwear.Shoes(foam, Palette.Cream) + (t =>
            {
                using var hips = t.On(Joint.Hips);
                t.Mesh.Tube(
                    0.36f,
                    0.04f,
                    foam,
                    6,
                    new(0, 0.1f, -0.15f),
                    new(0, -0.16f, -0.65f),
                    new(0, -0.3f, -1.1f),
                    new(0, -0.2f, -1.5f));
                for (int i = 0; i < 3; i++)
                    t.Mesh.Rod(
                        new(0, 0.06f - 0.15f * i, -0.6f - 0.27f * i),
                        new(0, 0.42f - 0.2f * i, -0.76f - 0.25f * i),
                        0.14f,
                        Palette.Flame,
                        0,
                        4);
            }),
        })
        { Mark = Palette.Mint, Carriage = Carriage.Heavy, Bearing = Bearings.Open, PackDepth = 0.08f };
    }

    static void DinosaurJaw(MeshBuilder b, Color foam)
    {
        b.SoftBox(new(0, 1.08f, 0.56f), new(1, 0.36f, 0.72f), foam, 0.12f, new(-14, 0, 0));
        b.BothSides(() =>
        {
            b.Ball(new(0.34f, 1.3f, 0.2f), 0.2f, Palette.Chalk);
            b.Ball(new(0.37f, 1.34f, 0.34f), 0.09f, Palette.Ink, sides: 5);
            foreach (var tooth in (Vector3[])[new(0.12f, 1.02f, 0.84f), new(0.34f, 1, 0.78f), new(0.42f, 0.95f, 0.6f)])
                b.Rod(tooth, tooth - Vector3.Up * 0.2f, 0.09f, Palette.Chalk, 0, 4);
        });
        for (int i = 0; i < 3; i++)
        {
            using (b.At(new Vector3(0, 0.56f, -0.06f), new(-12 - 38 * i, 0, 0)))
                b.Rod(new(0, 0.52f, 0), new(0, 0.96f, 0), 0.2f, Palette.Flame, 0, 4);
        }
    }

    static Survivor Mime() => new("C10031", new()
    {
        Build = Build.Lanky,
        Skin = Color.Hex(0xF5F3F5),
        Head = Headgear.Beret(Palette.Charcoal)
            + Features.OnHead(b => b.Ball(new(-0.42f, 1.08f, 0.36f), 0.15f, Palette.Blood, 6, 0.2f)),
        Hair = Hair.Cropped(Hair.Black),
        Face = Features.Eyes(Palette.Gunmetal, 1.1f, lashes: true) + Features.Brows(Hair.Black, -20, 0.03f)
            + Features.Nose() + Mouths.Line(-0.3f, lips: Palette.Blood)
            + Features.Mark(Palette.Ink, 0.2f, 0.33f, 0.11f, 90) + Features.Mark(Palette.Ink, -0.2f, 0.33f, 0.11f, 90),
        Top = Garment.Shirt(Palette.Chalk, 1) + Garment.Stripes(Palette.Rubber, 5) + Garment.Braces(Palette.Blood, 0)
            + Garment.Scarf(Palette.Blood) + (t =>
        {
            for (float along = 0.1f; along < 0.9f; along += 0.36f)
            {
                t.Cuffs(Joint.RightUpperArm, Palette.Rubber, along, along + 0.17f, 0.008f);
                t.Cuffs(Joint.RightForearm, Palette.Rubber, along, along + 0.17f, 0.008f);
            }
        }),
        Legs = Legwear.Trousers(Palette.Charcoal, 0.85f) + Legwear.Shoes(Palette.Rubber),
    })
    { Mark = Palette.Blood, Bearing = Bearings.Open, Greeting = Greetings.FeelWall };

    static Survivor Wrestler() => new("C10032", new()
    {
        Build = Build.Brawny with { Leg = 0.82f, Torso = 1, Belly = new(1.04f, 0.76f) },
        Skin = Complexion.Tan,
        Head = Features.OnHead(RoosterMask) + (t => t.Omit(Joint.Head)),
        Face = Features.Eyes(Hazel, 0.8f) + Mouths.Grin(0.3f) + Features.Nose(1.4f, Palette.Gold),
        Top = Garment.Cape(Palette.Gold, -0.45f) + Garment.Gloves(Palette.Chalk) + (t =>
        {
            t.Wrap(Palette.Rubber, -0.12f, 0.14f, 0.04f);
            t.Cuffs(Joint.RightForearm, Palette.Crimson, 0.55f, 1);
            t.Panel(t.Skin.Shade(0.8f), -0.02f, 0.02f, 0.2f, 0.85f);
            t.Panel(t.Skin.Shade(0.8f), -0.85f, 0.85f, 0.55f, 0.575f);
        }) + Garment.OnTorso((t, b) => b.Rod(t.Front(0, 0.02f), t.Front(0, 0.02f, 0.1f), 0.26f, Palette.Gold, 0.2f, 8)),
        Legs = Legwear.Trousers(Palette.Cobalt) + Legwear.Boots(Palette.Crimson, 0.8f, Palette.Gold),
    })
    { Mark = Palette.Gold, Bearing = Bearings.Proud, Greeting = Greetings.Flex, PackDepth = 0.18f };

    static void RoosterMask(MeshBuilder b)
    {
        b.Loft(
            Skull.Outline,
            Palette.Cobalt,
            new(-0.02f, 0.66f, 0.62f, 0.08f),
            new(0.12f, 0.96f, 0.88f, 0.03f),
            Skull.Around(0.36f, 0),
            Skull.Around(0.8f, 0),
            new(1.04f, 0.7f, 0.62f));
        Features.Oval(b, Skull.OnFace(0, 0.24f), 0.44f, 0.22f, Complexion.Tan);
        b.BothSides(
            () => b.Face(
                Palette.Gold,
                new(0.03f, 0.42f, 0.473f),
                new(0.33f, 0.37f, 0.473f),
                new(0.35f, 0.8f, 0.473f),
                new(0.03f, 0.62f, 0.473f)));
        for (int i = 0; i < 4; i++)
            b.Ball(
                new(0, 1.16f - 0.035f * i * i, 0.3f - 0.25f * i),
                new Vector3(0.2f, 0.56f, 0.36f),
                Palette.Blood,
                sides: 6);
    }
}
