/*
 * Films an airship that flies a straight line between floating islands and picks up coins.
 * Production has Compose write the music before Script builds the scene, starts the ship's tween
 * and lays the coins. Course is the one source of the ship's position: the tween follows it and
 * LayCoin asks it where the bow will be, so coins are met without any collision test. The
 * remaining methods only build meshes, with the ship modelled around its own origin.
 */
using static Duskhold.Content.Instruments;

namespace Duskhold.Playtest;

/// <summary>An advertisement for a game of flying freight between islands in the sky.</summary>
sealed class SkyhaulClip() : Production(6)
{
    /// <summary>
    /// Coins are two beats apart, at 0.7, 1.04 and so on to 0.7 + 6 * 0.34 = 2.74 seconds, which
    /// brings the last one in before the cut at 3. Compose plays seven rising notes on the same two
    /// constants, one for each coin.
    /// </summary>
    const float Speed = 12, Beat = 0.17f, FirstCoin = 0.7f, CoinGap = 2 * Beat;
    const int Coins = 7;

    static readonly Color Air = Color.Hex(0x8FD0F4);

    protected override IEnumerable<Wait> Script()
    {
        Atmosphere.Current = new Atmosphere
        {
            AmbientColor = new(0.7f, 0.74f, 0.86f),
            FogColor = Air,
            FogStart = 30,
            FogEnd = 190,
        };
        var ship = new SceneObject("Ship").With(new MeshRenderer(MeshBuilder.Make(Airship))).With(
            new SceneObject("Screw").Lifted(1.6f, -4.3f).With(
                new MeshRenderer(MeshBuilder.Make(b => b.Box(default, new(3, 0.35f, 0.08f), Palette.Cream))),
                EffectKit.Turning(Vector3.Forward * 800)),
            EffectKit.Emitter(
                "Steam", ParticleStyles.Puffs(Color.White, 0) with { Rate = 24, Life = 1 }).Lifted(1.6f, -4.6f));
        Owner.With(
            ship,
            new SceneObject("Islands").With(new MeshRenderer(MeshBuilder.Make(Archipelago, seed: 4))),
            new SceneObject("Sun") { LocalEuler = new(45, -70, 0) }.With(
                new Light(LightKind.Sun) { ShadowStrength = 0.8f }));
        // The linear tween hands over elapsed seconds, which LayCoin's timing depends on. Position
        // and a roll of up to 7 degrees are set together.
        Tween.Value(ship, 0, Seconds, Seconds, time =>
            (ship.Position, ship.LocalEuler) = (Course(time), new(0, 0, 7 * Maths.Sin(time * 110)))).Ease(Ease.Linear);
        for (int i = 0; i < Coins; i++)
            LayCoin(FirstCoin + i * CoinGap);

        var lettering = TextStyle.Display.OfSize(150).Outlined.In(Palette.Gold);
        Title(3.1f, Theme.Text(lettering, "SKYHAUL").Sized(900, 200).At(Anchor.Top, 0, -30).PopsIn());
        // The ship covers 36 units in each shot. Here the focus moves by 36 too and stays 3 units
        // ahead of it; in the second shot the eye advances only 23, so the ship draws away.
        yield return Shot(3, (new(15, 1, 17), new(0, 2.5f, 3)), (new(17, 5, 39), new(0, 2.5f, 39)));
        yield return Shot(3, (new(10, 5, 19), new(0, 5.5f, 38)), (new(13, 8, 42), new(-1, 6.5f, 72)));
    }

    protected override void Compose(Track t)
    {
        t.Play(
            0,
            0.3f,
            Whistle,
            Beat,
            "G4 C5 E5 G5 - E5 | F5 A5 - G5 - - | E5 G5 C6 B5 A5 B5 | C6 - - - - - | G5 E5 G5 C6 - -");
        // Five bars of 6 * 0.17 = 1.02 seconds. A chord names three notes, so it is written twice
        // to fill the six beats.
        foreach (var (bar, chord) in ((string[])["C3 E4 G4", "F3 A3 C4", "G3 B3 D4", "C3 E4 G4", "C3 G3 E4"]).Index())
        {
            t.Play(bar * 6 * Beat, 0.35f, Guitar, Beat, $"{chord} {chord}");
            t.Drums(bar * 6 * Beat, 0.3f, Beat, "KhhShh");
        }

        t.Play(FirstCoin, 0.25f, MusicBox, CoinGap, "C6 D6 E6 F6 G6 A6 C7");
        // Beat 18 is at 3.06 seconds, between the cut at 3 and the title at 3.1.
        t.Chord(18 * Beat, 0.16f, Brass, 1.4f, "C4 E4 G4");
        t.Reverb(1, 0.3f);
    }

    static Vector3 Course(float time) => new(0, 0.6f * Maths.Sin(time * 140), Speed * time);

    static void Airship(MeshBuilder b)
    {
        b.GroundShade = 0;
        using (b.At(0, 5, 0))
        {
            // Ten rings at steps of 20 degrees trace half an ellipse: the radius is 0 at z -5,
            // about 4.5 near the middle and 0 again at z 5, which closes both ends. Odd and even
            // rings alternate in colour for the stripes.
            b.LoftAlongZ(
                Section.Round(12),
                Palette.Blood,
                [
                    .. Enumerable.Range(0, 10).Select(i => new Ring(
                        -5 * Maths.Cos(i * 20), 4.6f * Maths.Sin(i * 20), i % 2 == 0 ? Palette.Blood : Palette.Chalk)),
                ]);
            b.Profile(0.12f, Palette.Gold, new(-3, 0), new(-5.6f, 2.4f), new(-5, 0), new(-5.6f, -2.4f));
        }

        b.Stack(
            Section.Round(8),
            Palette.Wood,
            new(-0.2f, 1, 4),
            new(0.6f, 2.4f, 6.6f, Paint: Palette.Teal),
            new(1.2f, 2.7f, 7.6f));
        b.Rod(new(0, 1.6f, -4.3f), new(0, 1.4f, -2.6f), 0.3f, Palette.Brass, 0.6f);
        b.Around(2, _ => b.BothSides(() => b.Rod(new(1, 1.1f, 2), new(1.5f, 3.8f, 2.4f), 0.04f, Palette.DarkWood)));
        for (int i = -1; i <= 1; i++)
        {
            // Three crates stand on the deck at height 1.2, the hull's top; the middle one is
            // larger and straight, its neighbours are turned 14 degrees either way.
            using (b.At(0, 1.2f, 1.4f * i, yaw: 14 * i))
                b.WoodenBox(i == 0 ? 1.25f : 1, i == 0 ? Palette.Amber : Palette.Wood);
        }
    }

    /// <summary>
    /// The scenery draws from one seeded dice in sequence, so adding or removing a draw, in Island
    /// as well, changes what is built after it.
    /// </summary>
    static void Archipelago(MeshBuilder b)
    {
        b.GroundShade = 0;
        for (int i = 0; i < 46; i++)
        {
            // One island in four goes to the right, from x 26 on, which is beyond the camera's
            // path at x 10 to 17. The others fill the left, the side the camera looks towards.
            float x = i % 4 == 0 ? b.Dice.Range(26f, 50f) : -b.Dice.Range(12f, 75f);
            // Islands follow each other every 5 units from z -50 to 175. Cottages go to odd
            // indexes, so the islands on the right, with indexes divisible by four, have none.
            using (b.At(new(x, b.Dice.Range(-14f, 5f), 5 * i - 50), new(0, 50 * i, 0), b.Dice.Range(0.7f, 1.5f)))
                Island(b, hasCottage: i % 2 == 1);
        }

        for (int i = 0; i < 260; i++)
        {
            // The cloud centres lie at -30 to -22, under the lowest island's -14, and form a floor
            // below the view.
            var place = new Vector3(b.Dice.Range(-150f, 90f), b.Dice.Range(-30f, -22f), b.Dice.Range(-110f, 240f));
            b.Ball(
                place,
                new Vector3(26, 10, 22) * b.Dice.Range(0.6f, 1.3f),
                Paint.Glowing(Color.Hex(0xE4ECF8), 0.12f),
                9,
                0.06f);
        }
    }

    static void Island(MeshBuilder b, bool hasCottage)
    {
        var turf = Color.Hex(0x72C04A);
        // The rings end at height 0, so the turf is the island's zero level and trees and cottage
        // can be built straight up from it.
        b.Loft(
            Section.Round(7),
            Palette.Soil,
            new(-7, 0.5f),
            new(-3.5f, 5.5f, Palette.Sand),
            new(-0.7f, 9, turf),
            new(0, 9.6f));
        b.Around(3, i =>
        {
            b.Rod(new(3.2f, 0, 0), new(3.2f, 1.6f, 0), 0.2f, Palette.DarkWood);
            b.Ball(new(3.2f, 2.2f, 0), b.Dice.Range(0.9f, 1.4f), i == 0 ? Palette.Rose : turf.Shade(0.8f), 7, 0.12f);
        });
        if (!hasCottage)
            return;
        b.Block(default, new(3, 2.2f, 2.6f), Palette.Cream);
        b.GableRoof(3, 2.6f, 2.2f, 1.5f, b.Dice.Pick([Palette.Blood, Palette.Cobalt]), Palette.Cream);
        b.OnWalls(3, 2.6f, (_, _) => b.Plate(new(0, 1.2f, 0.02f), 0.8f, 0.9f, Palette.Denim));
    }

    /// <summary>Hangs a coin where the bow will be at a time.</summary>
    void LayCoin(float time)
    {
        // The offset is the bow's place relative to the ship. For the first coin, at 0.7 seconds,
        // the ship is at z 8.4 and the coin hangs at 12.8.
        var place = Course(time) + new Vector3(0, 1.2f, 4.4f);
        var face = MeshBuilder.Make(b =>
            b.Rod(
                Vector3.Forward * -0.1f, Vector3.Forward * 0.1f, 0.8f, Paint.Glowing(Palette.Amber, 0.1f), sides: 12));
        var coin = Owner.AddChild("Coin", place).With(new MeshRenderer(face), EffectKit.Turning(Vector3.Up * 240));
        // The pick-up goes by the clock alone, so it matches the picture only while the coin's
        // place and this delay use the same time.
        After(time, () =>
        {
            coin.Hide();
            Owner.AddChild(EffectKit.Sparks(Palette.Gold).Placed(place));
        });
    }
}
