/*
 * Films a glowing wisp that flies up a stream while toadstools light up beside it. Production
 * calls Compose for the music first and then runs Script, which builds the forest, starts the
 * flight and schedules each toadstool through Plant. Flight, toadstools and melody share no
 * signal: they agree because they count from the same start and use the same constants and the
 * same Course speed.
 */
using static Duskhold.Content.Instruments;

namespace Duskhold.Playtest;

/// <summary>An advertisement for a game in which a wisp wakes a sleeping forest.</summary>
sealed class GlimmerhazeClip() : Production(6)
{
    /// <summary>
    /// WakingGap is both the time between toadstools and the step of the melody in Compose. Twelve
    /// toadstools match its twelve notes, the last at 0.4 + 11 * 0.35 = 4.25 seconds, so a change
    /// to one count calls for a change to the other.
    /// </summary>
    const float Speed = 7, FirstWaking = 0.4f, WakingGap = 0.35f;
    const int Toadstools = 12;

    static readonly Color[] Glimmers = [Palette.Gem, Palette.Violet, Palette.Rose, Palette.Mint];

    protected override IEnumerable<Wait> Script()
    {
        Atmosphere.Current = new Atmosphere
        {
            AmbientColor = new(0.26f, 0.33f, 0.48f),
            FogColor = Color.Hex(0x1E3A5C),
            FogStart = 6,
            FogEnd = 58,
        };
        // Unattached motes stay where they were shed, which leaves a trail behind the moving wisp.
        var dust = ParticleStyles.Motes(Palette.Gem) with
        {
            Rate = 50,
            Speed = 0.4f,
            Area = Vector3.One / 2,
            Attached = false,
        };
        var fireflies = ParticleStyles.Motes(Palette.Toxic) with
        {
            Rate = 90,
            Life = 3,
            Speed = 0.3f,
            Size = 0.2f,
            Area = new(30, 7, 70),
        };
        var wisp = EffectKit.Emitter("Wisp", dust)
            .With(new MeshRenderer(MeshBuilder.Make(b => b.Ball(default, 0.3f, Paint.Glowing(Color.White), 10))))
            .With(EffectKit.Halo(Palette.Gem, 3), EffectKit.Lamp(Palette.Gem, 9, 1.6f));
        var forest = new Scenery(Forest);
        Owner.With(
            forest.Build(), forest.BuildLitter(), wisp, EffectKit.Emitter("Fireflies", fireflies).Lifted(3.5f, 25));
        // Running from 0 to Seconds in Seconds with linear ease makes the value equal the elapsed
        // time. Another ease would part the wisp from the toadstools, which wake by the clock.
        Tween.Value(wisp, 0, Seconds, Seconds, time => wisp.Position = Course(time)).Ease(Ease.Linear);
        for (int i = 0; i < Toadstools; i++)
            Plant(i);

        var lettering = TextStyle.Display.OfSize(116).Outlined.In(Color.Hex(0xCFF4FF)) with { Tracking = 0.06f };
        Title(
            3.1f, Theme.Text(lettering, "Glimmerhaze").Sized(1100, 180).At(Anchor.Top, 0, -50).FadesIn(seconds: 0.8f));
        yield return Shot(3, (new(0, 2.6f, -9), new(0, 2, 4)), (new(1, 3.2f, 9), new(0, 2, 24)));
        // The cut puts the camera ahead of the wisp, looking back: the wisp goes from z 21 to 42
        // while the eye draws off from 38 to 50.
        yield return Shot(3, (new(-1, 2.5f, 38), new(0, 3, 20)), (new(0.5f, 4.5f, 50), new(0, 3.6f, 28)));
    }

    protected override void Compose(Track t)
    {
        t.Chord(0, 0.1f, Strings, 2.8f, "A2 E3 C4 B4");
        t.Chord(3, 0.13f, Strings, 2, "F2 C3 A3 E4 G4");
        t.Play(FirstWaking, 0.35f, MusicBox, WakingGap, "A4 C5 E5 B5 A5 E5 G5 B5 C6 G5 A5 E6");
        t.Reverb(2.2f, 0.5f);
    }

    /// <summary>
    /// Angles are in degrees. The wisp sways 1.6 to either side, the half width of the stream, and
    /// keeps between 1.8 and 3 units high.
    /// </summary>
    static Vector3 Course(float time) =>
        new(1.6f * Maths.Sin(time * 200), 2.4f + 0.6f * Maths.Sin(time * 310), Speed * time);

    static void Forest(Site s)
    {
        s.Pave(Covers.Grass.In(Color.Hex(0x3E7A68), Color.Hex(0x4A6A8A)), -64, -48, 64, 96);
        s.Pave(Covers.Water, -1.6f, -48, 1.6f, 96);
        s.KeepClear(11, 200);
        // The paving runs from z -48 to 96, so 24 is its middle; what follows is placed around
        // that point.
        using var middle = s.At(0, 24);
        s.Scatter(70, 130, 170, 1.5f, s => s.Tree(s.Dice.Pick([Palette.Teal, Palette.Plum, Palette.Denim]), 1.7f));
        s.Scatter(24, 100, 60, 0.3f, s => s.Bush(Palette.Teal));
        foreach (float bank in (float[])[-1.9f, 1.9f])
            s.Row(new(bank, -40), new(bank, 40), 2.3f, 0, s => s.Rock(Palette.Steel, s.Dice.Range(0.15f, 0.4f)));
    }

    /// <summary>A clump of toadstools that lights up and swells as the wisp goes by.</summary>
    void Plant(int index)
    {
        // Index 2 wakes at 0.4 + 2 * 0.35 = 1.1 seconds and stands at z 7 * 1.1 + 1 = 8.7, one
        // unit ahead of the wisp at that moment. Even indexes stand at x 4, odd ones at -4.
        float time = FirstWaking + index * WakingGap;
        var color = Glimmers[index % Glimmers.Length];
        var renderer = new MeshRenderer(MeshBuilder.Make(b => Clump(b, color), seed: index));
        renderer.Material.Glow = 0;
        var clump = Owner.AddChild("Toadstools", new(index % 2 == 0 ? 4 : -4, 0, Speed * time + 1)).With(renderer);
        clump.LocalScale = new Vector3(0.6f);
        After(time, () =>
        {
            renderer.Material.Glow = 1;
            clump.TweenScale(1, 0.5f).Ease(Ease.OutBack);
            clump.With(
                EffectKit.Flare(color, 8, 3, seconds: 2).Lifted(1.6f),
                EffectKit.Emitter("Spores", ParticleStyles.Motes(color)).Lifted(3));
        });
    }

    static void Clump(MeshBuilder b, Color color) => b.Around(3, i =>
    {
        // The first toadstool stands upright in the middle at full size; the other two stand 1.2
        // units out, at 0.45 of the size, leaning by 9 and 18 degrees.
        using var place = b.At(
            new(i == 0 ? 0 : 1.2f, 0, 0), new(0, 0, -9 * i), i == 0 ? b.Dice.Range(1f, 1.4f) : 0.45f);
        b.Stack(Section.Round(7), Palette.Cream, new(0, 0.7f), new(0.8f, 0.42f), new(2, 0.36f));
        // The cap starts at height 1.9, just under the stem's top at 2, so no gap shows between
        // them.
        b.Loft(
            Section.Round(10),
            Paint.Glowing(color, 0.45f),
            new(1.9f, 2.5f),
            new(2.4f, 2.1f),
            new(2.8f, 1.2f),
            new(2.92f, 0.2f));
        b.Around(6, _ => b.Ball(new(0, 2.5f, 0.88f), 0.14f, Paint.Glowing(Color.White, 0.7f), 5));
    });
}
