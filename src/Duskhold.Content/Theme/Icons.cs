/*
 * Builds the interface's icons once, as static fields, from path strings. Draw makes the white
 * ones and Layered the two coloured currencies; both pass a painting action to OnGrid, which
 * scales the canvas so that shapes can be written in grid units. All painting ends in Trace, which
 * splits the data into figures and fills, strokes or erases them. Dot and Box return path text,
 * not pictures, so they can be joined to other data with +. For the splitting to work, each figure
 * has to start with a capital M.
 */
using SkiaSharp;

namespace Duskhold.Content;

/// <summary>
/// The interface's icons, as SVG path data on a 24 × 24 grid. They are white, to be tinted, except for the two
/// currencies, which always show in their own colours.
/// </summary>
public static class Icons
{
    /// <summary>
    /// With a grid of 24 this gives 4 pixels to the unit, so the usual stroke of 2.4 units comes
    /// out 9.6 pixels wide.
    /// </summary>
    const int Pixels = 96;
    const float Grid = 24;

    // Vitals and supplies
    public static readonly Picture Health = Draw("M9 3h6v6h6v6h-6v6H9v-6H3V9h6z");
    public static readonly Picture Heart = Draw(
        "M12 21C5 16 2 12.5 2 8.5a5.2 5.2 0 0 1 10-2a5.2 5.2 0 0 1 10 2c0 4-3 7.5-10 12.5z");
    public static readonly Picture Stamina = Draw("M14.5 1.5L4.5 14h6l-1.5 8.5L19.5 9.5h-6.3z");
    /// <summary>
    /// The stroke runs from 12,12 inside the body to 5.5,18.5, where its end meets the two dots;
    /// move one and the others have to follow.
    /// </summary>
    public static readonly Picture Food = Draw(
        "M9 11c0-5 4-9 8-8.5s5.5 5 4 8.5s-5 4.5-8.5 4z" + Dot(3.8f, 17.8f, 2) + Dot(6.2f, 20.2f, 2), "M12 12l-6.5 6.5");
    /// <summary>
    /// The two cut lines cross at 12,14, which is the middle of the box: 2 + 20 / 2 across and 7 +
    /// 14 / 2 down.
    /// </summary>
    public static readonly Picture Drug = Draw(
        Box(2, 7, 20, 14), "M8.5 6.5v-3h7v3", cutLine: "M12 10.5v7M8.5 14h7");
    public static readonly Picture Drink = Draw(
        "M8 2h8l2 3.5v14L16 22H8l-2-2.5v-14z", cut: "M13.5 7L8.5 13.8h3l-1 5l5-7h-3z" + "M6 5h12v.8H6z");
    public static readonly Picture Battery = Draw(
        Box(6, 4, 12, 18) + "M9.5 1.5h5v3h-5z", cut: "M13.5 7L8.5 14h3l-1 5l5-7h-3z");
    /// <summary>
    /// The level cuts run from 3 to 19 over a body that spans 4 to 18. Overshooting costs nothing,
    /// since there is no paint outside to erase, and it makes the grooves reach the edge.
    /// </summary>
    public static readonly Picture Grenade = Draw(
        "M11 7c4 0 7 3.5 7 8s-3 7.5-7 7.5s-7-3-7-7.5s3-8 7-8zM8.5 2.5h5.5v4H8.5z", "M14 3.5c4 .5 6.5 3.5 6.7 8",
        cut: "M3 12h16v.9H3zM3 16.8h16v.9H3zM8.2 8h.9v15h-.9zM13 8h.9v15H13z");
    /// <summary>
    /// Three equal shapes 7 units apart, at 2.5, 9.5 and 16.5. One pair of bands from 2 to 22 cuts
    /// across them all, so a shape that is moved keeps its grooves in line.
    /// </summary>
    public static readonly Picture Ammo = Draw(
        "M2.5 21V10q0-4 2.5-7q2.5 3 2.5 7v11zM9.5 21V10q0-4 2.5-7q2.5 3 2.5 7v11zM16.5 21V10q0-4 2.5-7q2.5 3 2.5 7v11z",
        cut: "M2 9.5h20v1H2zM2 18h20v1H2z");
    /// <summary>
    /// The two slanting strips are thin filled figures rather than strokes, so they have their own
    /// width and do not depend on the weight.
    /// </summary>
    public static readonly Picture Crate = Draw(
        "M2.5 9a9.5 7.5 0 0 1 19 0q-2.4-2-4.8 0q-2.3-2-4.7 0q-2.4-2-4.7 0q-2.4-2-4.8 0z" + Box(7.5f, 15, 9, 7.5f)
        + "M2.5 9l1-.3l5.5 7h-1.4zM21.5 9l-1-.3l-5.5 7h1.4z");

    /// <summary>
    /// Painted from back to front. The second disc is smaller and sits 0.7 higher, so the dark one
    /// shows as a rim 1.5 thick at the bottom (22.5 against 21) but only 0.1 at the top (1.5
    /// against 1.6).
    /// </summary>
    public static readonly Picture Gold = Layered(
        (Dot(12, 12, 10.5f), Color.Hex(0xD98A14)),
        (Dot(12, 11.3f, 9.7f), Palette.Gold),
        (Dot(12, 11.3f, 7), Color.Hex(0xEDA51F)),
        ("M12 6l1.6 3.4l3.7.5l-2.7 2.6l.7 3.7L12 14.4l-3.3 1.8l.7-3.7l-2.7-2.6l3.7-.5z", Color.Hex(0xFFE9A3)));

    /// <summary>
    /// The first shape is the whole outline and the rest are facets laid over it. The last two
    /// share the edge from 7.5 to 16.5 at height 9.5, so they must be changed together.
    /// </summary>
    public static readonly Picture Gem = Layered(
        ("M6 3.5h12l5 6L12 22L1 9.5z", Color.Hex(0x2E9FE0)),
        ("M6 3.5h12l5 6H1z", Palette.Gem),
        ("M7.5 9.5h9L12 22z", Color.Hex(0x62C8F7)),
        ("M12 3.5l4.5 6h-9z", Color.Hex(0xDDF7FF)));

    // Status
    public static readonly Picture Skull = Draw(
        "M12 2c5.5 0 9 3.5 9 8.5c0 3-1.5 5-4 6V21H7v-4.5c-2.5-1-4-3-4-6C3 5.5 6.5 2 12 2z",
        cut: Dot(8.2f, 11, 2.4f) + Dot(15.8f, 11, 2.4f) + "M12 13.5l1.3 2.5h-2.6zM9.7 18h1v3h-1zM13.3 18h1v3h-1z");
    public static readonly Picture Poison = Draw(
        "M12 1.5c4 5 8 9 8 13a8 8 0 0 1-16 0c0-4 4-8 8-13z",
        cut: Dot(9, 13.5f, 1.8f) + Dot(15, 13.5f, 1.8f) + Box(9.5f, 17.3f, 5, 1.6f));
    /// <summary>
    /// A spiral of four half circles. Each arc's ends lie twice its radius apart: 4 for 2, 8.6 for
    /// 4.3, 13.2 for 6.6 and 17.6 for 8.8. Change a radius without its distance and it is no longer
    /// a half circle.
    /// </summary>
    public static readonly Picture Dizzy = Draw(
        line: "M12 12a2 2 0 0 1 4 0a4.3 4.3 0 0 1-8.6 0a6.6 6.6 0 0 1 13.2 0a8.8 8.8 0 0 1-17.6 0");
    public static readonly Picture Blind = Draw(Dot(12, 12, 3), "M2 12q10-13 20 0q-10 13-20 0zM4.5 20L19.5 4");
    public static readonly Picture Slow = Draw(line: "M5 5l7 6l7-6M5 13l7 6l7-6", weight: 3);
    public static readonly Picture Flame = Draw(
        "M12 1.5c1 5 8 7.5 8 13.5a8 7.5 0 0 1-16 0c0-2.5 1-4.5 3-6.5q.5 2.5 2 3c-.5-4 .5-7 3-10z",
        cut: "M12 13c2 2 3 3.3 3 5a3 2.8 0 0 1-6 0c0-1.7 1-3 3-5z");
    public static readonly Picture Warning = Draw("M12 2l11 19H1z", cut: Dot(12, 17.7f, 1.3f), cutLine: "M12 9v5");
    public static readonly Picture Luck = Draw(
        Dot(8, 6.5f, 4.2f) + Dot(16, 6.5f, 4.2f) + Dot(8, 14, 4.2f) + Dot(16, 14, 4.2f), "M12 10v9q0 2 2.5 3");
    /// <summary>
    /// The dot is passed as a line, so it becomes a ring: a stroke 2.4 wide around radius 2.4
    /// leaves a hole of radius 1.2.
    /// </summary>
    public static readonly Picture Weight = Draw("M6 8h12l3 13H3z", Dot(12, 5.5f, 2.4f));
    public static readonly Picture Shield = Draw("M12 1.5l9 3.5v6c0 5.5-3.5 9.5-9 11.5C6.5 20.5 3 16.5 3 11V5z");

    // Time and weather
    public static readonly Picture Sun = Draw(
        Dot(12, 12, 5), "M12 2v2M12 20v2M2 12h2M20 12h2M5 5l1.4 1.4M19 19l-1.4-1.4M5 19l1.4-1.4M19 5l-1.4 1.4");
    /// <summary>
    /// The erased disc has its centre 5.5 to the right of the full one and 3.5 above it, which
    /// leaves a crescent open to the upper right.
    /// </summary>
    public static readonly Picture Moon = Draw(Dot(12, 12, 9.5f), cut: Dot(17.5f, 8.5f, 8));
    public static readonly Picture Rain = Draw(
        "M6.5 15a4.5 4.5 0 0 1-.3-9a6.3 6.3 0 0 1 12 1a4 4 0 0 1-.7 8z", "M8 18l-1 3M13 18l-1 3M18 18l-1 3");
    public static readonly Picture Clock = Draw(Dot(12, 12, 10), cutLine: "M12 6.5V12l4 2.5");
    public static readonly Picture Calendar = Draw(
        Box(2.5f, 4, 19, 18), "M7.5 2v3M16.5 2v3", cut: "M2 8h20v1.2H2z", cutLine: "M8 15.5l2.8 2.8L16 13");

    // Controls
    public static readonly Picture Crosshair = Draw(
        Dot(12, 12, 1.8f), Dot(12, 12, 7.5f) + "M12 1.5v5M12 17.5v5M1.5 12h5M17.5 12h5", weight: 1.9f);
    public static readonly Picture Run = Draw(line: "M5 5l6.5 7L5 19M13 5l6.5 7L13 19", weight: 3);
    /// <summary>
    /// The first 1 in the arc's flags chooses the long way round from 19.3,15.5 to 18,7. With 0
    /// only the short piece on the right would be drawn.
    /// </summary>
    public static readonly Picture Reload = Draw("M21.5 3v8h-8z", "M19.3 15.5A8 8 0 1 1 18 7", weight: 2.8f);
    public static readonly Picture Switch = Draw("M16 2l6 5.5l-6 5.5zM8 11l-6 5.5L8 22z", "M4 7.5h13M20 16.5H7");
    public static readonly Picture Flashlight = Draw(
        "M1.5 9.5H9l4.5-3.5v12L9 14.5H1.5z", "M17 12h5M16.8 7.5l4-2.5M16.8 16.5l4 2.5");
    public static readonly Picture Pause = Draw(Box(5.5f, 4, 4.8f, 16) + Box(13.7f, 4, 4.8f, 16));
    public static readonly Picture Play = Draw("M7 3.5L21 12L7 20.5z");
    /// <summary>
    /// The mirror image of Next about x = 12: 15.5 answers to 8.5 and 7.5 to 16.5. Keep the two in
    /// step.
    /// </summary>
    public static readonly Picture Back = Draw(line: "M15.5 4L7.5 12l8 8", weight: 3.2f);
    public static readonly Picture Next = Draw(line: "M8.5 4l8 8l-8 8", weight: 3.2f);
    public static readonly Picture Down = Draw(line: "M4.5 8.5L12 16l7.5-7.5", weight: 3.2f);
    public static readonly Picture Upgrade = Draw("M12 2l10 11h-6v9H8v-9H2z");
    public static readonly Picture Close = Draw(line: "M5.5 5.5l13 13M18.5 5.5l-13 13", weight: 3.2f);
    public static readonly Picture Check = Draw(line: "M4 12.5l5.5 5.5L20 6.5", weight: 3.4f);
    public static readonly Picture Plus = Draw(line: "M12 4.5v15M4.5 12h15", weight: 3.4f);
    public static readonly Picture Exit = Draw("M16 6.5l6.5 5.5l-6.5 5.5z", "M12 3H4v18h8M10 12h7");

    // Places and things
    public static readonly Picture Home = Draw("M12 2l11 10h-3v9.5h-5.5V15h-5v6.5H4V12H1z");
    /// <summary>
    /// The three panels are held apart by gaps of 1.2, from 8 to 9.2 and from 14.8 to 16, which
    /// show as the folds.
    /// </summary>
    public static readonly Picture Map = Draw(
        "M2 5.5l6-2.5v15.5L2 21zM9.2 3l5.6 2.5V21l-5.6-2.5zM16 5.5L22 3v15.5L16 21z");
    public static readonly Picture Pin = Draw(
        "M12 22.5C7 16.5 4.5 13 4.5 9a7.5 7.5 0 0 1 15 0c0 4-2.5 7.5-7.5 13.5z", cut: Dot(12, 9, 3));
    /// <summary>
    /// The filled wedge uses the outer ring's radius of 9.5, so its curved edge lies on that ring.
    /// </summary>
    public static readonly Picture Radar = Draw(
        Dot(12, 12, 2) + "M12 12V2.5a9.5 9.5 0 0 1 8.2 4.7z", Dot(12, 12, 9.5f) + Dot(12, 12, 5.2f), weight: 1.6f);
    public static readonly Picture Flag = Draw("M6 3h15l-4 5l4 5H6z", "M5 2.5v19");
    public static readonly Picture Tower = Draw(
        "M4 2h4v2.5h2V2h4v2.5h2V2h4v6l-3 2.5L18.5 22H14v-5h-4v5H5.5L7 10.5L4 8z");
    public static readonly Picture Wrench = Draw(
        Dot(16, 8, 6.2f) + "M11 9l4 4l-8.5 8.5a2.8 2.8 0 0 1-4-4z", cut: "M20 .5L23.5 4l-6 6l-3-.5l-.5-3z");
    public static readonly Picture Gun = Draw(
        "M2 5.5h18.5V4.3H22V11H12l-.5 3.5H9L7.8 20.5h-5L5 11H2z", cut: "M9.3 11h1.3l-.3 2.2H9z");
    public static readonly Picture Person = Draw(Dot(12, 7, 4.8f) + "M3 22c0-5.5 3.5-8.5 9-8.5s9 3 9 8.5z");
    public static readonly Picture People = Draw(
        Dot(8.5f, 8, 4) + Dot(17.5f, 8.5f, 3.2f)
            + "M1 21c0-5 3-7.5 7.5-7.5S16 16 16 21zM17.5 21c0-3-.8-5.5-2.7-7.2c5-1 8.2 1.7 8.2 7.2z");
    public static readonly Picture Search = Draw(line: Dot(10, 10, 6.5f) + "M15 15l6 6", weight: 2.9f);
    public static readonly Picture Book = Draw(
        "M1.5 4q6-1.5 9.8 1.5V21q-3.8-3-9.8-1.5zM22.5 4q-6-1.5-9.8 1.5V21q3.8-3 9.8-1.5z");
    public static readonly Picture Film = Draw(
        Box(2.5f, 10.5f, 19, 11) + "M1.8 5.7L20.3 1.5l.9 4L2.7 9.7z",
        cut: "M10 12.8l5.5 3.2l-5.5 3.2zM6 4l2-.5l2.5 4.7l-2 .5zM13 2.5l2-.5l2.5 4.7l-2 .5z");
    public static readonly Picture Television = Draw(
        Box(2, 7, 20, 14.5f), "M8 2.5l4 4l4-4", cut: "M9.8 10.5l6 3.7l-6 3.7z");
    public static readonly Picture Video = Draw(Box(1.5f, 4.5f, 21, 15), cut: "M9.5 8l7 4l-7 4z");
    public static readonly Picture Cart = Draw(
        "M6 6h16.5l-2.5 8.5H8z" + Dot(9.5f, 20.5f, 1.9f) + Dot(18, 20.5f, 1.9f), "M2 3h3l3.3 14H19", weight: 1.9f);
    /// <summary>
    /// The lid ends at 12 and the box starts at 13, so a gap parts them, while the cut from 8 to 22
    /// carries the ribbon through both.
    /// </summary>
    public static readonly Picture Gift = Draw(
        Box(2, 7.5f, 20, 4.5f) + Box(3.5f, 13, 17, 9),
        "M12 7C5 7 6 0 10 3.5zM12 7c7 0 6-7 2-3.5z",
        cut: "M11 8h2v14h-2z",
        weight: 1.7f);
    public static readonly Picture Poster = Draw(
        "M4 2h16v20l-4-2l-4 2l-4-2l-4 2z", cut: Dot(12, 8, 2.8f) + "M7 16c0-3 2-4.3 5-4.3s5 1.3 5 4.3z");
    public static readonly Picture Star = Draw(
        "M12 1.5l3.2 6.8l7.3 1l-5.4 5.2l1.4 7.4L12 18.3l-6.5 3.6l1.4-7.4L1.5 9.3l7.3-1z");
    public static readonly Picture Trophy = Draw(
        "M6 2.5h12V9c0 3.5-2 5.5-4.7 6v3.5H17V22H7v-3.5h3.7V15C8 14.5 6 12.5 6 9z",
        "M6 5H2.5c0 4 1.5 6 4.5 6.5M18 5h3.5c0 4-1.5 6-4.5 6.5",
        weight: 1.7f);
    /// <summary>
    /// The blocks share a base line at 21 (11 + 10, 4 + 17, 14 + 7) and stand 1.05 apart; when
    /// changing a height, change the top by as much.
    /// </summary>
    public static readonly Picture Podium = Draw(
        Box(1.5f, 11, 6.3f, 10) + Box(8.85f, 4, 6.3f, 17) + Box(16.2f, 14, 6.3f, 7));
    public static readonly Picture Lock = Draw(
        Box(4, 10, 16, 12), "M7.5 10V7a4.5 4.5 0 0 1 9 0v3", cut: Dot(12, 15, 1.8f) + "M11.2 15h1.6v4h-1.6z");

    // Settings
    public static readonly Picture Gear = Draw(
        Dot(12, 12, 7.6f), "M12 3.5v17M3.5 12h17M6 6l12 12M6 18L18 6", cut: Dot(12, 12, 3.4f), weight: 4);
    public static readonly Picture Sound = Draw(
        "M2 8.5h4.5L12.5 3v18l-6-5.5H2z", "M16 8.5q2.5 3.5 0 7M19 5q5.5 7 0 14", weight: 2);
    public static readonly Picture Music = Draw(
        Dot(6, 18, 3.5f) + Dot(17.5f, 16, 3.5f) + "M7.5 4.5L21 2v14h-2V7.2L9.5 9v9h-2z");
    public static readonly Picture Globe = Draw(
        line: Dot(12, 12, 9.5f) + "M2.5 12h19M12 2.5q-8 9.5 0 19M12 2.5q8 9.5 0 19", weight: 1.8f);
    public static readonly Picture Monitor = Draw(Box(2, 3, 20, 14), "M12 17v3M7.5 21h9");
    public static readonly Picture Share = Draw(
        Dot(18, 5, 3.4f) + Dot(5.5f, 12, 3.4f) + Dot(18, 19, 3.4f), "M18 5L5.5 12L18 19", weight: 1.9f);
    public static readonly Picture Trash = Draw(
        "M5 8h14l-1.2 14H6.2z", "M3.5 5h17M9.5 2.8h5", cut: "M9 11h1.4v8H9zM13.6 11H15v8h-1.4z");
    public static readonly Picture Info = Draw(Dot(12, 12, 10), cut: Dot(12, 7, 1.5f), cutLine: "M12 11.5v6");

    /// <summary>Makes a white icon: a filled shape and stroked lines, less a shape and lines cut out of them.</summary>
    public static Picture Draw(
        string fill = "", string line = "", string cut = "", string cutLine = "", float weight = 2.4f) =>
        OnGrid(canvas =>
        {
            // The order matters: both cuts come last, so they go through the fill and the lines
            // alike. An empty string yields no figures and paints nothing.
            Trace(canvas, fill, SKColors.White);
            Trace(canvas, line, SKColors.White, weight);
            Trace(canvas, cut, SKColors.Empty);
            // Cut lines keep this width whatever weight the icon's own lines are given.
            Trace(canvas, cutLine, SKColors.Empty, 2.4f);
        });

    /// <summary>The path data of a circle.</summary>
    public static string Dot(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 0 1 {2 * radius} 0a{radius} {radius} 0 0 1 {-2 * radius} 0z";

    /// <summary>The path data of a rectangle with softened corners.</summary>
    public static string Box(float x, float y, float width, float height) =>
        $"M{x + 1} {y}h{width - 2}q1 0 1 1v{height - 2}q0 1-1 1h{2 - width}q-1 0-1-1v{2 - height}q0-1 1-1z";

    /// <summary>
    /// Later layers cover earlier ones. Only red, green and blue are passed on, so a layer is
    /// opaque whatever its colour's alpha.
    /// </summary>
    static PixelPicture Layered(params (string Shape, Color Color)[] layers) => OnGrid(canvas =>
    {
        foreach (var (shape, color) in layers)
            Trace(canvas, shape, (SKColor)new SKColorF(color.R, color.G, color.B));
    });

    static PixelPicture OnGrid(Action<SKCanvas> paint) => new(Pixels, Pixels, canvas =>
    {
        // Scaling comes before painting, so that stroke widths grow along with the coordinates.
        canvas.Scale(Pixels / Grid);
        paint(canvas);
    });

    /// <summary>Fills a path, or strokes it when given a weight; the empty colour erases.</summary>
    static void Trace(SKCanvas canvas, string data, SKColor color, float? weight = null)
    {
        // Drawn one figure at a time, so figures that overlap add up whichever way round they run.
        foreach (string figure in data.Split('M', StringSplitOptions.RemoveEmptyEntries))
        {
            // Splitting removes the M, so it is put back here. A figure opened with a small m
            // would not be split off, but stay in the path of the one before it.
            using var path = SKPath.ParseSvgPathData("M" + figure);
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Color = color,
                BlendMode = color == SKColors.Empty ? SKBlendMode.Clear : SKBlendMode.SrcOver,
                IsStroke = weight is not null,
                StrokeWidth = weight ?? 0,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            };
            // Erasing relies on the Clear blend mode, which empties the pixels it covers; a
            // transparent colour painted the normal way would leave them as they were.
            canvas.DrawPath(path, paint);
        }
    }
}
