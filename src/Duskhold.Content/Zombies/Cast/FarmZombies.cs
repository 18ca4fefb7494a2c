/*
 * Defines three farm zombies as static data and lists them in Kinds. Each combines a gait, a
 * tactic and an outfit, and the two private methods draw the scarecrow's lantern head and the
 * perch on its back. The beekeeper uses the shared Belongings.Hive drawing twice, once as the
 * missile and once as the load it carries.
 */
namespace Duskhold.Content;

/// <summary>The ordinary dead who are only met on the farm.</summary>
static class FarmZombies
{
    /// <summary>
    /// Farmhand and Scarecrow read this while they are being built, and static fields are set in
    /// text order, so it has to come before both.
    /// </summary>
    static readonly Color Straw = Color.Hex(0xE2C264);
    static readonly Color Pumpkin = Color.Hex(0xE8731C);

    /// <summary>
    /// The levelled gait and the thrust go with the pitchfork held forward. The arc of 70 is narrow
    /// beside the 220 of Scarecrow's whirl.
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
    /// InsteadOfHead swaps the skull for the lantern, and the lantern has its own carved features,
    /// so no Face is set. Rags, gloves and claws share the straw colour to look like stuffing
    /// coming out.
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
    /// The veil is eight thin slivers, each 0.06 across at height 0.86 and running to a point at
    /// -0.1. The gaps between them leave the glowing eyes in view.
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
                // Hive accepts only the builder, so place and size must come from the frame around
                // the call: behind the back, at 1.7 times the size of the thrown one.
                using (b.At(new Vector3(0, 0.45f, -0.85f), scale: 1.7f))
                    Belongings.Hive(b);
            }),
        },
    };

    public static ZombieKind[] Kinds => [Farmhand, Scarecrow, Beekeeper];

    /// <summary>
    /// Replaces the whole head, so the shell, stalk and carved face are all drawn here.
    /// </summary>
    static void JackOLantern(MeshBuilder b)
    {
        var fire = Paint.Glowing(Palette.Gold);
        b.Loft(
            Section.Chamfered(0.26f), Pumpkin,
            new(-0.05f, 0.8f), new(0.16f, 1.4f, 1.2f), new(0.74f, 1.4f, 1.2f), new(0.98f, 0.8f));
        b.Tube(0.14f, 0.07f, Palette.Forest, 4, new(0, 0.92f, 0), new(0.04f, 1.25f, 0), new(0.24f, 1.36f, 0));
        // The shell is 1.2 deep, so its front lies at 0.6. Setting the face frame at 0.61 keeps
        // the glowing cuts just clear of the surface; a deeper shell needs a larger value here.
        using var face = b.At(0, 0, 0.61f);
        b.BothSides(() =>
        {
            b.Sheet(fire, new(0.04f, 0.48f, 0), new(0.34f, 0.46f, 0), new(0.32f, 0.72f, 0));
            // Half of the mouth, beginning at x = 0 so that it meets its other half without a gap.
            b.Sheet(fire, new(0, 0.17f, 0), new(0.24f, 0.19f, 0), new(0.34f, 0.38f, 0), new(0, 0.3f, 0));
            // The tooth is a shell-coloured diamond laid 0.01 in front of the fire, so it looks
            // like pumpkin left uncut.
            b.Plate(new(0.11f, 0.31f, 0.01f), 0.09f, 0.09f, Pumpkin, 45);
        });
    }

    /// <summary>
    /// The beam serves as the scarecrow's crossbar, 2.3 long and slightly higher at the end where
    /// the crow sits.
    /// </summary>
    static void PerchAndCrow(MeshBuilder b)
    {
        b.Beam(new(-1.15f, 0.36f, -0.06f), new(1.15f, 0.42f, -0.06f), 0.13f, 0.13f, Palette.DarkWood);
        // Widens from 0.04 at the tail to 0.2 at the breast; the beak below does the reverse and
        // narrows to a point.
        b.Rod(new(1, 0.5f, -0.45f), new(1, 0.78f, 0.08f), 0.04f, Palette.Ink, 0.2f, 5);
        b.Rod(new(1, 0.86f, 0.05f), new(1, 0.82f, 0.42f), 0.1f, Palette.Gold, 0, 3);
    }
}
