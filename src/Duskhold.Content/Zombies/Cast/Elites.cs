/*
 * Defines seven larger zombies, scaled from 1.2 to 1.4, as static data in the same form as the
 * common ones. What sets them apart lies mostly in the tactic: its type, or the Strike, Burst,
 * Blast or Landing given to it. Outfits are joined from catalogue pieces, short lambdas and the
 * private drawing methods below, which take a Tailor for clothing or a MeshBuilder for free
 * shapes. The static using supplies face measures such as Front and OnFace, so that added features
 * follow the skull. Kinds lists the finished set.
 */
using static Duskhold.Content.Skull;

namespace Duskhold.Content;

/// <summary>The elites that walk on two legs: a head taller than the rest, and each with a trick of its own.</summary>
static class Elites
{
    /// <summary>
    /// Must stay above LiveWire. Static fields are initialised in text order, and LiveWire reads
    /// this colour while it is being built, so further down it would still be the default value.
    /// </summary>
    static readonly Color Spark = Color.Hex(0x62D8FF);
    /// <summary>
    /// Geode reads this during its own construction, so it too has to be declared first.
    /// </summary>
    static readonly Color Amethyst = Color.Hex(0xD46CFF);

    /// <summary>
    /// The charger tactic is given no blows, unlike the melee kinds. Thirteen is a plain method
    /// added to the shirt with +, so the number is drawn as one more piece of clothing.
    /// </summary>
    public static readonly ZombieKind Linebacker = new("40004")
    {
        Gait = ZombieGaits.Rush,
        Tactic = new ChargerTactic(),
        Scale = 1.25f,
        Voice = ZombieVoice.Brute,
        Outfit = new()
        {
            Build = Build.Brawny,
            Skin = Rot.Raw,
            Head = Headgear.Helmet(Palette.Gold, Palette.Forest) + Features.OnHead(FaceGuard),
            Face = Rot.Fury,
            Top = Garment.Shirt(Palette.Forest) + Garment.ShoulderPads(Palette.Chalk, 1.35f) + Thirteen
                + Rot.OnShoulders(b => b.Rod(new(0.1f, 0.3f, 0), new(0.35f, 0.85f, 0.1f), 0.17f, Palette.Steel, 0, 4)),
            Legs = Legwear.Trousers(Palette.Chalk, 0.7f) + Legwear.Shoes(Palette.Rubber),
        },
    };

    /// <summary>
    /// The tusks start at Front and end 0.14 ahead of it, rising from 0.12 to 0.46, so they keep
    /// poking out if the skull's depth changes. The cuff is on the right forearm only. Rags and
    /// trousers share one orange, so they read as the same torn suit.
    /// </summary>
    public static readonly ZombieKind Bruiser = new("40001")
    {
        Gait = ZombieGaits.Knuckling,
        Tactic = new BruteTactic(Blows.Slam),
        Scale = 1.4f,
        Voice = ZombieVoice.Brute,
        Outfit = new()
        {
            Build = Build.Ape with { Leg = 0.8f, Head = 0.8f, Hand = 1.85f },
            Skin = Rot.Bruised,
            Face = Rot.Fury
                + Hide.Pair(Palette.Bone, 0.08f, new(0.26f, 0.12f, Front), new(0.36f, 0.46f, Front + 0.14f)),
            Top = Rot.Ribs(-1, 0.015f) + Rot.Spines(Palette.Bone, 0.55f) + Rot.Rags(Palette.SafetyOrange)
                + (t => t.Cuffs(Joint.RightForearm, Palette.Gunmetal, 0.6f, 0.95f, 0.07f))
                + Rot.OnShoulders(b => b.Rod(new(0.1f, 0.1f, 0), new(0.45f, 0.75f, -0.1f), 0.2f, Palette.Bone, 0, 4)),
            Legs = Legwear.Trousers(Palette.SafetyOrange, 0.7f) + Legwear.Barefoot,
        },
    };

    /// <summary>
    /// Strike is a function, so Discharge is called afresh each time the tactic invokes it, whereas
    /// Sparks is called once, here, while the kind is built. Spark also colours the mouth, veins,
    /// claws and coils, which keeps body and effects in step.
    /// </summary>
    public static readonly ZombieKind LiveWire = new("40009")
    {
        Gait = ZombieGaits.Jolting,
        Tactic = new MeleeTactic(Blows.Slam, Blows.Swipe)
        {
            Debuff = AttackKind.Slow,
            Flash = HitFlash.Shock,
            Impact = ZombieSounds.Shock,
            Strike = () => ZombieEffects.Discharge(Spark),
        },
        Scale = 1.25f,
        Voice = ZombieVoice.Runner,
        Aura = ZombieEffects.Sparks(Spark),
        Outfit = new()
        {
            Build = Build.Lanky with { Chest = new(1, 0.66f), Hand = 1.25f },
            Skin = Palette.Denim,
            Hair = Hair.Spiky(Palette.Chalk, 0.6f),
            Face = Features.GlowingEyes(Palette.Chalk, 1.4f, 0.4f) + Mouths.Maw(0.5f, 3, Paint.Glowing(Spark)),
            Top = Garment.Shirt(Palette.Navy, 0.3f) + Rot.Veins(Spark, 0.015f) + Rot.Claws(Paint.Glowing(Spark))
                + Garment.Belt(Palette.SafetyYellow) + Tool.OnBack(Coils),
        },
    };

    /// <summary>
    /// The caster has no blow list: its Blast describes the burst and Projectiles sets the count to
    /// three. Shirt and skirt use the same darkened plum to form one gown, so shade both alike.
    /// </summary>
    public static readonly ZombieKind Mourner = new("40013")
    {
        Gait = ZombieGaits.Glide,
        Tactic = new CasterTactic
        {
            Blast = new ZombieBurst(Palette.Violet, Radius: 3, AttackKind.Blind, HitFlash.Shock, ZombieSounds.Shock),
            Projectiles = 3,
        },
        Scale = 1.25f,
        Voice = ZombieVoice.Wraith,
        Blood = ZombieBlood.Purple,
        Aura = ZombieEffects.Fumes(Palette.Violet),
        Outfit = new()
        {
            Build = Build.Slim with { Leg = 1.1f, Arm = 1.25f },
            Skin = Rot.Ashen,
            Head = Headgear.Brimmed(Palette.Charcoal, Palette.Violet, brim: 2.3f, crown: 0.32f)
                + Features.OnHead(b => b.Ball(new(0.52f, 1.08f, 0.4f), 0.24f, Palette.Blood, 5, 0.2f)),
            Hair = Hair.Long(Hair.White, -0.5f),
            Face = Features.GlowingEyes(Palette.Violet, 1.2f) + Mouths.Maw(0.24f, 0)
                + Features.Mark(Palette.Ink, 0.2f, 0.3f, 0.24f, 90)
                + Features.Mark(Palette.Ink, -0.2f, 0.3f, 0.24f, 90),
            Top = Garment.Shirt(Palette.Plum.Shade(0.6f), 0.9f) + Rot.Claws(Palette.Ink, 0.3f),
            Legs = Legwear.Skirt(Palette.Plum.Shade(0.6f), 0.98f, Palette.Violet, 2.3f),
            Carries = Belongings.Lantern(Palette.Violet),
        },
    };

    /// <summary>
    /// Each eye patch is a 0.27 square turned by 45 degrees, which makes a diamond about 0.38 from
    /// corner to corner. Its place comes from EyeSpacing and EyeLevel, so it stays around the eye
    /// if those change. The bomb is a drawing function handed over without being called.
    /// </summary>
    public static readonly ZombieKind Clown = new("40006")
    {
        Gait = ZombieGaits.Prance,
        Tactic = new LobberTactic(Blows.Throw)
        {
            Missile = Belongings.Bomb,
            Landing = new ZombieBurst(Palette.Rose, Radius: 3, AttackKind.Dizzy, HitFlash.Burn, ZombieSounds.Blast),
        },
        Scale = 1.2f,
        Voice = ZombieVoice.Cackler,
        Outfit = new()
        {
            Build = Build.Fat with { Chest = new(0.9f, 0.7f), Leg = 0.9f, Hand = 1.4f, ArmGirth = 0.32f },
            Skin = Palette.Chalk,
            Hair = Features.OnHead(ClownTop),
            Face = Features.GlowingEyes(Rot.YellowStare, 1, 0.6f) + Mouths.Maw(0.68f, 6)
                + Features.Brows(Palette.Ink, 30)
                + Features.OnHead(
                    b => b.BothSides(() => b.Plate(OnFace(EyeSpacing, EyeLevel, 2), 0.27f, 0.27f, Palette.Plum, 45))),
            Top = Garment.Shirt(Palette.Plum, 1, Palette.Teal) + Garment.Stripes(Palette.SafetyYellow, 2)
                + Garment.Collar(Palette.Chalk, 2.6f),
            Legs = Legwear.Trousers(Palette.Teal) + Legwear.Shoes(Palette.Blood),
            Carries = Tool.OnBack(Balloons),
        },
    };

    /// <summary>
    /// Flame is used for the discharge, mouth, veins and shoulder spikes, so the fire reads as
    /// coming from within. The yellow cuff sits on the right arm alone.
    /// </summary>
    public static readonly ZombieKind Cinder = new("40012")
    {
        Gait = ZombieGaits.Shouldering(ZombieGaits.Stomp),
        Tactic = new MeleeTactic(Blows.Chop, Blows.Sweep)
        {
            Flash = HitFlash.Burn,
            Strike = () => ZombieEffects.Discharge(Palette.Flame),
        },
        Scale = 1.35f,
        Voice = ZombieVoice.Brute,
        Aura = ZombieEffects.Embers,
        Outfit = new()
        {
            Build = Build.Brawny,
            Skin = Rot.Charred,
            Head = Headgear.Hat(FireHelmet),
            Face = Features.GlowingEyes(Palette.Gold, 1.1f) + Mouths.Maw(0.55f, 4, Paint.Glowing(Palette.Flame)),
            Top = Garment.Shirt(Palette.Charcoal, 0.7f) + Rot.Veins(Palette.Flame, 0.015f)
                + (t => t.Cuffs(Joint.RightUpperArm, Palette.SafetyYellow, 0.5f, 0.75f))
                + Rot.OnShoulders(
                    b => b.Rod(
                        new(0.05f, 0.1f, 0), new(0.2f, 0.85f, -0.15f), 0.26f, Paint.Glowing(Palette.Flame), 0, 4)),
            Legs = Legwear.Skirt(Palette.Charcoal, 0.4f, Palette.SafetyYellow, 1.3f) + Legwear.Shoes(Palette.Rubber),
            Carries = Belongings.FireAxe,
        },
    };

    /// <summary>
    /// Has both a Strike, called through a function, and a Burst, which is fixed data with a radius
    /// of 6. The horns go in the Head slot, where others wear a hat. Horns, shards and claws repeat
    /// the same glow of 0.4 so that they look like one crystal.
    /// </summary>
    public static readonly ZombieKind Geode = new("40015")
    {
        Gait = ZombieGaits.Stomp,
        Tactic = new MeleeTactic(Blows.Slam, Blows.Swipe)
        {
            Flash = HitFlash.Smash,
            Impact = ZombieSounds.Slam,
            Strike = () => ZombieEffects.Discharge(Amethyst),
            Burst = new ZombieBurst(Amethyst, Radius: 6, AttackKind.Slow, HitFlash.Frost, ZombieSounds.Blast),
        },
        Scale = 1.4f,
        Voice = ZombieVoice.Brute,
        Blood = ZombieBlood.Purple,
        Outfit = new()
        {
            Build = Build.Brawny with { Hunch = 0.16f, Hand = 1.6f, Head = 0.8f },
            Skin = Color.Hex(0x6D6A7C),
            Head = Hide.Pair(Paint.Glowing(Amethyst, 0.4f), 0.22f, new(0.25f, 0.85f, 0), new(0.5f, 1.6f, 0.05f)),
            Face = Rot.Face(Amethyst, 0.7f, 25, maw: 0.55f),
            Top = Rot.Shards(Paint.Glowing(Amethyst, 0.4f), 9, 1.25f) + Rot.Claws(Paint.Glowing(Amethyst, 0.4f)),
            Legs = Legwear.Trousers(Palette.Chalk, 0.4f) + Legwear.Barefoot,
        },
    };

    public static ZombieKind[] Kinds => [Linebacker, Bruiser, LiveWire, Mourner, Clown, Cinder, Geode];

    /// <summary>
    /// Draws the number 13 on chest and back from upright panels and short bars, all between
    /// heights 0.3 and 0.8.
    /// </summary>
    static void Thirteen(Tailor t)
    {
        // The cast is needed because a collection expression has no type of its own for foreach to
        // use.
        foreach (bool back in (bool[])[false, true])
        {
            // Flips the digits from side to side for the front, so that 13 reads the right way
            // round from either side. Only the centre is multiplied; half is subtracted and added
            // afterwards, so the left edge stays below the right one. For the 1 on the front, -0.5
            // becomes 0.5 and the panel runs from 0.4 to 0.6.
            float way = back ? 1 : -1;
            void Stroke(float center, float half, float from, float to) =>
                t.Panel(Palette.Chalk, way * center - half, way * center + half, from, to, back: back);

            // The 1 is this single upright; the next one is the spine of the 3.
            Stroke(-0.5f, 0.1f, 0.3f, 0.8f);
            Stroke(0.55f, 0.1f, 0.3f, 0.8f);
            // Gives three bars, starting at 0.3, 0.51 and 0.72; the next would be 0.93 and ends
            // the loop. The last bar tops out at 0.8, level with the uprights, and each reaches
            // across to 0.45, where the spine of the 3 begins.
            for (float bar = 0.3f; bar < 0.75f; bar += 0.21f)
                Stroke(0.2f, 0.25f, bar, bar + 0.08f);
        }
    }

    /// <summary>
    /// Adds a chalk stripe over the crown and two bars before the face.
    /// </summary>
    static void FaceGuard(MeshBuilder b)
    {
        b.Beam(new(0, 1.23f, 0.35f), new(0, 1.2f, -0.45f), 0.22f, 0.08f, Palette.Chalk);
        // Both bars share their end points at the sides and differ only in front, at heights 0.12
        // and 0.34, so they spread like a cage from one fixing.
        foreach (float y in (float[])[0.12f, 0.34f])
            b.Tube(
                0.04f, 0.04f, Palette.Chalk, 3,
                new(-0.62f, 0.5f, 0.1f), new(-0.4f, y, 0.66f), new(0.4f, y, 0.66f), new(0.62f, 0.5f, 0.1f));
    }

    static void Coils(MeshBuilder b)
    {
        b.Box(new(0, 0, -0.2f), new(0.9f, 0.8f, 0.42f), Palette.Steel);
        b.BothSides(() =>
        {
            // Opened inside the lambda so that each side gets its own tilted frame, closed before
            // the other side is drawn.
            using var mast = b.At(new Vector3(0.35f, 0.3f, -0.25f), new(-8, 0, -28));
            // Each pair is a height and a width. Widths swing between wide and narrow, 0.42, 0.14,
            // 0.36, 0.1, which gives the ribbed look of an insulator.
            b.Stack(
                Section.Round(5), Palette.Rust,
                new(0, 0.16f), new(0.3f, 0.42f), new(0.4f, 0.14f), new(0.65f, 0.36f), new(0.75f, 0.1f),
                new(1.1f, 0.1f));
            b.Ball(new(0, 1.25f, 0), 0.26f, Paint.Glowing(Spark), sides: 5);
        });
    }

    /// <summary>
    /// Used as the Hair piece, yet it also draws the party hat and the red nose, so replacing the
    /// hair removes those too.
    /// </summary>
    static void ClownTop(MeshBuilder b)
    {
        b.BothSides(() => b.Ball(new(0.62f, 0.8f, -0.12f), 0.42f, Palette.SafetyOrange, sides: 6, roughness: 0.18f));
        // The closing 0 is the width at the far end, which turns the rod into a cone.
        b.Rod(new(0, 0.96f, 0), new(0.12f, 1.75f, 0), 0.3f, Palette.Teal, 0);
        b.Ball(OnFace(0, 0.42f, 12), 0.13f, Palette.Blood, sides: 5);
    }

    /// <summary>
    /// String and balloon take their position from the same entry, so a further balloon needs just
    /// one more pair in the array.
    /// </summary>
    static void Balloons(MeshBuilder b)
    {
        (Vector3, Color)[] balloons =
            [(new(-0.75f, 2.1f, -0.6f), Palette.Blood), (new(-0.15f, 2.5f, -0.9f), Palette.Sky)];
        foreach (var (place, color) in balloons)
        {
            b.Rod(default, place, 0.015f, Palette.Chalk, sides: 3);
            b.Ball(place, new Vector3(0.7f, 0.85f, 0.7f), color, sides: 6);
        }
    }

    static void FireHelmet(MeshBuilder b)
    {
        Headgear.Dome(b, Palette.Crimson, 1.3f);
        // The brim is deeper than it is wide, 1.95 against 1.5, and shifted back by 0.22. It
        // therefore reaches about 1.2 behind the centre but only 0.75 ahead, which covers the neck
        // and leaves the face open.
        b.Loft(Section.Round(), Palette.Crimson.Shade(0.8f), new(0.74f, 1.5f, 1.95f, -0.22f), new(0.86f, 1.25f, 1.3f));
        b.Box(new(0, 1.12f, 0.55f), new(0.36f, 0.46f, 0.08f), Palette.Gold, new(-10, 0, 0));
    }
}
