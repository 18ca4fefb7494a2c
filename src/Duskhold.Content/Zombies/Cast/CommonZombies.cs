/*
 * Defines eight basic zombies as data, where each static field pairs a gait and a tactic with an
 * outfit put together from smaller pieces by +. The fields are built once, when the class is
 * initialised, and Kinds gathers them for callers. The private methods at the end draw props for
 * single kinds: they are handed over by name as functions and draw into the MeshBuilder they are
 * given. A new kind must be declared and also added to Kinds by hand, or it stays out of the list.
 */
namespace Duskhold.Content;

/// <summary>The ordinary dead who are met on every map.</summary>
static class CommonZombies
{
    /// <summary>
    /// Voice, Scale, Blood and Aura are not set here, nor are the outfit's Build and Legs, so those
    /// keep whatever defaults their types give. The rags repeat the shirt's chalk so that they look
    /// torn from it; recolour the two together.
    /// </summary>
    public static readonly ZombieKind Commuter = new("30001")
    {
        Gait = ZombieGaits.Limp,
        Tactic = new MeleeTactic(Blows.Swipe, Blows.Bite),
        Outfit = new()
        {
            Skin = Rot.Moss,
            Hair = Hair.Cropped(Hair.Brown) + Rot.OpenSkull,
            Face = Rot.Slack,
            Top = Garment.Shirt(Palette.Chalk, 0.7f) + Garment.Tie(Palette.Crimson) + Rot.Rags(Palette.Chalk)
                + Rot.Stains(0.015f),
            Carries = Belongings.Briefcase,
        },
    };

    /// <summary>
    /// Shirt, trousers and skirt share one rose so that they read as a single dress, with chalk for
    /// the belt and hem. The clang replaces the default impact sound to suit the rolling pin.
    /// </summary>
    public static readonly ZombieKind Neighbour = new("30004")
    {
        Gait = ZombieGaits.Brandishing(ZombieGaits.Shamble),
        Tactic = new MeleeTactic(Blows.Chop) { Impact = ZombieSounds.Clang },
        Voice = ZombieVoice.Woman,
        Outfit = new()
        {
            Build = Build.Stooped,
            Skin = Rot.Mould,
            Hair = Hair.Cropped(Hair.White) + Features.OnHead(Curlers),
            Face = Rot.Snarl,
            Top = Garment.Shirt(Palette.Rose, 0.7f) + Garment.Belt(Palette.Chalk, Palette.Chalk) + Rot.Stains(0.015f),
            Legs = Legwear.Trousers(Palette.Rose, 0) + Legwear.Skirt(Palette.Rose, 0.55f, Palette.Chalk)
                + Legwear.Shoes(Palette.Sky, Palette.Chalk),
            Carries = Belongings.RollingPin,
        },
    };

    /// <summary>
    /// Flash is set on the tactic and not on a blow, so the bite flash is chosen for the swipe as
    /// well.
    /// </summary>
    public static readonly ZombieKind Jogger = new("30007")
    {
        Gait = ZombieGaits.Dash,
        Tactic = new MeleeTactic(Blows.Bite, Blows.Swipe) { IsPlain = true, Flash = HitFlash.Bite },
        Voice = ZombieVoice.Runner,
        Outfit = new()
        {
            Build = Build.Lanky,
            Skin = Rot.Sickly,
            Head = Headgear.Headband(Palette.Chalk),
            Hair = Hair.Mohawk(Hair.Ginger),
            Face = Rot.Slack,
            Top = Garment.Shirt(Palette.Teal, 0) + Rot.Ribs(gap: 0.015f) + Rot.Stump,
            Legs = Legwear.Trousers(Palette.Crimson, 0.3f) + Legwear.Shoes(Palette.Chalk, Palette.Crimson),
        },
    };

    /// <summary>
    /// Carries is a single slot, so the shovel in use and the sign on the back are joined with +
    /// instead of being set separately.
    /// </summary>
    public static readonly ZombieKind RoadWorker = new("30003")
    {
        Gait = ZombieGaits.Shouldering(ZombieGaits.Limp),
        Tactic = new MeleeTactic(Blows.Chop, Blows.Sweep) { Impact = ZombieSounds.Clang, Flash = HitFlash.Smash },
        Outfit = new()
        {
            Build = Build.Stocky,
            Skin = Rot.Mould,
            Head = Headgear.HardHat(Palette.SafetyYellow),
            Face = Rot.Slack,
            Top = Garment.Shirt(Palette.Ash) + Garment.Vest(Palette.SafetyOrange, Palette.Chalk),
            Legs = Legwear.Trousers(Palette.Denim),
            Carries = Tool.Shovel + Tool.OnBack(RoadSign),
        },
    };

    public static readonly ZombieKind Patrolman = new("30006")
    {
        Gait = ZombieGaits.Brandishing(ZombieGaits.Lurch),
        Tactic = new MeleeTactic(Blows.Chop, Blows.Sweep) { Impact = ZombieSounds.Clang },
        Scale = 1.05f,
        Outfit = new()
        {
            Skin = Rot.Moss,
            Head = Headgear.Peaked(Palette.Cobalt, Palette.Chalk, Palette.Gold),
            Face = Rot.Snarl,
            Top = Garment.Shirt(Palette.Cobalt) + Garment.Badge(Palette.Gold) + Garment.Belt(Palette.Rubber)
                + Rot.Ribs(gap: 0.015f),
            Legs = Legwear.Trousers(Palette.Navy) + Legwear.Shoes(Palette.Rubber),
            Carries = Belongings.Baton,
        },
    };

    /// <summary>
    /// The with expression copies Build.Lanky and changes the copy, so Jogger and Spitter, which
    /// use the same preset, keep their shape. Arms at 1.45 against legs at 0.92 give the long reach
    /// near the ground that goes with the prowling gait.
    /// </summary>
    public static readonly ZombieKind Lurker = new("30014")
    {
        Gait = ZombieGaits.Prowl,
        Tactic = new MeleeTactic(Blows.Swipe, Blows.Bite) { IsBuried = true, Debuff = AttackKind.Slow },
        Voice = ZombieVoice.Wraith,
        Outfit = new()
        {
            Build = Build.Lanky with { Leg = 0.92f, Arm = 1.45f, Hand = 1.15f, Hunch = 0.1f, ArmGirth = 0.24f },
            Skin = Palette.Bone,
            Hair = Features.OnHead(GraveTurf),
            Face = Rot.Face(Rot.ColdStare, 0.2f, 25, maw: 0.56f),
            Top = Garment.Shirt(Palette.DarkWood, 0) + Garment.Stripes(Palette.Bone) + Rot.Spines(Palette.Bone, 0.34f)
                + Rot.Rags(Palette.Soil),
            Legs = Legwear.Trousers(Palette.Soil, 0.3f) + Legwear.Barefoot,
            Carries = Rot.Claws(Palette.Charcoal, 0.5f),
        },
    };

    /// <summary>
    /// Palette.Toxic ties together the burst, the fumes, the face and the boils, so a new colour
    /// has to be changed in all four. The wrapped band takes the same Rot.Sickly as Skin, which
    /// makes it look like bare flesh showing through the shirt; the two must stay equal for that.
    /// </summary>
    public static readonly ZombieKind Bloater = new("30020")
    {
        Gait = ZombieGaits.Waddle,
        Tactic = new MeleeTactic(Blows.Slam)
        {
            Burst = new ZombieBurst(
                Palette.Toxic, Radius: 4.5f, AttackKind.Poison, HitFlash.Poison, ZombieSounds.Burst),
        },
        Voice = ZombieVoice.Wet,
        Scale = 1.1f,
        Blood = ZombieBlood.Green,
        Aura = ZombieEffects.Fumes(Palette.Toxic),
        Outfit = new()
        {
            Build = Build.Fat with
            {
                Torso = 1.4f,
                Chest = new(1.6f, 1.35f),
                Belly = new(2, 1.8f),
                Hips = new(1.4f, 1.15f),
                Head = 0.78f,
            },
            Skin = Rot.Sickly,
            Face = Rot.Face(Palette.Toxic, 1, -20),
            Top = Garment.Shirt(Palette.Plum, 0.3f) + (t => t.Wrap(Rot.Sickly, -0.08f, 0.6f, 0.02f))
                + Rot.Boils(Paint.Glowing(Palette.Toxic, 0.5f), 9, 0.26f) + Rot.Stains(),
            Legs = Legwear.Trousers(Palette.Charcoal, 0.4f) + Legwear.Barefoot,
        },
    };

    /// <summary>
    /// A lobber needs two things besides its blow: Missile, a function that draws what is thrown,
    /// and Landing, the burst for where it comes down. The missile is drawn around the origin
    /// because its place in the world is not known here. Its radius of 2 is well below Bloater's
    /// 4.5.
    /// </summary>
    public static readonly ZombieKind Spitter = new("30035")
    {
        Gait = ZombieGaits.Craning,
        Tactic = new LobberTactic(Blows.Spit)
        {
            Missile = b => b.Ball(default, 0.42f, Paint.Glowing(Palette.Toxic, 0.8f), sides: 6, roughness: 0.2f),
            Landing = new ZombieBurst(
                Palette.Toxic, Radius: 2, AttackKind.Poison, HitFlash.Poison, ZombieSounds.Splash),
        },
        Voice = ZombieVoice.Wet,
        Blood = ZombieBlood.Green,
        Outfit = new()
        {
            Build = Build.Lanky with { Hunch = 0.2f, Torso = 1.15f },
            Skin = Rot.Bruised,
            Face = Features.GlowingEyes(Palette.Toxic, 1.3f, 0.6f) + Mouths.Maw(0.6f, 2, Paint.Glowing(Palette.Toxic))
                + Features.OnHead(
                    b => b.Ball(new(0, -0.16f, 0.34f), new Vector3(0.9f, 0.55f, 0.7f), Palette.Toxic.Shade(0.75f), 6)),
            Top = Garment.Shirt(Palette.Plum, 0.2f) + Rot.Rags(Palette.Plum, 0.45f) + Tool.OnBack(VenomSacs),
            Legs = Legwear.Trousers(Palette.Charcoal, 0.7f) + Legwear.Barefoot,
        },
    };

    /// <summary>
    /// Builds a new array on every read, so a caller may reorder its copy without touching anyone
    /// else's. The ZombieKind objects inside are the same ones each time.
    /// </summary>
    public static ZombieKind[] Kinds => [Commuter, Neighbour, Jogger, RoadWorker, Patrolman, Lurker, Bloater, Spitter];

    /// <summary>
    /// Lays four curlers over the head from front to back, all at the same distance from a pivot at
    /// height 0.55.
    /// </summary>
    static void Curlers(MeshBuilder b)
    {
        for (int i = 0; i < 4; i++)
        {
            // The turn steps by 38 degrees: 42, 4, -34 and -72 for i from 0 to 3. The using closes
            // the frame at the end of each pass, so every turn starts from the head and they don't
            // add up.
            using var turned = b.At(new Vector3(0, 0.55f, 0), new(42 - i * 38, 0, 0));
            // Even passes are sky and odd ones violet, so neighbouring curlers differ.
            b.Rod(
                new(-0.4f, 0.64f, 0), new(0.4f, 0.64f, 0), 0.17f, i % 2 == 0 ? Palette.Sky : Palette.Violet, sides: 5);
        }
    }

    /// <summary>The warning sign he was carrying, now stuck through him.</summary>
    static void RoadSign(MeshBuilder b)
    {
        // Everything below is placed inside this tilted frame, so pole and board lean as one.
        // Change the lean here and not in the parts.
        using var leaning = b.At(new Vector3(-0.1f, -0.1f, 0), new(-28, 0, 32));
        b.Rod(default, Vector3.Up * 1.3f, 0.05f, Palette.Steel, sides: 4);
        // This frame nests in the leaning one, so 1.2 is measured along the pole, just short of
        // its 1.3 length. The two frames close in reverse order when the method returns.
        using var board = b.At(new Vector3(0, 1.2f, 0), new(0, 90, 0));
        // A red triangle 1.1 wide and 0.95 high.
        b.Profile(0.12f, Palette.Blood, new(-0.55f, 0), new(0.55f, 0), new(0, 0.95f));
        // The chalk triangle is smaller, which leaves a red border, and thicker, 0.15 against
        // 0.12, so its faces stand clear of the red ones instead of lying in the same plane and
        // flickering.
        b.Profile(0.15f, Palette.Chalk, new(-0.32f, 0.13f), new(0.32f, 0.13f), new(0, 0.68f));
    }

    /// <summary>
    /// Worn through the Hair slot, so this clod of grass takes the place of hair.
    /// </summary>
    static void GraveTurf(MeshBuilder b)
    {
        b.Ball(new(-0.05f, 1, -0.05f), new Vector3(1, 0.36f, 0.9f), Palette.Grass, sides: 6, roughness: 0.2f);
        b.Rod(new(0.1f, 1.1f, 0), new(0.2f, 1.6f, 0.05f), 0.03f, Palette.Forest, sides: 3);
        // The petals sit exactly on the stem's end point, and the gold centre 0.02 above it. Move
        // the three together or the flower comes apart.
        b.Disc(new(0.2f, 1.6f, 0.05f), 0.24f, Palette.Chalk, sides: 6);
        b.Box(new(0.2f, 1.62f, 0.05f), new(0.15f, 0.07f, 0.15f), Palette.Gold);
    }

    /// <summary>
    /// The lambda describes one side only, at positive x, and BothSides produces the pair. Shapes
    /// on the centre line don't belong in here, as they would be drawn twice.
    /// </summary>
    static void VenomSacs(MeshBuilder b) => b.BothSides(() =>
    {
        b.Ball(
            new(0.5f, 0.35f, -0.3f),
            new Vector3(1.05f, 1.25f, 1.05f),
            Paint.Glowing(Palette.Toxic.Shade(0.8f), 0.15f),
            6);
        // The tube narrows from 0.16 to 0.03 as it passes through the three points.
        b.Tube(
            0.16f, 0.03f, Palette.Plum, 4, new(0.1f, -0.3f, -0.3f), new(0.75f, 0.1f, -0.72f), new(0.9f, 0.8f, -0.5f));
    });
}
