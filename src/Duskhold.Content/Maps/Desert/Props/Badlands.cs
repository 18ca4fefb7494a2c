/*
 * Builds the plants, rocks, bones, glowing puddles and wreckage of the desert as procedural meshes
 * at the current spot of a Site. A typical method draws a random size or colour, may register a
 * round solid, then hands Model or Mark a callback that shapes the mesh through a MeshBuilder.
 * Frames opened with At or Turned carry the shapes drawn after them, so the using scope decides
 * which parts move together. Wilderness ties the set together by passing many of these methods as
 * actions to Strew, which spreads them over an area.
 */
using Duskhold.Content.Town;

namespace Duskhold.Content.Desert;

/// <summary>What grows, lies and seeps in the open desert.</summary>
static class Badlands
{
    extension(Site s)
    {
        public void Saguaro()
        {
            // Rolled once and used for both the solid's radius and the mesh scale, so trunk and
            // obstacle stay matched: at 1.15 the radius is 0.575 and the trunk, 1 wide at its
            // thickest, is drawn 1.15 wide.
            float size = s.Dice.Range(0.75f, 1.15f);
            s.SolidRound(0.5f * size, 4);
            s.Model(2, 6, b =>
            {
                using var scaled = b.At(default, default, size);
                b.Grain = 0.09f;
                b.Stack(
                    Section.Round(7),
                    Arid.Cactus,
                    new Ring(0, 0.9f),
                    new Ring(3.9f, 1f),
                    new Ring(4.4f, 0.7f),
                    new Ring(4.55f, 0.25f, Palette.Rose));
                b.Around(2, arm =>
                {
                    // Staggers the two arms: arm 0 leaves the trunk at 1.5 and ends at 3.1, arm 1
                    // leaves at 2.2 and ends at 3.8, both below the crown at 4.55 before scaling.
                    float low = 1.5f + 0.7f * arm;
                    b.Tube(
                        0.3f,
                        0.27f,
                        Arid.Cactus.Shade(1.08f),
                        5,
                        new(0.2f, low, 0),
                        new(1, low + 0.1f, 0),
                        new(1.25f, low + 0.55f, 0),
                        new(1.25f, low + 1.6f, 0));
                });
            });
        }

        public void PricklyPear() => s.Model(1.6f, 2, b => b.Around(5, i =>
        {
            // Every other pad is lifted by 0.45. With five pads the heights run 0, 0.45, 0, 0.45,
            // 0, so the last and the first are low neighbours.
            using var pad = b.At(new Vector3(0.4f, i % 2 * 0.45f, 0), new Vector3(0, 70, -22));
            b.Ball(new(0, 0.5f, 0), new Vector3(0.75f, 1, 0.24f), Arid.Cactus.Shade(1.05f + 0.06f * i), 5);
            b.Block(new(0.1f, 0.94f, 0), new Vector3(0.17f), Palette.Crimson);
        }));

        public void Agave() => s.Mark(1.6f, b => b.Around(9, i =>
        {
            // Even leaves lie low and reach far out (0.6 up, 1.35 out), odd ones stand steep (1.15
            // up, 0.8 out), which gives two nested rosettes from one loop.
            var tip = new Vector3(0, i % 2 == 0 ? 0.6f : 1.15f, i % 2 == 0 ? 1.35f : 0.8f);
            b.Sheet(
                Color.Hex(0x6FA08E).Shade(0.85f + 0.04f * i),
                new(0, 0, 0),
                new(-0.22f, 0.3f, 0.45f),
                tip,
                new(0.22f, 0.3f, 0.45f));
        }));

        public void Sagebrush() => s.Bush(Arid.Sage, s.Dice.Range(0.5f, 0.85f));

        public void Tumbleweed() => s.Model(1, 1.6f, b =>
        {
            for (int twig = 0; twig < 9; twig++)
            {
                // Each twig starts and ends at opposite points about the middle and bends through
                // a second random point, so the nine together stay a ball centred 0.65 above the
                // ground.
                Vector3 middle = Vector3.Up * 0.65f, way = b.Dice.Direction() * 0.7f;
                b.Tube(
                    0.04f,
                    0.03f,
                    Color.Hex(0x8E6E42),
                    3,
                    middle + way,
                    middle + b.Dice.Direction() * 0.6f,
                    middle - way);
            }
        });

        public void Boulder() => s.Rock(Arid.Redstone.Shade(s.Dice.Range(0.85f, 1.1f)), s.Dice.Range(0.6f, 1.4f));

        /// <summary>A table of layered rock.</summary>
        public void Mesa(float radius, float height)
        {
            // The solid is one upright cylinder, a little narrower than the lowest stratum, whose
            // half width is 1.05 times the radius; the ragged skirt therefore sticks out past it.
            s.SolidRound(0.92f * radius, height);
            s.Model(radius + 2, height + 2, b =>
            {
                const int Strata = 4;
                b.Grain = 0.06f;
                for (int layer = 0; layer < Strata; layer++)
                {
                    // Widths are full widths, hence a factor near 2. For radius 5 and height 8 the
                    // layers are 2 thick and start 10.5, 9.3, 8.1 and 6.9 wide; each tapers by
                    // only 5%, so a ledge remains under the next.
                    float width = radius * (2.1f - 0.24f * layer), thick = height / Strata;
                    using (b.At(b.Dice.Spread(0.3f), layer * thick, b.Dice.Spread(0.3f), b.Dice.Range(0f, 90f)))
                    {
                        // The share of sand runs 0, 0.36, 0.12, 0.48 from the bottom up: the odd
                        // layers are the pale bands, and the whole grows paler with height.
                        var color = Color.Lerp(Arid.Redstone, Palette.Sand, layer % 2 * 0.3f + 0.06f * layer);
                        b.Stack(
                            Section.Round(7),
                            color,
                            new Ring(0, width, width * 0.94f),
                            new Ring(thick, width * 0.95f, width * 0.9f));
                    }
                }

                b.Ball(new(radius * 0.2f, height + 0.2f, 0), radius * 0.24f, Arid.Redstone, 5, roughness: 0.25f);
                b.Ball(new(-radius * 0.3f, height + 0.2f, -radius * 0.2f), 0.6f, Arid.Sage, 5, roughness: 0.2f);
            });
        }

        /// <summary>What is left of a steer.</summary>
        public void Carcass() => s.Model(3, 1.5f, b =>
        {
            b.Beam(new(0, 0.12f, -1.7f), new(0, 0.12f, 1.3f), 0.18f, 0.18f, Palette.Bone);
            b.Ball(new(0, 0.25f, 1.8f), new Vector3(0.7f, 0.5f, 1.1f), Palette.Bone, 5);
            b.BothSides(() =>
            {
                b.Tube(
                    0.1f,
                    0.02f,
                    Palette.Cream,
                    3,
                    new(0.2f, 0.4f, 1.5f),
                    new(0.8f, 0.5f, 1.5f),
                    new(0.95f, 0.8f, 1.9f));
                // Gives five ribs a side, at z -0.8, -0.38, 0.04, 0.46 and 0.88. The bound sits
                // just above the last one, so a changed step needs a new bound.
                for (float z = -0.8f; z < 0.9f; z += 0.42f)
                    b.Tube(0.07f, 0.04f, Palette.Bone, 3, new(0, 0.1f, z), new(0.75f, 0.45f, z), new(0.55f, 1.1f, z));
            });
        });

        public void Crystals()
        {
            float size = s.Dice.Range(0.6f, 1.3f);
            s.SolidRound(0.7f * size, 2 * size);
            // Sizes run from 0.6 to 1.3, so only the largest clusters cost a lamp; the others rely
            // on their glowing paint.
            if (size > 1.1f)
                s.Lamp(new(0, 2.5f, 0), Arid.Crystal, 9);
            s.Model(2.5f, 4, b =>
            {
                using var scaled = b.At(default, default, size);
                b.Grain = 0.14f;
                b.Around(5, i =>
                {
                    // Crystal 0 is the fixed centrepiece, 2.8 long and tilted by 6 degrees. The
                    // other four draw a shorter length and lean out by 24 to 48 degrees.
                    float length = i == 0 ? 2.8f : b.Dice.Range(1.1f, 2f);
                    using (b.Turned(i == 0 ? 6 : b.Dice.Range(24f, 48f), 0, 0))
                        b.Stack(
                            Section.Round(5),
                            Paint.Glowing(Arid.Crystal, 0.5f),
                            new Ring(0, 0.45f),
                            new Ring(length * 0.75f, 0.7f),
                            new Ring(length, 0f));
                });
            });
        }

        /// <summary>A glowing puddle of what the camp was built to contain.</summary>
        public void Seep(float radius = 1.6f)
        {
            s.Mark(radius + 1, b =>
            {
                b.Disc(new(0, 0.03f, 0), radius * 1.25f, Color.Hex(0x56602E), 12, roughness: 0.3f);
                // Lies 0.02 above the wider, dull rim, because two flat discs at the same height
                // would flicker through each other.
                b.Disc(new(0, 0.05f, 0), radius, Paint.Glowing(Arid.Ooze.Shade(0.85f), 0.45f), 12, roughness: 0.3f);
                b.Around(3, _ => b.Ball(
                    new(radius * b.Dice.Range(0.2f, 0.6f), 0.05f, 0),
                    b.Dice.Range(0.12f, 0.26f),
                    Paint.Glowing(Palette.Toxic, 0.6f),
                    5));
            });
            // Small puddles, the default 1.6 among them, get no lamp. A radius of 3 passes 9 as
            // the lamp's third argument, so the light grows with the puddle.
            if (radius > 2)
                s.Lamp(new(0, 2, 0), Arid.Ooze, 3 * radius, 0.8f);
        }

        public void Grave() => s.Model(2, 2.4f, b =>
        {
            b.Ball(default, new Vector3(1.4f, 0.7f, 2.8f), Arid.Tan.Shade(0.85f), 6, roughness: 0.1f);
            // Stays open to the end of the callback, so post, crossbar and helmet lean as one
            // while the mound stays level.
            using var marker = b.At(new Vector3(0, 0, -1.4f), new Vector3(0, 0, b.Dice.Spread(9)));
            b.Block(default, new(0.2f, 1.8f, 0.14f), Palette.Chalk);
            b.Box(new(0, 1.2f, 0), new(1, 0.2f, 0.15f), Palette.Chalk);
            b.Helmet(new(0, 1.7f, 0));
        });

        /// <summary>A torn piece of an aircraft or a tank.</summary>
        public void Shrapnel() => s.Model(2, 1.5f, b =>
        {
            // Profile gives the plate its thickness along X, so a roll of 70 degrees lays it
            // almost flat. Its lowest outline point, -0.7, then ends at 0.2 - 0.7 * cos 70, about
            // -0.04, and the piece touches the sand before the random pitch is added.
            using var tilted = b.At(Vector3.Up * 0.2f, new Vector3(b.Dice.Spread(20), 0, 70));
            b.Profile(
                0.1f,
                b.Dice.Pick([Palette.Steel, Arid.Drab, Palette.Charcoal]),
                new(-1.2f, -0.6f),
                new(1, -0.7f),
                new(0.6f, 0),
                new(1.3f, 0.6f),
                new(-0.7f, 0.5f));
        });

        /// <summary>Strews desert plants and stones over the sand of an area around here.</summary>
        public void Wilderness(float width, float depth, float thickness = 1)
        {
            // One item per so many square units, with the fraction cut off. An area of 60 by 60
            // asks for 18 large things, 2 wrecks and 60 small plants; 30 by 40 asks for 6, 0 and
            // 20, so areas under 1300 at thickness 1 get no wreck.
            int PerArea(float each) => (int)(width * depth * thickness / each);
            s.Strew(width, depth, PerArea(190), 2.6f, Arid.Sand, s.Saguaro, s.Saguaro, s.Boulder, s.Boulder);
            s.Strew(
                width,
                depth,
                PerArea(1300),
                2.2f,
                Arid.Sand,
                s.Carcass,
                s.Tyres,
                s.Shrapnel,
                s.Remains,
                () => s.DeadTree(0.8f));
            // A method listed twice takes a larger share of the places. Arguments are bare method
            // groups, so anything that needs a parameter has to be wrapped in a lambda, as the
            // dead tree above is.
            s.Strew(
                width,
                depth,
                PerArea(60),
                1.3f,
                Arid.Sand,
                s.Sagebrush,
                s.Sagebrush,
                s.Agave,
                s.PricklyPear,
                s.Agave,
                s.Tumbleweed);
        }
    }
}
