/*
 * Builds noises by layering short signals onto a Track: a source of noise, tone or ringing metal
 * is filtered, shaped in loudness and handed to Add. Add scales a layer by its own peak, so the
 * level sets how loud it comes out however much the filters took away. Larger noises reuse smaller
 * ones, as Clack uses Click and Thud. Random draws come from the track's one Dice, so adding or
 * reordering calls changes what later ones draw.
 */
namespace Duskhold.Content;

/// <summary>The everyday noises that most recipes are made of. Each takes its time and its level first.</summary>
public static class Foley
{
    extension(Track t)
    {
        /// <summary>A small catch or switch.</summary>
        public void Click(float at, float level, float hertz = 2400)
        {
            t.Add(at, level, t.Noise(0.022f).Band(hertz, 2).Decay(7));
            t.Add(at, level * 0.4f, t.Metal(0.05f, hertz * 0.6f));
        }

        /// <summary>A heavier part of a mechanism driving home.</summary>
        public void Clack(float at, float level, float hertz = 1100)
        {
            // With the default 1100 the click sits at 2200 Hz and the thud at 220 Hz; the knock
            // between them in pitch comes 12 ms later.
            t.Click(at, level, hertz * 2);
            t.Add(at + 0.012f, level * 0.8f, t.Noise(0.07f).Band(hertz, 3).Decay(6));
            t.Thud(at, level * 0.45f, hertz / 5, 0.07f);
        }

        public void Thud(float at, float level, float hertz = 110, float length = 0.18f)
        {
            // The pitch falls from 1.7 to 0.55 times hertz, so 110 drops from 187 through 88 to
            // about 60 Hz. The noise below lasts half as long and only marks the strike.
            t.Add(at, level, t.Sine(length, (hertz * 1.7f, hertz * 0.8f, hertz * 0.55f)).Decay(5, 0.002f));
            t.Add(at, level * 0.5f, t.Noise(length / 2).LowPass(hertz * 6).Decay(6));
        }

        public void Clang(float at, float level, float hertz, float length = 0.5f)
        {
            t.Add(at, level, t.Metal(length, hertz));
            t.Add(at, level * 0.6f, t.Noise(0.03f).HighPass(hertz).Decay());
        }

        /// <summary>Air: a swing, a throw, a panel sliding.</summary>
        public void Whoosh(float at, float level, float length, Glide hertz, float peak = 0.45f) =>
            t.Add(at, level, t.Noise(length).Band(hertz, 1.6f).Swell(peak));

        /// <summary>Metal sliding on metal.</summary>
        public void Scrape(float at, float level, float length, Glide hertz) =>
            t.Add(at, level, t.Noise(length).Band(hertz, 5).Flutter(90, 0.5f).Swell(0.7f));

        /// <summary>Cloth or paper.</summary>
        public void Rustle(float at, float level, float length, float hertz = 2800) =>
            t.Add(at, level, t.Crackle(length, 900).Band(hertz, 0.8f).Swell(0.3f));

        public void Hiss(float at, float level, float length, Glide hertz) =>
            t.Add(at, level, t.Noise(length).Band(hertz, 0.9f).Decay(3.5f, 0.01f));

        public void Bubble(float at, float level, float hertz) =>
            t.Add(at, level, t.Sine(0.07f, (hertz, hertz * 1.9f)).Decay(4, 0.006f));

        // The count is cut to a whole number: 0.5 s gives 11 bubbles, and less than 1/22 s gives
        // none. Scatter puts one in each equal slice of the time.
        public void Bubbles(float at, float level, float length, float hertz) => t.Scatter(
            (int)(length * 22),
            at,
            at + length,
            time => t.Bubble(time, level * t.Dice.Range(0.4f, 1f), hertz * t.Dice.Range(0.6f, 1.6f)));

        /// <summary>Something wet being hit.</summary>
        public void Splat(float at, float level, float hertz = 900, float length = 0.18f)
        {
            t.Add(at, level, t.Noise(length).Band((hertz * 2, hertz / 2), 1.5f).Flutter((70, 35), 0.7f).Decay(4));
            t.Thud(at, level * 0.8f, hertz / 7, 0.12f);
        }

        public void Zap(float at, float level, float length, Glide hertz)
        {
            // Drive comes before Decay because it squashes loud samples more than quiet ones; the
            // other way round, the dying tail would be lifted back up.
            t.Add(at, level, t.Saw(length, hertz, jitter: 0.6f).HighPass(500).Flutter(47, 0.6f).Drive(3).Decay(3.5f));
            t.Add(at, level * 0.7f, t.Crackle(length, 350).HighPass(2500).Decay(3));
        }

        /// <summary>
        /// An explosion: a crack, a blow to the chest, a roar and falling debris. Size 1 is a grenade.
        /// </summary>
        public void Blast(float at, float level, float size = 1)
        {
            t.Add(at, level * 0.7f, t.Noise(0.09f).HighPass(900).Decay(6));
            // Size stretches the blow and lowers its start: size 2 begins at 75 Hz and lasts 1.4
            // s. The crack above stays at 90 ms whatever the size.
            t.Add(at, level * 0.8f, t.Sine(0.7f * size, (150 / size, 48, 30)).Drive(2).Decay(5, 0.003f));
            t.Add(at, level, t.Noise(1.4f * size).LowPass((3200, 320, 110)).Drive(3).Decay(5, 0.004f));
            t.Add(at + 0.15f, level * 0.2f, t.Crackle(1.1f * size, 60).Band((2600, 1200)).Decay(2.5f, 0.1f));
        }

        /// <summary>A motor that changes speed.</summary>
        public void Motor(float at, float level, float length, Glide hertz, float brightness = 1800) => t.Add(
            at, level, t.Saw(length, hertz, jitter: 0.07f).Plus(t.Noise(length).Flutter(hertz), 0.5f)
                .LowPass(brightness, 1.4f).Drive(2).Hold(0.04f, length / 4));

        /// <summary>Bells one after another, named as notes: "C6 E6 G6".</summary>
        public void Chime(float at, float level, string notes, float gap = 0.08f, float ring = 0.5f)
        {
            // Names must be parted by exactly one space: a doubled one yields an empty name, on
            // which Notes.Hertz throws.
            foreach (var (i, note) in notes.Split(' ').Index())
                t.Add(at + i * gap, level, t.Bell(ring, Notes.Hertz(note)));
        }

        /// <summary>A machine's beeps, named as notes.</summary>
        public void Bleep(float at, float level, string notes, float gap = 0.08f)
        {
            // Each beep lasts 1.4 gaps, 0.112 s at the default, so its tail runs under the next
            // one.
            foreach (var (i, note) in notes.Split(' ').Index())
                t.Add(at + i * gap, level, t.Square(gap * 1.4f, Notes.Hertz(note)).LowPass(3200).Decay(2.5f, 0.004f));
        }

        public void Sparkle(float at, float level, float length) => t.Scatter(
            (int)(length * 20),
            at,
            at + length,
            time => t.Add(time, level * t.Dice.Range(0.3f, 1f), t.Bell(0.2f, t.Dice.Range(3000f, 6500f))));

        public void Coins(float at, float level, int count, float length, float hertz = 3100) => t.Scatter(
            count,
            at,
            at + length,
            time => t.Clang(time, level * t.Dice.Range(0.5f, 1f), hertz * t.Dice.Range(0.85f, 1.2f), 0.2f));

        /// <summary>A steady layer all through a loop, made of overlapping swells so that it has no seam.</summary>
        public void Bed(float level, int swells, Func<float, Signal> layer, float unevenness = 0)
        {
            // Each layer lasts two intervals, so neighbours overlap by half: a 4 s track with 8
            // swells starts a 1 s layer every 0.5 s, one peaking as the next begins. The last runs
            // past the end, and only a looping track brings it back in at the start, to cover the
            // first one's rise.
            float interval = t.Seconds / swells;
            t.Every(interval, at => t.Add(
                at,
                level * (1 - unevenness * t.Dice.Value),
                layer(2 * interval).Shape((_, share) => MathF.Sin(MathF.PI * share)),
                t.Dice.Spread(0.6f)));
        }
    }
}
