/*
 * Defines zombies as data: a ZombieKind joins an id to a gait, a tactic and an outfit, with voice,
 * aura, scale or blood where the kind sets them. Outfit parts are added together with +, and a
 * part with a shape of its own is passed as a method that draws into a MeshBuilder, such as
 * JackOLantern or GasBottle. Those methods keep no state: they work in the coordinates of whatever
 * frame the builder is in when they are called. The kinds are built once, as static fields in the
 * order written, and Kinds gathers them into a list.
 */
using static Duskhold.Content.Skull;

namespace Duskhold.Content;

/// <summary>The ordinary dead who belong to one map: the town, the farm, the harbour or the desert base.</summary>
static class Locals
{
    /// <summary>
    /// Static fields are set in the order they are written, so this must stand above Farmhand and
    /// Scarecrow, whose outfits read it while they are being built. Below them it would still hold
    /// its default value.
    /// </summary>
    static readonly Color Straw = Color.Hex(0xE2C264);
    /// <summary>
    /// Paints both the shell and the tooth in JackOLantern, so that the tooth looks like uncut
    /// rind.
    /// </summary>
    static readonly Color Pumpkin = Color.Hex(0xE8731C);

    /// <summary>
    /// Whirl turns the whole body once round, so the arc is the full 360 degrees and standing
    /// behind her is no escape. Whirl has no lunge, so the blow itself does not carry her forward.
    /// </summary>
    public static readonly ZombieKind Cheerleader = new("30010")
    {
        Gait = ZombieGaits.Prance,
        Tactic = new MeleeTactic(Blows.Whirl) { IsPlain = true, Debuff = AttackKind.Dizzy, Arc = 360 },
        Voice = ZombieVoice.Woman,
        Outfit = new()
        {
            Build = Build.Slim,
            Skin = Rot.Mould,
            Hair = Hair.Pigtails(Hair.Blond, Palette.Crimson),
            Face = Rot.Slack,
            Top = Garment.Shirt(Palette.Crimson, 0) + Garment.Stripes(Palette.Chalk, 1),
            Legs = Legwear.Trousers(Palette.Crimson, 0) + Legwear.Skirt(Palette.Crimson, 0.3f, Palette.Chalk, 1.7f)
                + Legwear.Shoes(Palette.Chalk),
            Carries = Belongings.PomPoms(Palette.Rose),
        },
    };

    /// <summary>
    /// Chop and Sweep both pose the right wrist as well as the hand, which suits a held weapon. A
    /// blow that leaves the wrist at rest, such as Swipe, would not turn the cleaver into the
    /// stroke.
    /// </summary>
    public static readonly ZombieKind Chef = new("30011")
    {
        Gait = ZombieGaits.Brandishing(ZombieGaits.Waddle),
        Tactic = new MeleeTactic(Blows.Chop, Blows.Sweep),
        Scale = 1.1f,
        Voice = ZombieVoice.Brute,
        Outfit = new()
        {
            Build = Build.Fat,
            Skin = Rot.Sickly,
            Head = Headgear.ChefsHat(Palette.Chalk),
            Face = Rot.Snarl + Mouths.Moustache(Hair.Black, droop: -12, size: 1.5f),
            Top = Garment.Shirt(Palette.Chalk, 0.7f) + Garment.Collar(Palette.Crimson) + Rot.Stains(0.015f),
            Carries = Tool.Cleaver,
        },
    };

    /// <summary>
    /// The mask is a band of ink round the skull outline between heights 0.4 and 0.66, and the
    /// glowing eyes are added to it. The with expression changes a copy, so the shorter legs and
    /// longer arms do not touch Build.Small itself.
    /// </summary>
    public static readonly ZombieKind Burglar = new("30012")
    {
        Gait = ZombieGaits.Sneak,
        Tactic = new MeleeTactic(Blows.Swipe) { IsPlain = true, Debuff = AttackKind.Steal },
        Voice = ZombieVoice.Cackler,
        Outfit = new()
        {
            Build = Build.Small with { Leg = 0.86f, Arm = 1.1f },
            Skin = Rot.Ashen,
            Head = Headgear.Beanie(Palette.Charcoal),
            Face = Features.OnHead(b => b.Stack(Outline, Palette.Ink, Around(0.4f, 0.004f), Around(0.66f, 0.004f)))
                + Features.GlowingEyes(Rot.YellowStare) + Mouths.Grin(0.5f, 10),
            Top = Garment.Shirt(Palette.Chalk, 1, Palette.Charcoal) + Garment.Stripes(Palette.Ink),
            Legs = Legwear.Shoes(Palette.Rubber),
            Carries = Belongings.Swag(Palette.Khaki, 1),
        },
    };

    /// <summary>
    /// Thrust drives the hand straight ahead, so the arc is a narrow 70 degrees. Voice and Scale
    /// are not set here, which leaves them at what ZombieKind gives by default.
    /// </summary>
    public static readonly ZombieKind Farmhand = new("30022")
    {
        Gait = ZombieGaits.Levelling(ZombieGaits.Limp),
        Tactic = new MeleeTactic(Blows.Thrust) { Arc = 70 },
        Outfit = new()
        {
            Skin = Rot.Moss,
            Head = Headgear.Brimmed(Straw, Palette.Crimson, brim: 2, crown: 0.4f),
            Face = Rot.Slack,
            Top = Garment.Shirt(Palette.Crimson, 0.7f) + Garment.Overalls(Palette.Denim),
            Carries = Belongings.Pitchfork,
        },
    };

    /// <summary>
    /// Has no Face, because the pumpkin put in place of the head brings its own glowing eyes and
    /// mouth. The arc of 220 degrees is shared by both blows, the turning Whirl and the one-handed
    /// Swipe.
    /// </summary>
    public static readonly ZombieKind Scarecrow = new("30021")
    {
        Gait = ZombieGaits.Stilted,
        Tactic = new MeleeTactic(Blows.Whirl, Blows.Swipe) { Debuff = AttackKind.Blind, Arc = 220 },
        Scale = 1.1f,
        Voice = ZombieVoice.Wraith,
        Aura = ZombieEffects.Embers,
        Outfit = new()
        {
            Build = Build.Lanky with { Leg = 1.3f, Arm = 1.3f, LegGirth = 0.24f, Head = 1 },
            Skin = Palette.Wood,
            Head = Rot.InsteadOfHead(JackOLantern),
            Top = Garment.Shirt(Palette.Plum, 0.8f) + Rot.Veins(Palette.Flame, 0.015f) + Rot.Rags(Straw, 0.55f)
                + Garment.Gloves(Straw) + Rot.Claws(Straw, 0.5f) + Tool.OnBack(PerchAndCrow),
            Legs = Legwear.Trousers(Palette.Olive, 0.6f),
        },
    };

    /// <summary>
    /// The hive is used twice, as the missile that is lobbed and as the load on the back, so a
    /// change to Belongings.Hive shows in both. The veil is eight strips set round the head, each
    /// 0.06 wide at height 0.86 and running to a point at -0.1; being so narrow, they leave gaps
    /// for the eyes to shine through.
    /// </summary>
    public static readonly ZombieKind Beekeeper = new("30024")
    {
        Gait = ZombieGaits.Shamble,
        Tactic = new LobberTactic(Blows.Throw)
        {
            Missile = Belongings.Hive,
            Landing = new ZombieBurst(Palette.Gold, Radius: 2.4f, AttackKind.Dizzy, HitFlash.Bite, ZombieSounds.Splash),
        },
        Voice = ZombieVoice.Masked,
        Aura = ZombieEffects.Bees,
        Outfit = new()
        {
            Build = Build.Stocky,
            Skin = Palette.Gunmetal,
            Head = Headgear.Brimmed(Palette.Cream, Palette.Gold, brim: 1.7f, crown: 0.3f),
            Face = Features.GlowingEyes(Rot.YellowStare, 1.2f, 0.5f)
                + Features.OnHead(
                    b => b.Around(
                        8,
                        _ => b.Sheet(
                            Palette.Cream, new(0.3f, 0.86f, 0.8f), new(0.36f, 0.86f, 0.78f), new(0.24f, -0.1f, 0.5f)))),
            Top = Garment.Shirt(Palette.Cream, 1) + Garment.Gloves(Palette.Gold) + Rot.Stains(0.015f),
            Legs = Legwear.Trousers(Palette.Cream) + Legwear.Shoes(Palette.Forest),
            Carries = Tool.OnBack(b =>
            {
                // With no braces, this using covers the next statement alone: the hive is drawn
                // behind the back at 1.7 times its size, and then the builder's frame is put back.
                using (b.At(new Vector3(0, 0.45f, -0.85f), scale: 1.7f))
                    Belongings.Hive(b);
            }),
        },
    };

    /// <summary>
    /// Uses the same pair of weapon blows as Chef, here with a boat hook. The hat comes from
    /// SouWester, whose brim is shaped to hang down behind.
    /// </summary>
    public static readonly ZombieKind Trawlerman = new("30030")
    {
        Gait = ZombieGaits.Brandishing(ZombieGaits.Limp),
        Tactic = new MeleeTactic(Blows.Chop, Blows.Sweep),
        Voice = ZombieVoice.Wet,
        Outfit = new()
        {
            Build = Build.Stocky,
            Skin = Rot.Drowned,
            Head = Headgear.Hat(SouWester),
            Face = Rot.Slack + Mouths.Beard(Palette.Forest, 0.4f),
            Top = Garment.Shirt(Palette.SafetyYellow, 1) + Rot.Ribs(-1, 0.015f),
            Legs = Legwear.Skirt(Palette.SafetyYellow, 0.45f, flare: 1.25f) + Legwear.Shoes(Palette.Forest),
            Carries = Belongings.BoatHook,
        },
    };

    /// <summary>
    /// Flash belongs to the thrust, while Burst describes a separate blast of radius 5, about twice
    /// the 2.4 of Beekeeper's hive. The mask carries a glowing slit, so no Face is given. Carries
    /// adds the torch and the bottle on the back into one part.
    /// </summary>
    public static readonly ZombieKind Welder = new("30032")
    {
        Gait = ZombieGaits.Levelling(ZombieGaits.Lurch),
        Tactic = new MeleeTactic(Blows.Thrust)
        {
            Flash = HitFlash.Burn,
            Burst = new ZombieBurst(Palette.Flame, Radius: 5, AttackKind.Plain, HitFlash.Burn, ZombieSounds.Blast),
        },
        Voice = ZombieVoice.Masked,
        Outfit = new()
        {
            Skin = Rot.Sickly,
            Head = Features.OnHead(WeldingMask),
            Top = Garment.Shirt(Palette.Olive, 0.3f) + Garment.Apron(Palette.Leather) + Garment.Gloves(Palette.Rust),
            Carries = Belongings.Blowtorch + Tool.OnBack(GasBottle),
        },
    };

    /// <summary>
    /// Slam has no lunge and Swipe has one of 3, so only the second carries him towards his target.
    /// The helmet stands in for the head and has its own eyes, which is why Face is left out.
    /// </summary>
    public static readonly ZombieKind Diver = new("30031")
    {
        Gait = ZombieGaits.Stomp,
        Tactic = new MeleeTactic(Blows.Slam, Blows.Swipe)
        {
            IsBuried = true,
            Debuff = AttackKind.Slow,
            Flash = HitFlash.Frost,
            Impact = ZombieSounds.Clang,
        },
        Scale = 1.15f,
        Voice = ZombieVoice.Masked,
        Outfit = new()
        {
            Build = Build.Stocky with { Hand = 1.35f, ArmGirth = 0.48f },
            Skin = Rot.Drowned,
            Head = Rot.InsteadOfHead(DivingHelmet),
            Top = Garment.Shirt(Palette.Teal.Shade(0.75f), 1) + Garment.Gloves(Palette.Rust)
                + Garment.Belt(Palette.Gunmetal) + Rot.Rags(Palette.Forest, 0.55f),
            Legs = Legwear.Trousers(Palette.Teal.Shade(0.75f)) + Legwear.Shoes(Palette.Brass),
        },
    };

    /// <summary>
    /// Both blows lunge, Swipe at 3 units a second and Bite at 4, so he closes in as he strikes.
    /// The radio on his back is drawn in place, since nothing else uses it.
    /// </summary>
    public static readonly ZombieKind Trooper = new("30045")
    {
        Gait = ZombieGaits.Lope,
        Tactic = new MeleeTactic(Blows.Swipe, Blows.Bite),
        Scale = 1.05f,
        Outfit = new()
        {
            Skin = Rot.Ashen,
            Head = Headgear.Helmet(Palette.Olive, Palette.Khaki),
            Face = Rot.Face(Rot.RedStare, 0.4f, 20),
            Top = Garment.Shirt(Palette.Olive, 0.7f) + Rot.Ribs(gap: 0.015f),
            Legs = Legwear.Trousers(Palette.Olive.Shade(0.8f)) + Legwear.Shoes(Palette.Rubber),
            Carries = Tool.OnBack(b =>
            {
                // The pack is 0.44 deep and centred at -0.22, so its front face lies at z 0, flat
                // against the back. Its top is at 0.05 + 0.45 = 0.5, where the aerial starts.
                b.Box(new(0, 0.05f, -0.22f), new(0.8f, 0.9f, 0.44f), Palette.Forest);
                // The aerial thins from 0.035 to 0.02 as it bends up and back.
                b.Tube(
                    0.035f, 0.02f, Palette.Rubber, 3,
                    new(0.3f, 0.5f, -0.3f), new(0.36f, 1.5f, -0.5f), new(0.6f, 2, -0.8f));
                // The first corner is the aerial's last point, so the two must be moved together
                // or the pennant comes loose.
                b.Sheet(Palette.Blood, new(0.6f, 2, -0.8f), new(0.4f, 1.55f, -0.55f), new(1.1f, 1.65f, -1));
            }),
        },
    };

    /// <summary>
    /// Mint is repeated in the fumes, eyes, veins and tanks, so a change of colour has to be made
    /// in all four. BothSides draws the one tank given at x 0.3 a second time, mirrored.
    /// </summary>
    public static readonly ZombieKind DeconTech = new("30047")
    {
        Gait = ZombieGaits.Lurch,
        Tactic = new MeleeTactic(Blows.Swipe, Blows.Slam) { Debuff = AttackKind.Poison, Flash = HitFlash.Poison },
        Scale = 1.1f,
        Voice = ZombieVoice.Masked,
        Blood = ZombieBlood.Green,
        Aura = ZombieEffects.Fumes(Palette.Mint),
        Outfit = new()
        {
            Build = Build.Stocky with { Leg = 0.92f },
            Skin = Palette.Ink,
            Head = Headgear.Hood(Palette.SafetyOrange, 0),
            Face = Features.GlowingEyes(Palette.Mint, 1.5f) + Mouths.Respirator(Palette.Gunmetal, Palette.Chalk),
            Top = Garment.Shirt(Palette.SafetyOrange, 1) + Garment.Gloves(Palette.Rubber)
                + Rot.Veins(Palette.Mint, 0.015f),
            Legs = Legwear.Trousers(Palette.SafetyOrange) + Legwear.Shoes(Palette.Rubber),
            Carries = Tool.OnBack(b => b.BothSides(() => Vat(b, new(0.3f, 0.25f, -0.3f), Palette.Mint))),
        },
    };

    /// <summary>
    /// Builds a new array at each read, but the kinds in it are the same objects every time, so
    /// they can be compared by reference. A new field is not picked up by itself: it has to be
    /// added here too.
    /// </summary>
    public static ZombieKind[] Kinds =>
        [Cheerleader, Chef, Burglar, Farmhand, Scarecrow, Beekeeper, Trawlerman, Welder, Diver, Trooper, DeconTech];

    /// <summary>A glass tank of something that glows.</summary>
    public static void Vat(MeshBuilder b, Vector3 center, Color glow)
    {
        // The frame lasts until the method returns, so the heights below are measured from the
        // center, and whatever the caller draws next is not shifted.
        using var vat = b.At(center);
        // A paint named on a ring holds for the rings after it. The glow starts at -0.5 and runs
        // past 0.6, so the ring at 0.75 has to name gunmetal again to make the cap dark.
        b.Loft(
            Section.Round(6),
            Palette.Gunmetal,
            new(-0.65f, 0.56f),
            new(-0.5f, 0.56f, Paint.Glowing(glow, 0.35f)),
            new(0.6f, 0.56f),
            new(0.75f, 0.3f, Palette.Gunmetal),
            new(0.88f, 0.24f));
    }

    static void JackOLantern(MeshBuilder b)
    {
        var fire = Paint.Glowing(Palette.Gold);
        // Between heights 0.16 and 0.74 the shell keeps its full depth of 1.2, which gives a flat
        // front. The eyes and mouth, from 0.17 to 0.72, must stay within it or they would float
        // off the curve.
        b.Loft(
            Section.Chamfered(0.26f), Pumpkin,
            new(-0.05f, 0.8f), new(0.16f, 1.4f, 1.2f), new(0.74f, 1.4f, 1.2f), new(0.98f, 0.8f));
        // Starts at 0.92, below the shell's top at 0.98, so that no gap shows at the root. It has
        // to be drawn before the frame is moved to the face.
        b.Tube(0.14f, 0.07f, Palette.Forest, 4, new(0, 0.92f, 0), new(0.04f, 1.25f, 0), new(0.24f, 1.36f, 0));
        // Half the shell's depth is 0.6, so this puts the features 0.01 in front of it, where they
        // do not flicker against the rind.
        using var face = b.At(0, 0, 0.61f);
        // Only one half of the face is given. The mouth begins at x 0 and joins its mirror image,
        // while the eyes begin at 0.04 and stay apart.
        b.BothSides(() =>
        {
            b.Sheet(fire, new(0.04f, 0.48f, 0), new(0.34f, 0.46f, 0), new(0.32f, 0.72f, 0));
            b.Sheet(fire, new(0, 0.17f, 0), new(0.24f, 0.19f, 0), new(0.34f, 0.38f, 0), new(0, 0.3f, 0));
            // A tooth: a square of rind turned on its corner, 0.01 in front of the fire so that it
            // hides part of the mouth's upper edge.
            b.Plate(new(0.11f, 0.31f, 0.01f), 0.09f, 0.09f, Pumpkin, 45);
        });
    }

    static void PerchAndCrow(MeshBuilder b)
    {
        b.Beam(new(-1.15f, 0.36f, -0.06f), new(1.15f, 0.42f, -0.06f), 0.13f, 0.13f, Palette.DarkWood);
        // The crow's body, widening from a tail of 0.04 to a head of 0.2, near the right-hand end
        // of the perch.
        b.Rod(new(1, 0.5f, -0.45f), new(1, 0.78f, 0.08f), 0.04f, Palette.Ink, 0.2f, 5);
        // The beak starts at z 0.05, just inside the body's end at 0.08, and narrows to a point.
        b.Rod(new(1, 0.86f, 0.05f), new(1, 0.82f, 0.42f), 0.1f, Palette.Gold, 0, 3);
    }

    /// <summary>
    /// The last number of the first ring shifts it back by 0.2. With a depth of 1.9 the brim
    /// reaches 0.75 in front but 1.15 behind, which covers the neck.
    /// </summary>
    static void SouWester(MeshBuilder b) => b.Loft(
        Section.Round(),
        Palette.SafetyYellow,
        new(0.74f, 1.65f, 1.9f, -0.2f),
        new(0.92f, 1.25f, 1.2f),
        new(1.2f, 1.05f, 1),
        new(1.3f, 0.55f));

    static void WeldingMask(MeshBuilder b)
    {
        // Each ring is pushed forward so that the front stays nearly flat although the depths
        // differ: 0.36 + 0.25 = 0.61 at the chin, then 0.24 + 0.4 = 0.64.
        b.Loft(
            Outline, Palette.Gunmetal,
            new(-0.12f, 0.8f, 0.5f, 0.36f), new(0.3f, 1.2f, 0.8f, 0.24f), new(0.92f, 1.2f, 0.9f, 0.19f),
            new(1.1f, 0.8f, 0.7f, 0.1f));
        b.Box(new(0, 0.58f, 0.64f), new(0.76f, 0.3f, 0.08f), Palette.Rubber);
        // The window frame's front is at 0.64 + 0.04 = 0.68, so the glowing slit lies 0.005 ahead
        // of it. Move one and the other must follow.
        b.Plate(new(0, 0.58f, 0.685f), 0.62f, 0.16f, Paint.Glowing(Palette.Flame));
    }

    static void GasBottle(MeshBuilder b)
    {
        // The bottle is 0.9 across, so a centre 0.46 behind leaves it just touching the back. The
        // 12 degrees only lean it sideways.
        using var bottle = b.At(new Vector3(0, 0.1f, -0.46f), new(0, 0, -12));
        // Yellow is named at 0.3 and red again at 0.5, which makes a band between them; brass then
        // holds from the neck up.
        b.Loft(
            Section.Round(),
            Palette.Blood,
            new(-0.8f, 0.9f),
            new(0.3f, 0.9f, Palette.SafetyYellow),
            new(0.5f, 0.9f, Palette.Blood),
            new(1.05f, 0.9f),
            new(1.35f, 0.36f, Palette.Brass),
            new(1.6f, 0.26f));
    }

    static void DivingHelmet(MeshBuilder b)
    {
        // The ball reaches down to 0.55 - 0.78 = -0.23, below the collar's lower edge, so no gap
        // opens at the neck.
        b.Ball(new(0, 0.55f, 0), 0.78f, Palette.Brass, sides: 8);
        b.Loft(Section.Round(), Palette.Rust, new Ring(-0.15f, 1.35f), new Ring(0.1f, 1.05f));
        b.Rod(new(0, 0.55f, 0.5f), new(0, 0.58f, 0.82f), 0.42f, Palette.Rust, sides: 8);
        Features.Oval(b, new(0, 0.58f, 0.85f), 0.58f, 0.58f, Palette.Ink);
        // The layers of the porthole step forward, rim to 0.82, glass at 0.85 and eyes at 0.87, so
        // that each shows in front of the last.
        b.BothSides(() => b.Plate(new(0.13f, 0.62f, 0.87f), 0.15f, 0.13f, Paint.Glowing(Rot.ColdStare), 15));
        // The air hose leaves the crown, bows out behind and comes back in low on the body.
        b.Tube(
            0.11f, 0.11f, Palette.Rubber, 4,
            new(0, 1.2f, -0.2f), new(0.1f, 1.55f, -0.6f), new(0.2f, 1, -1.05f), new(0, -0.6f, -0.55f));
        b.Around(5, _ => b.Rod(new(-0.3f, 1.22f, 0.1f), new(-0.3f, 1.2f, 0.45f), 0.08f, Palette.Rose, 0, 3));
    }
}
