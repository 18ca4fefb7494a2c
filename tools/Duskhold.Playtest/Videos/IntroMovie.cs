/*
 * Stages a chase, a stand at a gate and the fall of a giant, then shows the logo. Script goes
 * through the scenes in turn: Restage replaces the actors, a side routine such as HoldTheGate may
 * be started to direct them, and the yielded shots set how long the scene lasts. Those routines
 * read the horde list, so they must start after Restage has filled it. Compose builds its score on
 * the same time constants, which keeps cuts and music together.
 */
using Duskhold.Content.SafeHouse;
using static Duskhold.Content.Instruments;

namespace Duskhold.Playtest;

/// <summary>The courier runs home at sundown with the town at his heels, and his people hold the gate.</summary>
sealed class IntroMovie() : Production(13)
{
    /// <summary>
    /// From Chase on, a bar is 6 * 0.2 = 1.2 seconds, so bars start at 2.4, 3.6, 4.8, 6 and 7.2.
    /// Stand and Giant fall on bar starts, and moving them or Beat alone would take the cuts off
    /// the music.
    /// </summary>
    const float Beat = 0.2f, Chase = 2.4f, Stand = 4.8f, Giant = 7.2f, Blast = 8.8f, Ending = 9.6f;
    const float HordeSpeed = 3.2f, RunSpeed = 11;

    static readonly string[] Townsfolk =
        ["30001", "30004", "30007", "30003", "30006", "30010", "30011", "30012", "30020", "30022", "40006"];

    /// <summary>
    /// The zombies of the current scene, front row first, so index 0 is the nearest to the gate.
    /// </summary>
    readonly List<SceneObject> horde = [];

    /// <summary>
    /// Starts as an empty node so that the first Restage has something to destroy.
    /// </summary>
    SceneObject cast = new("Cast");

    protected override IEnumerable<Wait> Script()
    {
        Owner.AddChild(Yard.Deserted());
        Lens.AddChild(EffectKit.Lamp(Palette.Lamplight, 20, 0.8f).Lifted(2));

        // They come out of the sun.
        Restage(front: 52, count: 26);
        Play(ZombieSounds.Growls(Zombies.Of("30001").Voice)[0], 0.5f);
        After(1.1f, () => Play(ZombieSounds.Growls(Zombies.Of("30004").Voice)[1], 0.4f));
        yield return Shot(Chase, (new(-2, 0.9f, 33), new(-5, 3.6f, 60)), (new(-3, 1.3f, 36), new(-5, 3.2f, 60)));

        Restage(front: 53, count: 20, speed: 8.5f);
        var courier = cast.AddChild(Actors.Survivor("C10001", "M9", new Spot(-3.5f, 46)));
        courier.Body.Get<Animator>().SetBool("Run", true);
        // Switches off the layer that Actors.Survivor turned on for holding the weapon.
        courier.Body.Get<Animator>().SetLayerWeight(1, 0);
        // In 2.4 seconds he covers 26.4 units, from z 46 to 19.6, where the shot's focus ends. The
        // horde, at 8.5 against his 11, falls 6 units further behind.
        courier.Advance(RunSpeed, Stand - Chase);
        yield return Shot(
            Stand - Chase, (new(-0.5f, 1.8f, 36), new(-4, 2.2f, 46)), (new(-1.6f, 1.6f, 13.6f), new(-3.9f, 2.2f, 20)));

        Restage(front: 30, count: 16);
        // Runs beside the two shots below. Its 0.3 seconds of waiting and 15 rounds of 0.11 take
        // about 1.95 of their 2.4 seconds.
        Run(HoldTheGate());
        yield return Shot(
            1.2f, (new(4.5f, 1.6f, 25.5f), new(-3.4f, 2.1f, 17.5f)), (new(3.6f, 1.8f, 23.4f), new(-3.4f, 2.1f, 17.5f)));
        yield return Shot(
            Giant - Stand - 1.2f, (new(6, 4.2f, 14.5f), new(-4, 1.6f, 24)), (new(5.4f, 3.8f, 16), new(-4, 1.6f, 25)));

        Restage(front: 34, count: 12);
        Run(FellTheGiant());
        yield return Shot(
            Ending - Giant, (new(-0.6f, 2.2f, 14), new(-4, 3.6f, 34)), (new(-1.2f, 1.8f, 15.4f), new(-4, 4, 34)));

        Title(0.2f, Theme.Fill(Palette.Ink.WithAlpha(0.25f)).FadesIn(seconds: 1));
        // Added after the tint with the same delay, so the logo lies on top of it. Both come at
        // Ending plus one Beat, with the drum hit and the chords.
        Title(0.2f, Theme.Icon(Logo.Full, 0).Sized(760, 456).At(Anchor.Center, 0, 70).FadesIn(seconds: 0.7f));
        yield return Shot(
            Seconds - Ending, (new(-2, 10, 7), new(-4, 4, 34)), (new(-2, 5, -16), new(-2, 4.4f, 20)), Ease.OutQuad);
    }

    protected override void Compose(Track t)
    {
        t.Chord(0, 0.14f, Strings, Chase, "D2 A2 D3 Eb4");
        t.Drums(0, 0.7f, Beat, "K.K...K.K.TT");
        string[] roots = ["D2", "D2", "Bb1", "G1", "A1"];
        foreach (var (bar, root) in roots.Index())
        {
            float at = Chase + bar * 6 * Beat;
            t.Play(at, 0.5f, Bass, Beat, string.Join(' ', Enumerable.Repeat(root, 6)));
            t.Drums(at, 0.55f, Beat, bar == roots.Length - 1 ? "KTTSTT" : "KhKShh");
        }

        t.Play(
            Chase,
            0.2f,
            Brass,
            Beat,
            "D4 - - F4 - - | A4 - - G4 F4 E4 | F4 - - D4 - - | G4 - - Bb4 - - | A4 - - C#5 - -");
        t.Drums(Ending + Beat, 1, Beat, "T");
        t.Chord(Ending + Beat, 0.18f, Strings, 1.8f, "D2 D3 A3 F4");
        t.Chord(Ending + Beat, 0.35f, Guitar, 1.6f, "D3 A3 D4 F4", gap: 0.05f);
        t.Play(Ending + 2 * Beat, 0.22f, Whistle, 0.3f, "A4 C5 D5 - - -");
        t.Reverb(1.4f, 0.3f);
    }

    /// <summary>Clears the street for a new shot, and sends a horde down the avenue.</summary>
    void Restage(float front, int count, float speed = HordeSpeed)
    {
        cast.Destroy();
        cast = Owner.AddChild("Cast");
        // The listed zombies went with the old cast, and the loop below indexes the list from 0.
        horde.Clear();
        for (int i = 0; i < count; i++)
        {
            // Multiplying by 3 modulo 5 deals out the five lanes as 0, 3, 1, 4, 2, so zombies next
            // to each other in depth walk in different lanes, at about x -7, -2.2, -5.4, -0.6 and
            // -3.8.
            var place = new Spot(-7 + i * 3 % 5 * 1.6f + Chance.Looks.Spread(0.4f), front + 0.9f * i);
            horde.Add(cast.AddChild(Actors.Zombie(Townsfolk[i % Townsfolk.Length], place, speed)));
            // Walking for the length of the whole film keeps them moving past the end of any shot.
            horde[i].Advance(speed, Seconds);
        }
    }

    IEnumerable<Wait> HoldTheGate()
    {
        SceneObject Guard(string id, string weapon, float x, float z) =>
            cast.AddChild(Actors.Survivor(id, weapon, new Spot(x, z, 0)));
        SceneObject[] others =
        [
            Guard("C10013", "DBS", -3.2f, 17),
            Guard("C10001", "M9", -5.8f, 17.8f),
            Guard("C10003", "P226", -8.2f, 18.6f),
        ];
        var sergeant = Guard("C10011", "AK47", -0.6f, 16.2f);
        yield return Wait.Seconds(0.3f);
        for (int round = 0; round < 15; round++)
        {
            // Each target takes two rounds and falls on the second, when a guard fires too. Rounds
            // 0 to 14 reach index 7, so the horde needs at least eight zombies; the last one is
            // hit once and stays up.
            var target = horde[round / 2];
            sergeant.Shoot(target.Chest, 0.3f);
            if (round % 2 == 1)
            {
                others[round / 2 % others.Length].Shoot(target.Chest, 0.4f);
                target.Fall();
            }

            yield return Wait.Seconds(0.11f);
        }
    }

    IEnumerable<Wait> FellTheGiant()
    {
        var giant = cast.AddChild(Actors.Zombie("50001", new Spot(-4, 33), HordeSpeed));
        var gunner = cast.AddChild(Actors.Survivor("C10013", "RPG", new Spot(-4.4f, 20, 0)));
        giant.Advance(HordeSpeed, Seconds);
        Play(ZombieSounds.WindUp(Zombies.Of("50001").Voice), 0.8f);
        // Waits 1.35 seconds, so the rocket leaves at about 8.55 and bursts 0.2 seconds later,
        // just ahead of Blast.
        yield return Wait.Seconds(Blast - Giant - 0.25f);
        gunner.Shoot(giant.Chest, 0.6f);
        yield return Wait.Seconds(0.2f);
        Scene.Add(EffectKit.Explosion(5).Placed(giant.Position));
        Play(WeaponSounds.Boom("RPG"));
        foreach (var zombie in horde.Append(giant))
            zombie.Fall();
    }
}
