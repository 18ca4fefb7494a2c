/*
 * Assembles five survivors, each from an id, a body made of small drawing pieces, and settings for
 * how it stands, moves and greets. Pieces join with + and mostly draw through a joint or the
 * torso, so their coordinates belong to that part of the body and not to the world. The two robots
 * leave out the usual head and draw their own in its place. BatWing, Television and Muzzle hold
 * the longer shapes, and Hoop serves both the monk and the weather robot. Cast.All calls the five
 * factories when the class is initialised.
 */
namespace Duskhold.Content;

// The two who hover, the two machines and the gorilla.
public static partial class Cast
{
    /// <summary>
    /// Drifting is a hovering carriage, so Moving gives her the gliding clip and not the walking or
    /// running gait.
    /// </summary>
    static Survivor Countess() => new("C10009", new()
    {
        Build = Build.Slim,
        Skin = Color.Hex(0xE2DDF0),
        Hair = Hair.Long(Color.Hex(0x3B2552), -0.2f) + Features.OnHead(b =>
            b.BothSides(
                () => b.Tube(
                    0.2f,
                    0.02f,
                    Hair.White,
                    5,
                    new(0.3f, 0.92f, -0.05f),
                    new(0.52f, 1.22f, -0.1f),
                    new(0.44f, 1.56f, -0.16f)))),
        Face = Lady(Palette.Blood, Palette.Charcoal, slant: 16, open: 0.85f) + Mouths.Line(0.6f, lips: Palette.Wine)
            + Features.OnHead(
                b => b.BothSides(
                    () => b.Rod(
                        Skull.OnFace(0.07f, 0.23f, 4), Skull.OnFace(0.07f, 0.13f, 4), 0.03f, Palette.Chalk, 0, 4))),
        Top = Garment.Suit(Palette.Wine, Palette.Chalk, Palette.Blood) + Garment.Gloves(Palette.Rubber, gauntlets: true)
            + Garment.OnTorso((t, b) => b.BothSides(() => BatWing(b, t.Back(0.3f, 0.75f)))),
        Legs = Legwear.Trousers(Palette.Rubber) + Legwear.Skirt(Palette.Wine, 0.62f, Palette.Rubber)
            + Legwear.Shoes(Palette.Rubber),
    })
    {
        Mark = Palette.Violet,
        Carriage = Carriage.Drifting,
        Bearing = Bearings.Open,
        Greeting = Greetings.Bow,
        PackDepth = 0.1f,
    };

    /// <summary>
    /// Draws one wing in a frame tilted at root; the caller's BothSides makes the pair. The wing is
    /// a fan: struts and sheets spread from the wrist, and the arm bone joins the wrist to the
    /// root.
    /// </summary>
    static void BatWing(MeshBuilder b, Vector3 root)
    {
        using var spread = b.At(root, new(22, 20, 0));
        var wrist = new Vector3(0.72f, 0.62f, 0);
        // The tips must run in order from the outermost to the one by the body, because neighbours
        // in this array share a scallop and the last one closes the wing.
        Vector3[] tips = [new(1.5f, 0.3f, 0), new(1.14f, -0.36f, 0), new(0.6f, -0.66f, 0), new(0, -0.2f, 0)];
        b.Rod(default, wrist, 0.07f, Palette.Charcoal, sides: 4);
        // Fills the gap between the last tip and the root, which the loop does not reach. The
        // corners turn the same way round as those of the sheets below.
        b.Sheet(Palette.Crimson, wrist, tips[^1], default);
        // Four tips give three pairs, since Zip stops at the shorter sequence. The last tip comes
        // up just as next, so it gets no strut.
        foreach (var (tip, next) in tips.Zip(tips.Skip(1)))
        {
            b.Rod(wrist, tip, 0.055f, Palette.Charcoal, 0.015f, 4);
            // The edge dips to a point 22% of the way from the middle of the two tips to the
            // wrist. For the first pair the middle is (1.32, -0.03) and the dip about (1.19,
            // 0.11).
            b.Sheet(Palette.Crimson, wrist, tip, Vector3.Lerp((tip + next) / 2, wrist, 0.22f));
            // Must use the same dip as the sheet above, or a slit opens between the two halves.
            b.Sheet(Palette.Crimson.Shade(0.85f), wrist, Vector3.Lerp((tip + next) / 2, wrist, 0.22f), next);
        }
    }

    static Survivor Monk() => new("C10022", new()
    {
        Build = Build.Average with { Leg = 0.92f, ArmGirth = 0.31f },
        Skin = Complexion.Golden,
        Head = Features.OnHead(b =>
        {
            // The frame holds to the end of the lambda, so hoop and rays tip together behind the
            // head.
            using var tipped = b.At(new Vector3(0, 0.8f, -0.62f), new(24, 0, 0));
            Hoop(b, default, 0.72f, 0.05f, Paint.Glowing(Palette.Amber), 12);
            // Seven rays, 30 degrees apart from -90 to 90, crown the upper half alone: ray -3
            // points to (-1, 0) and ray 0 straight up.
            for (int ray = -3; ray <= 3; ray++)
            {
                var way = new Vector3(Maths.Sin(30 * ray), Maths.Cos(30 * ray), 0);
                // Rays start on the hoop's own radius of 0.72, and the even ones reach further. An
                // odd negative ray leaves a remainder of -1, which is still not 0, so left and
                // right match.
                b.Rod(way * 0.72f, way * (ray % 2 == 0 ? 1.1f : 0.95f), 0.09f, Paint.Glowing(Palette.Flame), 0, 4);
            }
        }),
        Face = Features.Eyes(Hazel, 0.3f) + Features.Brows(Hair.White, -16, 0.09f) + Features.Nose(1.15f)
            + Mouths.Line(1) + Mouths.Moustache(Hair.White, 48, 1.3f)
            + Features.Mark(Palette.Blood, 0, 0.76f, 0.07f, 45, 0.07f)
            + Features.OnHead(b => b.Rod(new(0, 0.12f, 0.44f), new(0, -0.4f, 0.54f), 0.14f, Hair.White, 0.02f, 5)),
        Top = Garment.Shirt(Palette.Amber, 0.8f) + Garment.Belt(Palette.Wine, Palette.Wine)
            + (t => t.Strap(Palette.Wine, -0.8f, 0.7f, 0, 0.34f)) + Garment.OnTorso((t, b) =>
        {
            // Seven beads, at -1, -2/3 and so on up to 1. The limit of 1.1 keeps the last one in
            // spite of rounding in the added thirds. The square hangs them in a curve, at height
            // 0.42 in the middle and 0.87 at the ends.
            for (float across = -1; across < 1.1f; across += 1 / 3f)
                b.Ball(t.Front(across, 0.42f + 0.45f * across * across, 0.07f), 0.085f, Palette.DarkWood, sides: 5);
        }),
        Legs = Legwear.Trousers(Palette.Wine, 0.85f) + Legwear.Barefoot,
    })
    { Mark = Palette.Amber, Carriage = Carriage.CrossLegged, Bearing = Bearings.Open, Greeting = Greetings.Bow };

    /// <summary>
    /// The head scale of 0.85 also shifts the hand in Salute, which multiplies its brow offset by
    /// the build's Head.
    /// </summary>
    static Survivor BombRobot() => new("C10010", new()
    {
        Build = Build.Brawny with
        {
            Leg = 0.78f,
            Torso = 1.2f,
            Chest = new(1.34f, 0.94f),
            Belly = new(1.2f, 0.9f),
            ArmGirth = 0.42f,
            Head = 0.85f,
        },
        Skin = Palette.Gunmetal,
        Head = t =>
        {
            var b = t.Mesh;
            // The usual head goes, and the shapes below take its place on the same joint.
            t.Omit(Joint.Head);
            using (t.On(Joint.Head))
            {
                b.Loft(
                    Section.Soft,
                    Palette.SafetyOrange,
                    new(-0.05f, 1.2f, 1.04f),
                    new(0.68f, 1.2f, 1.04f),
                    new(0.92f, 0.84f, 0.74f));
                b.SoftBox(new(0, 0.48f, 0.48f), new(0.94f, 0.34f, 0.18f), Palette.Rubber, 0.06f);
                b.Loft(
                    Section.Round(),
                    Palette.Gunmetal,
                    new Ring(0.9f, 0.44f),
                    new Ring(1, 0.38f, Paint.Glowing(Palette.Blood)),
                    new Ring(1.24f, 0.3f));
                for (int slot = -2; slot <= 2; slot++)
                    b.Box(new(0.12f * slot, 0.16f, 0.52f), new(0.06f, 0.17f, 0.04f), Palette.Rubber);
            }

            // The plates sit at 0.58, just ahead of the visor, whose front is at 0.48 + 0.18 / 2 =
            // 0.57. A deeper visor would swallow the eyes.
            using (t.On(Joint.Eyes))
                b.BothSides(() => b.Plate(new(0.21f, 0.48f, 0.58f), 0.24f, 0.12f, Paint.Glowing(Palette.Gem), 8));
        },
        Top = Garment.Shirt(Palette.SafetyOrange, 0) + Garment.ShoulderPads(Palette.SafetyOrange, 1.25f)
            + Garment.Gloves(Palette.Steel) + (t =>
        {
            t.Cuffs(Joint.RightForearm, Palette.SafetyOrange, 0.2f, 0.95f, 0.07f);
            t.Wrap(Palette.Rubber, -0.1f, 0.2f, 0.02f);
            // Five stripes 0.22 wide, one every 0.42, leave 0.2 of rubber between them. They use
            // 0.03 against the wrap's 0.02, which lifts them clear of it.
            for (int stripe = -2; stripe <= 2; stripe++)
                t.Panel(Palette.SafetyYellow, 0.42f * stripe - 0.11f, 0.42f * stripe + 0.11f, -0.06f, 0.18f, 0.03f);
            t.Panel(Palette.Steel, -0.85f, 0.85f, 0.34f, 0.82f, 0.02f, taper: 0.8f);
        })
            + Garment.OnTorso(
                (t, b) => b.Rod(
                    t.Front(0, 0.58f), t.Front(0, 0.58f, 0.07f), 0.17f, Paint.Glowing(Palette.Gem, 0.7f), 0.13f, 8)),
        Legs = Legwear.Trousers(Palette.Gunmetal) + Legwear.Shoes(Palette.Steel)
            + (t => t.Cuffs(Joint.RightCalf, Palette.SafetyOrange, 0, 0.9f, 0.07f)),
        Carries = Tool.OnBack(
            b => b.BothSides(
                () => b.Tube(
                    0.12f,
                    0.12f,
                    Palette.Steel,
                    6,
                    new(0.36f, -0.3f, -0.08f),
                    new(0.4f, 0.6f, -0.1f),
                    new(0.46f, 0.9f, -0.3f)))),
    })
    {
        Mark = Palette.SafetyOrange,
        Carriage = Carriage.Machine,
        Bearing = Bearings.Burly,
        Greeting = Greetings.Salute,
        PackDepth = 0.2f,
    };

    static Survivor WeatherRobot() => new("C10016", new()
    {
        Build = Build.Lanky with
        {
            Leg = 1,
            Torso = 0.82f,
            Belly = new(0.5f, 0.44f),
            ArmGirth = 0.19f,
            LegGirth = 0.22f,
            Head = 1,
        },
        Skin = Palette.Steel,
        Head = t =>
        {
            var (b, pixels) = (t.Mesh, Paint.Glowing(Palette.Mint));
            t.Omit(Joint.Head);
            using (t.On(Joint.Head))
                Television(b);
            // Eyes and mouth are drawn at 0.51 because the screen in Television ends at 0.44 +
            // 0.12 / 2 = 0.5. Move the screen and they must follow.
            using (t.On(Joint.Eyes))
                b.BothSides(() => Features.Oval(b, new(0.2f, 0.58f, 0.51f), 0.15f, 0.24f, pixels));
            using (t.On(Joint.Mouth))
            {
                b.Plate(new(0, 0.3f, 0.51f), 0.26f, 0.055f, pixels);
                // The corners sit 0.05 above the bar, which turns a straight mouth into a smile.
                b.BothSides(() => b.Plate(new(0.16f, 0.35f, 0.51f), 0.06f, 0.06f, pixels));
            }
        },
        Top = Garment.Shirt(Palette.Teal, 0) + Garment.ShoulderPads(Palette.Brass, 1.3f)
            + Garment.Gloves(Palette.Chalk, gauntlets: true) + Garment.OnTorso((t, b) =>
        {
            b.Rod(t.Front(0, 0.66f, -0.02f), t.Front(0, 0.66f, 0.05f), 0.17f, Palette.Cream, sides: 8);
            // The needle is centred 0.055 out, just past the dial's face at 0.05, so it is not
            // buried.
            b.Box(t.Front(0.1f, 0.7f, 0.055f), new(0.03f, 0.17f, 0.02f), Palette.Blood, new(0, 0, -30));
            // Hoop draws a ring that faces +Z, and the 78 degree tilt lays it almost flat round
            // the waist.
            using (b.At(new Vector3(0, 0.1f, 0), new(78, 0, 0)))
                Hoop(b, default, 0.52f, 0.05f, Palette.Brass, 12);
            // Drawn outside the tilted frame, yet it still meets the ring: both share a centre,
            // the bar reaches the ring's radius of 0.52 each way, and a tilt about X leaves the
            // ring's side points in place.
            b.Rod(new(-0.52f, 0.1f, 0), new(0.52f, 0.1f, 0), 0.035f, Palette.Brass);
        }),
        Legs = Legwear.Trousers(Palette.Teal, 0) + Legwear.KneePads(Palette.Brass)
            + Legwear.Boots(Palette.Teal, 0.4f, Palette.Brass),
    })
    { Mark = Palette.Teal, Carriage = Carriage.Machine, Bearing = Bearings.Jaunty };

    static void Television(MeshBuilder b)
    {
        b.SoftBox(new(0, 0.48f, 0.06f), new(1.24f, 0.94f, 0.8f), Palette.Cream, 0.09f);
        b.SoftBox(new(0, 0.46f, -0.4f), new(0.84f, 0.66f, 0.34f), Palette.Teal, 0.12f);
        // The screen's front at 0.5 stands a little proud of the casing's, which is at 0.06 + 0.8
        // / 2 = 0.46.
        b.SoftBox(new(0, 0.5f, 0.44f), new(0.98f, 0.68f, 0.12f), Color.Hex(0x14302E), 0.05f);
        // Centred on the top of the casing, 0.48 + 0.94 / 2 = 0.95, so just the upper half shows.
        b.Ball(new(0, 0.95f, 0), new Vector3(0.4f, 0.24f, 0.4f), Palette.Teal);
        b.BothSides(() =>
        {
            b.Rod(new(0.6f, 0.48f, 0.1f), new(0.72f, 0.48f, 0.1f), 0.17f, Palette.Brass, 0.13f);
            // Both aerials start at X 0 and so meet in the middle. The far end must equal the
            // centre of the ball below.
            b.Rod(new(0, 1, 0), new(0.42f, 1.55f, -0.08f), 0.028f, Palette.Steel, sides: 4);
            b.Ball(new(0.42f, 1.55f, -0.08f), 0.09f, Paint.Glowing(Palette.Blood, 0.6f), sides: 5);
        });
    }

    static Survivor Gorilla()
    {
        var (fur, hide) = (Color.Hex(0x484A5E), Color.Hex(0xA3939A));
        return new("C10033", new()
        {
            Build = Build.Ape,
            Skin = fur,
            Head = Features.OnHead(b =>
            {
                b.Stack(Skull.Outline, fur, Skull.Around(0.8f, 0), new(1.2f, 0.5f, 0.6f, -0.14f));
                // Tilts and shrinks the helmet and its peak as one. It has to come after the fur,
                // which keeps the head's own frame.
                using var askew = b.At(new Vector3(0, 0.4f, -0.06f), new(0, 14, -5), 0.78f);
                Headgear.Dome(b, Palette.Khaki, 1.24f);
                b.Box(new(0, 0.8f, 0.7f), new(0.86f, 0.07f, 0.5f), Palette.Forest);
            }),
            Face = Features.Eyes(Palette.Amber, 0.75f) + Features.Brows(fur.Shade(0.7f), 10, 0.13f)
                + (t => Muzzle(t, hide)),
            Top = Garment.Gloves(hide) + Garment.Bandolier(Palette.Leather, Palette.SafetyYellow) + (t =>
            {
                t.Panel(hide, -0.95f, 0.95f, 0.1f, 0.82f, taper: 0.6f);
                t.Panel(Palette.Ash, -1, 1, 0, 0.88f, back: true);
                t.Cuffs(Joint.RightForearm, fur, 0.1f, 0.9f, 0.06f);
                t.OnBoth(
                    Joint.RightUpperArm, () => t.Mesh.Ball(new(0.04f, -0.08f, 0), 0.46f, fur.Shade(1.12f), 8, 0.08f));
                // Around repeats the tuft five times about a forearm and OnBoth covers the two
                // arms. The index is ignored because the tufts are alike.
                t.OnBoth(Joint.RightForearm, () => t.Mesh.Around(5, _ =>
                    t.Mesh.Rod(new(0, -0.5f, 0.22f), new(0, 0.05f, 0.46f), 0.18f, fur.Shade(0.9f), 0, 4)));
            }),
            Legs = Legwear.Trousers(fur) + Legwear.Shoes(hide, hide),
        })
        {
            Mark = Palette.SafetyYellow,
            Carriage = Carriage.Ape,
            Bearing = Bearings.Burly,
            Greeting = Greetings.BeatChest,
        };
    }

    static void Muzzle(Tailor t, Color hide)
    {
        var b = t.Mesh;
        using (t.On(Joint.Head))
        {
            // The extra 0.003 keeps the patch off the skull's surface, where the two would flicker
            // through each other.
            Features.Oval(b, new(0, 0.52f, Skull.Front + 0.003f), 0.72f, 0.4f, hide);
            b.SoftBox(new(0, 0.2f, 0.5f), new(0.76f, 0.46f, 0.42f), hide, 0.13f);
            b.BothSides(() => b.Box(new(0.08f, 0.37f, 0.65f), new(0.09f, 0.06f, 0.06f), Palette.Ink, new(-40, 0, 15)));
        }

        // The mouth lies at 0.716 because the muzzle box ends at 0.5 + 0.42 / 2 = 0.71. A deeper
        // muzzle needs a mouth further out.
        using (t.On(Joint.Mouth))
            b.Plate(new(0, 0.2f, 0.716f), 0.46f, 0.045f, Palette.Ink);
    }
}
