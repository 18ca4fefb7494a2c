/*
 * Describes the four giants and draws the ornaments that are theirs alone. Each kind is a static
 * record of gait, tactic, build and outfit, and the outfit takes the private methods below as
 * drawing steps, run against a MeshBuilder or a Tailor when the figure is made. Those steps work
 * in the local space of the head, shoulder, back or hand they are attached to. Frames opened by
 * At, Turned or On last until disposed, so the extent of each using decides which shapes are
 * moved.
 */
using static Duskhold.Content.Skull;

namespace Duskhold.Content;

/// <summary>One giant to a map.</summary>
static class Bosses
{
    /// <summary>
    /// The captain's one glow colour, shared by his blast, fumes, eyes, veins, hat badge and bell.
    /// It has to stay above DrownedCaptain, whose initialiser reads it.
    /// </summary>
    static readonly Color Brine = Color.Hex(0x4FF0D2);

    /// <summary>
    /// Starts from Build.Fat and overrides the values listed, so the rest follows that shared
    /// build. Strike is a factory, which gives each call its own dust.
    /// </summary>
    public static readonly ZombieKind Mayor = new("50001")
    {
        Gait = ZombieGaits.Shouldering(ZombieGaits.Waddle),
        Tactic = new MeleeTactic(Blows.Chop, Blows.Sweep)
        {
            Debuff = AttackKind.Dizzy,
            Flash = HitFlash.Smash,
            Impact = ZombieSounds.Slam,
            Strike = () => EffectKit.Dust(3.5f),
        },
        Scale = 2.3f,
        Voice = ZombieVoice.Boss,
        Outfit = new()
        {
            Build = Build.Fat with
            {
                Leg = 0.82f,
                Torso = 1.3f,
                Arm = 1.4f,
                Chest = new(1.55f, 1.15f),
                Belly = new(1.8f, 1.55f),
                ArmGirth = 0.54f,
                Hand = 1.3f,
                Head = 0.85f,
                Hunch = 0.08f,
            },
            Skin = Rot.Moss,
            Head = Headgear.Brimmed(Palette.Charcoal, Palette.Crimson, brim: 1.7f, crown: 1.05f, curl: 0.4f),
            Hair = Hair.Balding(Hair.White, 0.3f),
            Face = Rot.Fury + Mouths.Moustache(Hair.White, 25, 1.9f),
            Top = Garment.Jacket(Palette.Wine, Palette.Chalk, 0.8f, Palette.Gold) + Garment.Cape(Palette.Crimson, -0.5f)
                + Garment.ShoulderPads(Palette.Chalk) + Rot.Stains(0.025f) + Garment.OnTorso(ChainOfOffice),
            Legs = Legwear.Trousers(Palette.Charcoal, 0.8f) + Legwear.Shoes(Palette.Rubber),
            Carries = Belongings.StreetLamp,
        },
    };

    /// <summary>
    /// The head is made in two layers: Hide.Head supplies the base and its flame-coloured eyes, and
    /// AntleredSkull adds the bone and antlers over it.
    /// </summary>
    public static readonly ZombieKind HarvestKing = new("50002")
    {
        Gait = ZombieGaits.Brandishing(ZombieGaits.Stomp),
        Tactic = new BruteTactic(Blows.Sweep),
        Scale = 2.15f,
        Voice = ZombieVoice.Boss,
        Aura = ZombieEffects.Embers,
        Outfit = new()
        {
            Build = Build.Brawny with
            {
                Leg = 1.15f,
                Torso = 1.2f,
                Arm = 1.5f,
                Hunch = 0.18f,
                ArmGirth = 0.42f,
                Head = 0.8f,
            },
            Skin = Color.Hex(0x6E5238),
            Head = Hide.Head(new(0.55f, 0.46f, 0.4f), Palette.Bone, Palette.Flame) + Features.OnHead(AntleredSkull),
            Top = Rot.Veins(Palette.Flame, 0.015f) + Garment.Cape(Palette.Rust, -0.9f) + Rot.Rags(Palette.Gold, 0.7f)
                + Rot.Claws(Palette.Bone) + Rot.OnShoulders(Sheaf),
            Legs = Legwear.Trousers(Palette.Forest, 0.7f) + Legwear.Barefoot,
            Carries = Belongings.Scythe,
        },
    };

    /// <summary>
    /// A caster among three bosses that strike with blows. His burst slows and flashes frost, and
    /// its colour matches the bell in his left hand.
    /// </summary>
    public static readonly ZombieKind DrownedCaptain = new("50003")
    {
        Gait = ZombieGaits.Shouldering(ZombieGaits.Limp),
        Tactic = new CasterTactic
        {
            Blast = new ZombieBurst(Brine, Radius: 4.5f, AttackKind.Slow, HitFlash.Frost, ZombieSounds.Burst),
            Projectiles = 7,
        },
        Scale = 2.25f,
        Voice = ZombieVoice.Boss,
        Aura = ZombieEffects.Fumes(Brine),
        Outfit = new()
        {
            Build = Build.Brawny with { Belly = new(1.25f, 0.95f), Hips = new(1.1f, 0.8f), Leg = 1 },
            Skin = Palette.Bone,
            Head = Headgear.Hat(Bicorne),
            Face = Rot.Face(Brine, 0.6f, 26, maw: 0.58f) + Features.OnHead(KelpAndStarfish),
            Top = Garment.Jacket(Palette.Navy, Palette.Ink, trim: Palette.Gold)
                + Garment.ShoulderPads(Palette.Gold, 0.95f) + Rot.Veins(Brine, 0.03f)
                + Rot.Boils(Palette.Bone, 6, 0.15f) + ShipsBell + Tool.OnBack(Wheel),
            Legs = Legwear.CoatTails(Palette.Navy, 0.75f) + Legwear.Boots(Palette.Rubber),
            Carries = Belongings.Anchor,
        },
    };

    public static readonly ZombieKind PatientZero = new("50004")
    {
        Gait = ZombieGaits.Knuckling,
        Tactic = new BruteTactic(Blows.Swipe) { Debuff = AttackKind.Poison, Flash = HitFlash.Poison },
        Scale = 2.4f,
        Voice = ZombieVoice.Boss,
        Blood = ZombieBlood.Green,
        Aura = ZombieEffects.Fumes(Palette.Toxic),
        Outfit = new()
        {
            Build = Build.Ape with { Leg = 0.9f, Chest = new(1.75f, 1.2f), Belly = new(1.05f, 0.9f), Head = 0.72f },
            Skin = Rot.Raw,
            Hair = Rot.OpenSkull,
            Face = Features.GlowingEyes(Palette.Toxic, 1.3f, 0.9f) + Features.Brows(Palette.Gore, 28, 0.09f)
                + Mouths.Maw(0.7f, 6, Paint.Glowing(Palette.Toxic)),
            Top = Rot.Veins(Palette.Toxic, 0.015f) + Rot.Ribs(gap: 0.03f) + Rot.Rags(Palette.Sky, 0.55f)
                + Garment.Bandolier(Palette.Charcoal, Palette.Steel) + Rot.Claws(Palette.Bone, 0.62f)
                + (t => t.Cuffs(Joint.RightForearm, Palette.Steel, 0.55f, 0.85f, 0.06f)) + Rot.OnShoulders(Growths),
            Legs = Legwear.Trousers(Palette.Sky, 0.4f) + Legwear.Barefoot,
            Carries = Tool.OnBack(b =>
            {
                // The vats fan out behind the back. For i = 1 the frame moves to X 0.3 and rolls
                // by -28 degrees, which tips its top outward, and the pitch of -32 leans it
                // backward. The vat is then set 0.5 along the tilted up axis, so the tops spread
                // further than the feet.
                for (int i = -1; i <= 1; i++)
                {
                    using (b.At(new Vector3(i * 0.3f, 0.1f, -0.1f), new(-32, 0, -i * 28)))
                        Belongings.Vat(b, Vector3.Up * 0.5f, Palette.Toxic);
                }
            }),
        },
    };

    /// <summary>
    /// A boss that is missing from this list stays unknown to whoever enumerates Kinds, even though
    /// its field exists.
    /// </summary>
    public static ZombieKind[] Kinds => [Mayor, HarvestKing, DrownedCaptain, PatientZero];

    static void ChainOfOffice(Tailor t, MeshBuilder b)
    {
        // The square of the link number makes the chain sag: heights are 0.55 in the middle, then
        // 0.586, 0.694 and 0.874 toward either shoulder. The turn of 45 degrees sets each box on
        // its corner.
        for (int link = -3; link <= 3; link++)
            b.Box(
                t.Front(link * 0.3f, 0.55f + link * link * 0.036f, 0.04f),
                new(0.15f, 0.15f, 0.07f),
                Palette.Gold,
                new(0, 0, 45));
        // The medal hangs at about 0.4, below the lowest link at 0.55. It is a rod much shorter
        // than it is wide, which makes a disc.
        b.Rod(t.Front(0, 0.4f), t.Front(0, 0.42f, 0.1f), 0.2f, Paint.Glowing(Palette.Gold, 0.4f), sides: 8);
    }

    static void AntleredSkull(MeshBuilder b)
    {
        b.LoftAlongZ(
            Section.Soft, Palette.Bone,
            new(-0.3f, 0.8f, 0.4f, 0.66f), new(0.25f, 0.62f, 0.4f, 0.64f), new(0.55f, 0.3f, 0.36f, 0.42f),
            new(1, 0.42f, 0.2f, 0.36f));
        b.BothSides(() =>
        {
            // The antler's main stem, given for one side and mirrored by BothSides.
            Vector3[] beam =
            [
                new(0.25f, 0.75f, 0),
                new(0.8f, 1.2f, -0.1f),
                new(1.35f, 1.45f, 0),
                new(1.7f, 2.1f, 0.15f),
            ];
            b.Tube(0.14f, 0.02f, Palette.Bone, 4, beam);
            // One tine to each stretch between neighbouring points, so the bound must stay below
            // the number of points in beam or beam[tine + 1] runs off the end.
            for (int tine = 0; tine < 3; tine++)
            {
                // Three fifths of the way along the stretch: for tine 0 that is (0.58, 1.02,
                // -0.06). The tips then lean by 0.35, 0.05 and -0.25 in Z, so the tines fan from
                // front to back.
                var root = Vector3.Lerp(beam[tine], beam[tine + 1], 0.6f);
                b.Rod(root, root + new Vector3(-0.15f, 0.75f, 0.35f - 0.3f * tine), 0.09f, Palette.Bone, 0, 4);
            }
        });
    }

    static void Sheaf(MeshBuilder b)
    {
        b.Ball(new(0.05f, 0.1f, 0), 0.38f, Palette.SafetyOrange, sides: 7);
        // The middle stalk reaches furthest, to X 0.75, with 0.65 and 0.35 for those beside it,
        // which rounds off the fan.
        for (int stalk = -2; stalk <= 2; stalk++)
            b.Rod(new(0, 0.1f, 0), new(0.75f - 0.1f * stalk * stalk, 0.7f, stalk * 0.28f), 0.13f, Palette.Gold, 0, 3);
    }

    static void Bicorne(MeshBuilder b)
    {
        Headgear.Dome(b, Palette.Navy, 1.15f);
        // A profile's first coordinate runs front to back, so a quarter turn is needed to lay the
        // hat's long side across the head.
        using (b.Turned(0, 90, 0))
        {
            // The gold outline is larger but thinner than the navy one, 0.5 against 0.62, so it is
            // hidden in the middle and appears as trim around the edge.
            b.Profile(0.5f, Palette.Gold, new(-1.3f, 0.8f), new(1.3f, 0.8f), new(0.5f, 1.62f), new(-0.5f, 1.62f));
            b.Profile(
                0.62f, Palette.Navy, new(-1.15f, 0.78f), new(1.15f, 0.78f), new(0.44f, 1.52f), new(-0.44f, 1.52f));
        }

        // Drawn after the turn has ended, so +Z is forward again. The navy felt reaches 0.31
        // forward and the badge sits at 0.32; any thicker felt would bury it.
        Features.Oval(b, new(0, 1.3f, 0.32f), 0.3f, 0.3f, Paint.Glowing(Brine));
    }

    static void KelpAndStarfish(MeshBuilder b)
    {
        b.BothSides(() =>
        {
            // Strands hang at 62, 104 and 146 degrees from the front, six with their mirror
            // images, which leaves the face clear.
            for (int i = 0; i < 3; i++)
            {
                using var strand = b.Turned(0, 62 + i * 42, 0);
                b.Tube(
                    0.16f, 0.03f, Palette.Forest, 3,
                    new(0, 0.85f, 0.5f), new(0.06f, 0.2f, 0.66f), new(0, -0.5f, 0.72f));
            }
        });
        // The pitch of 90 degrees stands the flat star upright against the hat, and the frame
        // holds until the method ends.
        using var hat = b.At(new Vector3(0.62f, 1.1f, 0.34f), new(90, 0, 0));
        b.Around(5, _ => b.Rod(default, new(0, 0, 0.3f), 0.09f, Palette.SafetyOrange, 0, 3));
    }

    /// <summary>It hangs from his hand, and what he casts shines out of it.</summary>
    static void ShipsBell(Tailor t)
    {
        // Moves the tailor's mesh to the left hand for the rest of the method, so Z below is
        // measured from that hand. The glowing ball at 0.72 sits just past the bell's mouth at
        // 0.7, where it can be seen.
        using var hand = t.On(Joint.LeftHand);
        t.Mesh.LoftAlongZ(
            Section.Round(), Palette.Brass, new(0.12f, 0.16f), new(0.26f, 0.42f), new(0.55f, 0.5f), new(0.7f, 0.72f));
        t.Mesh.Ball(new(0, 0, 0.72f), 0.2f, Paint.Glowing(Brine), sides: 5);
    }

    static void Wheel(MeshBuilder b)
    {
        // Around lays the wheel out flat, and the pitch raises it; 80 degrees instead of 90 leaves
        // it leaning slightly.
        using var upright = b.At(new Vector3(0, 0.3f, -0.18f), new(80, 0, 0));
        b.Around(8, _ =>
        {
            b.Rod(default, new(0, 0, 1.1f), 0.05f, Palette.Wood, sides: 4);
            // Eight straight beams form the rim. At a radius of 0.76 each needs a half length of
            // 0.76 * tan(22.5°) = 0.315 to meet the next, so 0.34 overlaps at the corners. Fewer
            // spokes would need longer beams. The spokes run on to 1.1 and serve as handles.
            b.Beam(new(-0.34f, 0, 0.76f), new(0.34f, 0, 0.76f), 0.13f, 0.13f, Palette.DarkWood);
        });
    }

    static void Growths(MeshBuilder b)
    {
        b.Ball(new(0.08f, 0.12f, 0), 0.5f, Rot.Raw.Shade(0.8f), sides: 6, roughness: 0.15f);
        // The middle spur rises to 1.05 and the outer two to 0.8, spreading to 0.5 on either side
        // in Z.
        for (int spur = -1; spur <= 1; spur++)
            b.Rod(
                new(0.15f, 0.3f, spur * 0.2f),
                new(0.6f, 1.05f - 0.25f * spur * spur, spur * 0.5f),
                0.16f,
                Palette.Bone,
                0,
                4);
    }
}
