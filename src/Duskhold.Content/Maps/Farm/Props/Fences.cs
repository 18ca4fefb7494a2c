/*
 * Builds field boundaries through the Site's Stretch, which is given the length, height and
 * thickness along with a callback for the model. The callback repeats one unit along the length
 * with Spaced, so a boundary of a different length is made of more or fewer like pieces. Both rail
 * fences share one private overload and differ in colour alone.
 */
namespace Duskhold.Content.Farm;

/// <summary>What parts one field from the next. Each is a stretch along X, low enough to shoot over.</summary>
static class Fences
{
    public static void Rails(Site s, float length) => Rails(s, length, Autumn.Weathered);

    public static void WhiteRails(Site s, float length) => Rails(s, length, Autumn.Whitewash);

    public static void StoneWall(Site s, float length) => s.Stretch(length, 1.25f, 1.1f, Stuff.Wall, b =>
    {
        for (int course = 0; course < 2; course++)
        {
            // The upper course uses a closer step, 1.2 against 1.6, so its joints do not line up
            // with those below. In each course the stones are slightly wider than the step, 1.25
            // and 1.7, which closes the gaps.
            b.Spaced(length, 1.6f - 0.4f * course, () =>
            {
                var stone = Autumn.Fieldstone.Shade(b.Dice.Range(0.78f, 1.12f));
                float width = 1.7f - 0.45f * course, depth = 1.2f - 0.2f * course;
                using (b.At(0, 0.65f * course, 0, b.Dice.Spread(8)))
                    b.Stack(
                        Section.Square,
                        stone,
                        new Ring(0, width, depth),
                        new Ring(b.Dice.Range(0.55f, 0.8f), width - 0.25f, depth - 0.2f));
            });
        }
    });

    public static void Bales(Site s, float length) =>
        s.Stretch(length, 1, 1.2f, Stuff.Wall, b => b.Spaced(length, 2.1f, () => b.SquareBale(default)));

    static void Rails(Site s, float length, Color wood) => s.Stretch(length, 1.6f, 0.3f, Stuff.Open, b =>
    {
        // Half of one section, which has to agree with the slots of Spaced(length, 3) for rails to
        // meet at posts. A length of 10 gives three sections and a half of 1.67. Max keeps a
        // length of 1, which rounds to zero sections, from dividing by zero.
        float half = length / MathF.Max(1, MathF.Round(length / 3)) / 2;
        // Each section brings a post at its left end, so this one closes the right end of the
        // stretch.
        b.Block(new(length / 2, 0, 0), new(0.3f, 1.7f, 0.3f), wood.Shade(0.8f));
        b.Spaced(length, 3, () =>
        {
            b.Block(new(-half, 0, 0), new(0.32f, 1.75f, 0.32f), wood.Shade(0.8f));
            b.Beam(new(-half, 1.35f, 0), new(half, 1.35f + b.Dice.Spread(0.1f), 0), 0.16f, 0.24f, wood);
            // About one lower rail in seven has come loose and drops from 0.7 to 0.1 at its far
            // end.
            b.Beam(new(-half, 0.7f, 0), new(half, b.Dice.Percent(15) ? 0.1f : 0.7f, 0), 0.16f, 0.24f, wood);
        });
    });
}
