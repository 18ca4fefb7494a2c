/*
 * Makes four-legged zombies out of the same Build that two-legged ones use, with the arms serving
 * as forelegs. Hound and Hog are the base proportions, and the kinds either take one whole or
 * adjust it using a with expression. Static fields are initialised in the order they are written,
 * so the builds have to stay above the kinds that read them. Heads, hides and tails come from
 * shared pieces joined by +, apart from the creeper's Frill, which is drawn here.
 */
namespace Duskhold.Content;

/// <summary>The dead that go on four legs.</summary>
static class Beasts
{
    /// <summary>
    /// Arm is set above Leg, 1.02 against 0.8, and the other beasts keep that order, so the
    /// shoulders ride higher than the hips.
    /// </summary>
    static readonly Build Hound = new()
    {
        Leg = 0.8f,
        Arm = 1.02f,
        Torso = 1.35f,
        Chest = new(0.74f, 0.88f),
        Belly = new(0.5f, 0.54f),
        Hips = new(0.6f, 0.52f),
        ArmGirth = 0.25f,
        LegGirth = 0.3f,
        Hand = 0.8f,
        Head = 0.78f,
    };

    /// <summary>
    /// Replaces every value that Hound sets, so tuning those in Hound leaves Hog alone. A property
    /// newly set in Hound would carry over, though.
    /// </summary>
    static readonly Build Hog = Hound with
    {
        Leg = 0.72f,
        Arm = 0.98f,
        Torso = 1.55f,
        Chest = new(1.05f, 1.4f),
        Belly = new(1.15f, 1.15f),
        Hips = new(1, 0.9f),
        ArmGirth = 0.38f,
        LegGirth = 0.42f,
        Hand = 0.95f,
        Head = 1.1f,
    };

    /// <summary>
    /// Uses Hound unchanged, which makes it the one to look at when judging an edit to that build.
    /// </summary>
    public static readonly ZombieKind Stray = new("30009")
    {
        Gait = ZombieGaits.Trot,
        Tactic = new MeleeTactic(Blows.Pounce) { IsPlain = true, Flash = HitFlash.Bite, Impact = ZombieSounds.Bite },
        Scale = 1.15f,
        Voice = ZombieVoice.Dog,
        Outfit = new()
        {
            Build = Hound,
            Skin = Color.Hex(0xA8A07C),
            Head = Hide.Head(new(0.6f, 0.46f, 0.34f), Palette.Ink, Rot.YellowStare)
                + Hide.Pair(Palette.DarkWood, 0.24f, new(0.3f, 0.6f, -0.05f), new(0.5f, 1.3f, -0.2f)),
            Top = Hide.BareRibs + Rot.Spines(Palette.Bone, 0.24f) + (t => t.Wrap(Palette.Crimson, 0.88f, 0.98f, 0.05f)),
            Legs = Hide.Legs(Palette.DarkWood)
                + Hide.Tail(0.13f, new(0, 0.25f, -0.25f), new(0, 0.5f, -0.7f), new(0.1f, 1, -0.8f)),
        },
    };

    public static readonly ZombieKind Tusker = new("30023")
    {
        Gait = ZombieGaits.Trot,
        Tactic = new ChargerTactic(),
        Scale = 1.1f,
        Voice = ZombieVoice.Boar,
        Outfit = new()
        {
            Build = Hog,
            Skin = Color.Hex(0x7A5A66),
            Head = Hide.Head(new(0.45f, 0.52f, 0.46f), Palette.Rose, Rot.RedStare)
                + Hide.Pair(
                    Palette.Bone, 0.12f, new(0.25f, 0.02f, 0.6f), new(0.58f, 0.16f, 0.85f), new(0.62f, 0.72f, 0.95f))
                + Hide.Pair(Palette.Rose, 0.2f, new(0.36f, 0.6f, 0), new(0.75f, 0.98f, -0.1f)),
            Top = Rot.Spines(Palette.Charcoal, 0.55f, 6) + Rot.Stains(0.015f),
            Legs = Hide.Legs(Palette.Ink)
                + Hide.Tail(0.08f, new(0, 0.35f, -0.3f), new(0.15f, 0.6f, -0.6f), new(-0.1f, 0.75f, -0.5f)),
        },
    };

    /// <summary>
    /// Keeps Hound's arms, hips, girths and head, and lowers the rest: Leg drops from 0.8 to 0.66
    /// and the chest is flattened to 0.6. Poison is set twice, as the debuff and as the flash, and
    /// the two should agree.
    /// </summary>
    public static readonly ZombieKind SandCreeper = new("30046")
    {
        Gait = ZombieGaits.Scuttle,
        Tactic = new MeleeTactic(Blows.Pounce)
        {
            IsPlain = true,
            IsBuried = true,
            Debuff = AttackKind.Poison,
            Flash = HitFlash.Poison,
            Impact = ZombieSounds.Bite,
        },
        Scale = 1.15f,
        Voice = ZombieVoice.Lizard,
        Blood = ZombieBlood.Green,
        Outfit = new()
        {
            Build = Hound with
            {
                Leg = 0.66f,
                Torso = 1.6f,
                Chest = new(0.9f, 0.6f),
                Belly = new(1, 0.6f),
                Hand = 1.1f,
            },
            Skin = Palette.Teal,
            Head = Hide.Head(new(0.7f, 0.7f, 0.28f), Palette.Teal.Shade(0.7f), Palette.Toxic) + Features.OnHead(Frill),
            Top = Garment.Stripes(Palette.Ink) + Rot.Spines(Palette.SafetyOrange, 0.4f, 5),
            Legs = Hide.Legs(Palette.SafetyOrange)
                + Hide.Tail(
                    0.34f, new(0, 0.12f, -0.15f), new(0.15f, 0, -0.9f), new(-0.25f, -0.1f, -1.6f),
                    new(0.15f, 0.1f, -2.3f)),
        },
    };

    /// <summary>
    /// Takes its hips, girths and hands from Hog, so changes there reach this kind as well. The
    /// gold medal is centred at 0.8 up the back, the middle of the blue sash that spans 0.74 to
    /// 0.86; shift them together.
    /// </summary>
    public static readonly ZombieKind PrizeBull = new("40007")
    {
        Gait = ZombieGaits.Trot,
        Tactic = new ChargerTactic(),
        Scale = 1.45f,
        Voice = ZombieVoice.Bull,
        Outfit = new()
        {
            Build = Hog with
            {
                Leg = 1,
                Arm = 1.28f,
                Torso = 1.8f,
                Chest = new(1.2f, 1.45f),
                Belly = new(1.05f, 1.05f),
                Head = 0.95f,
            },
            Skin = Color.Hex(0x3D3540),
            Head = Hide.Head(new(0.45f, 0.68f, 0.55f), Rot.Raw, Rot.RedStare)
                + Hide.Pair(
                    Palette.Bone, 0.2f, new(0.36f, 0.6f, 0), new(1.05f, 0.72f, 0.1f), new(1.3f, 1, 0.55f),
                    new(1.15f, 1.15f, 1.15f))
                + Features.OnHead(
                    b => b.Tube(
                        0.05f, 0.05f, Palette.Gold, 4,
                        new(-0.14f, 0.2f, 0.9f), new(-0.16f, -0.05f, 0.98f), new(0.16f, -0.05f, 0.98f),
                        new(0.14f, 0.2f, 0.9f))),
            Top = Hide.BareRibs + (t => t.Wrap(Palette.Cobalt, 0.74f, 0.86f, 0.03f))
                + Garment.OnTorso(
                    (t, b) => b.Rod(t.Back(0, 0.8f), t.Back(0, 0.8f, 0.12f), 0.3f, Palette.Gold, sides: 8)),
            Legs = Hide.Legs(Palette.Bone)
                + Hide.Tail(0.09f, new(0, 0.45f, -0.3f), new(0, 0.5f, -0.7f), new(0.1f, -0.4f, -0.85f)),
        },
    };

    /// <summary>
    /// Each read returns a fresh array of the same four instances, so a caller that reorders its
    /// copy does not disturb others.
    /// </summary>
    public static ZombieKind[] Kinds => [Stray, Tusker, SandCreeper, PrizeBull];

    /// <summary>
    /// Fans seven sheets around the back of the creeper's head, from a roll of -102 degrees to one
    /// of 102.
    /// </summary>
    static void Frill(MeshBuilder b)
    {
        for (int i = -3; i <= 3; i++)
        {
            // Disposed at the end of each pass, so every ray is turned from the head's own frame
            // and the angles do not add up. A sheet spreads about 17.5 degrees to either side, 35
            // in all, so steps of 34 leave neighbours just overlapping.
            using var ray = b.At(new Vector3(0, 0.3f, -0.1f), new(0, 0, i * 34));
            // The test against 0 also holds for negative numbers: -3 % 2 is -1, which gives Blood,
            // and -2 % 2 is 0, which gives orange. Both outer rays are therefore Blood.
            var color = i % 2 == 0 ? Palette.SafetyOrange : Palette.Blood;
            b.Sheet(color, default, new(0.3f, 0.95f, -0.35f), new(0, 1.3f, -0.5f), new(-0.3f, 0.95f, -0.35f));
        }
    }
}
