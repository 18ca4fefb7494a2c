/*
 * Defines three harbour zombies as static data and lists them in Kinds. Catalogue pieces make up
 * most of each outfit, while the private methods draw the headgear and the gas bottle. Two of
 * those methods build faces in layers, each set slightly ahead of the one behind, so their depths
 * depend on one another. The static using supplies Outline, the section from which the welding
 * mask is shaped.
 */
using static Duskhold.Content.Skull;

namespace Duskhold.Content;

/// <summary>The ordinary dead who are only met in the harbour.</summary>
static class HarbourZombies
{
    /// <summary>
    /// The skirt repeats the shirt's yellow and flares by 1.25, so the two pass for one long
    /// oilskin coat. The beard is added to the face with +, so the slack features stay.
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
    /// No Face is set because the mask covers it and has its own glowing slit. The thrust suits a
    /// torch held level, and the bottle on the back shares the Carries slot with it.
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
    /// The helmet stands in for the head, so there is no Face. Shirt and trousers use the same
    /// shaded teal to form one suit, which means both calls must change together.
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

    public static ZombieKind[] Kinds => [Trawlerman, Welder, Diver];

    /// <summary>
    /// The lowest ring is the brim, 1.9 deep and moved back by 0.2, so it reaches 1.15 behind the
    /// centre and 0.75 in front. The rings above it narrow into the crown.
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
        b.Loft(
            Outline, Palette.Gunmetal,
            new(-0.12f, 0.8f, 0.5f, 0.36f), new(0.3f, 1.2f, 0.8f, 0.24f), new(0.92f, 1.2f, 0.9f, 0.19f),
            new(1.1f, 0.8f, 0.7f, 0.1f));
        // Its front face lies at 0.68, which is the centre at 0.64 plus half of the 0.08 depth.
        b.Box(new(0, 0.58f, 0.64f), new(0.76f, 0.3f, 0.08f), Palette.Rubber);
        // At 0.685 the glowing slit is 0.005 ahead of the dark frame. Any further back and the
        // frame would hide it.
        b.Plate(new(0, 0.58f, 0.685f), 0.62f, 0.16f, Paint.Glowing(Palette.Flame));
    }

    static void GasBottle(MeshBuilder b)
    {
        using var bottle = b.At(new Vector3(0, 0.1f, -0.46f), new(0, 0, -12));
        // A colour on a ring holds from that height upwards. The yellow therefore forms a band
        // between 0.3 and 0.5, where red has to be named again, and brass starts at the neck.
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
        b.Ball(new(0, 0.55f, 0), 0.78f, Palette.Brass, sides: 8);
        b.Loft(Section.Round(), Palette.Rust, new Ring(-0.15f, 1.35f), new Ring(0.1f, 1.05f));
        // The window is built outwards in order: this rim ends at 0.82, the dark glass lies at
        // 0.85 and the eyes at 0.87. Keep that order when moving any of them, or the eyes vanish
        // behind the glass.
        b.Rod(new(0, 0.55f, 0.5f), new(0, 0.58f, 0.82f), 0.42f, Palette.Rust, sides: 8);
        Features.Oval(b, new(0, 0.58f, 0.85f), 0.58f, 0.58f, Palette.Ink);
        b.BothSides(() => b.Plate(new(0.13f, 0.62f, 0.87f), 0.15f, 0.13f, Paint.Glowing(Rot.ColdStare), 15));
        // The air hose leaves the back of the helmet, arches behind it and comes down to the back
        // at -0.6.
        b.Tube(
            0.11f, 0.11f, Palette.Rubber, 4,
            new(0, 1.2f, -0.2f), new(0.1f, 1.55f, -0.6f), new(0.2f, 1, -1.05f), new(0, -0.6f, -0.55f));
        // The index is ignored, so the five spikes are alike and differ only in where Around puts
        // them.
        b.Around(5, _ => b.Rod(new(-0.3f, 1.22f, 0.1f), new(-0.3f, 1.2f, 0.45f), 0.08f, Palette.Rose, 0, 3));
    }
}
