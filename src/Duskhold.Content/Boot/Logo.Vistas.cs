/*
 * Draws the place posters from silhouettes kept as path strings and a list of where each one
 * stands. Vista paints from back to front: sky, sun, far ridge, near ridge, ground, landmarks and
 * then zombies. Later layers cover earlier ones, so the order matters. Path drawing, paints and
 * the zombie figure come from the other parts of Logo.
 */
using SkiaSharp;

namespace Duskhold.Content;

// Posters of the game's places, in the style of the logo. Shapes stand on y = 0 and are 1600 wide in all.
public static partial class Logo
{
    /// <summary>
    /// Height of the ground line on the 900 tall canvas, which leaves 200 below it for the ground.
    /// </summary>
    const float Horizon = 700;

    /// <summary>
    /// In these outlines up is negative y. Each figure must open with a capital M, as Vista cuts
    /// the string at that letter.
    /// </summary>
    const string House = "M0 0V-70L-12 -70L60 -128L92 -102V-130H108V-89L132 -70H120V0Z";
    const string Church = "M0 0V-110L70 -160L110 -132V-230H106L138 "
        + "-330V-346H130V-352H138V-364H144V-352H152V-346H144V-330L176 -230H172V0Z";
    const string WaterTower = "M0 0L22 -190H10V-262L60 -292L110 -262V-190H98L120 0H110L88 -190H65V0H55V-190H32L10 0Z "
        + "M12 -84H108V-77H12Z";
    const string Barn = "M0 0V-110L36 -178L120 -218L204 -178L240 -110V0Z M252 0V-240Q292 -300 332 -240V0Z";
    const string Windmill = "M0 0L34 -250H44L78 0H69L39 -220L9 0Z M14 -90H64V-84H14Z M39 -256L-18 -276L-14 -248Z M39 "
        + "-256L22 -316L50 -318Z "
        + "M39 -256L98 -274L98 -246Z M39 -256L78 -208L52 -196Z M39 -256L16 -198L-6 -216Z";
    const string Pine = "M34 0V-24H0L24 -72H10L32 -118H22L40 -170L58 -118H48L70 -72H56L80 -24H46V0Z";
    const string Crane = "M0 0V-290H-90V-306H60L74 -400H84L96 "
        + "-306H340V-290H264V-200H300V-160H220V-200H260V-290H130V0H116V-130H14V0Z "
        + "M78 -398L320 -304H300L78 -390Z M78 -398L-80 -304H-64L78 -390Z M14 -146L116 -280V-264L24 -142Z";
    const string Ship = "M20 0L-20 -80H50V-120H130V-160H290V-120H370V-80H400V-200H420V-236H426V-200H470V-80H510L496 0Z";
    const string Hangar = "M0 0V-50Q150 -210 300 -50V0Z";
    const string Dish = "M40 0L62 -130L30 -150Q-16 -200 10 -268L82 -204L124 -250L130 -244L90 -196L160 -134Q120 -116 "
        + "84 -124L108 0Z";
    const string Cactus = "M30 0V-50H14Q0 -50 0 -66V-104H16V-66H30V-140Q40 -156 50 -140V-86H62V-120H78V-84Q78 -70 64 "
        + "-70H50V0Z";
    const string Barricade = "M0 0L6 -44H70V-62H150V-40H214L222 0Z M-30 0L20 -84L27 -80L-20 0Z M250 0L196 -86L203 "
        + "-90L260 0Z";

    /// <summary>
    /// The sky's colours run from top to bottom, and the last one also tints the lower sun. The
    /// number beside each shape is the x of its origin, mostly its left foot.
    /// </summary>
    public static Picture Town { get; } = Vista(
        [0xFF1A2142, 0xFF62407A, 0xFFE8775A, 0xFFFFC46B],
        0xFF5A3358,
        (House, 40), (House, 200), (Church, 370), (Pine, 560), (WaterTower, 1150), (House, 1310), (Pine, 1460));

    public static Picture Farm { get; } = Vista(
        [0xFF27233A, 0xFF8A4A3C, 0xFFE8963C, 0xFFFFE08A],
        0xFF7A4230,
        (Pine, 20), (Pine, 90), (Barn, 210), (Windmill, 1170), (House, 1290), (Pine, 1440), (Pine, 1510));

    public static Picture Harbour { get; } = Vista(
        [0xFF0B1830, 0xFF1B4566, 0xFF3F8F9C, 0xFFC9E8CF], 0xFF1F4A63, (Crane, 130), (Ship, 1060), (Crane, 1400));

    public static Picture Desert { get; } = Vista(
        [0xFF2A1230, 0xFF8A2438, 0xFFE5602F, 0xFFFFD27A],
        0xFF8A3430,
        (Cactus, 50), (Hangar, 170), (Cactus, 520), (Dish, 1130), (Hangar, 1320));

    public static Picture Square { get; } = Vista(
        [0xFF0A0F1E, 0xFF1F2C4A, 0xFF476A5A, 0xFFB9D874],
        0xFF22354A,
        (Barricade, 60), (Tower, 430), (Barricade, 690), (Tower, 1170), (Barricade, 1320));

    /// <summary>A sky, a low sun, two ridges, and landmarks in silhouette with zombies among them.</summary>
    static PixelPicture Vista(uint[] sky, uint ridge, params (string Shape, float X)[] landmarks) =>
        new(1600, 900, canvas =>
    {
        // The ridge colour doubles as the seed, so a poster comes out the same each time it is
        // drawn. Changing that colour also changes the hills and the zombies.
        var dice = new Dice((int)ridge);
        using var air = Gradient(0, Horizon, sky);
        // The mask keeps the last sky colour's red, green and blue and cuts its alpha to 0x60:
        // 0xFFFFC46B becomes 0x60FFC46B, so the sun melts into the sky toward its foot.
        using var sun = Gradient(Horizon - 400, Horizon - 60, 0xF0FFF6D0, sky[^1] & 0x60FFFFFF);
        canvas.DrawPaint(air);
        canvas.DrawCircle(820, Horizon - 210, 190, sun);

        // Sky and sun use canvas coordinates; from here on y = 0 is the horizon.
        canvas.Translate(0, Horizon);
        // The tall, half-clear ridge comes first, so that the low, opaque one stands in front of
        // it.
        foreach (var (height, alpha) in new[] { (170, 0x70u), (90, 0xFFu) })
        {
            // Swaps only the alpha: 0xFF5A3358 with 0x70 gives 0x705A3358.
            using var hills = Flat(ridge & 0xFFFFFF | alpha << 24);
            // Seventeen points 100 apart run from 0 to 1600, the full width. The query is lazy and
            // rolls the dice as it is read, so it must be read just once, as Concat does below.
            var crest = Enumerable.Range(0, 17).Select(i => $"L{i * 100} {-dice.Range(height / 2, height)}");
            DrawShape(canvas, $"M0 0{string.Concat(crest)}V0Z", hills);
        }

        using var ink = Flat(0xFF0A0C14);
        // The ground's edge is at -22, while landmarks stand at -18 and zombies at -21, so their
        // feet sink into the ink and no gap shows.
        canvas.DrawRect(0, -22, 1600, 900, ink);
        foreach (var (shape, x) in landmarks)
        {
            canvas.Save();
            canvas.Translate(x, -18);
            // Each figure is filled on its own. In a single path, overlapping figures that wind in
            // opposite directions would cancel out and leave holes.
            foreach (string figure in shape.Split('M', StringSplitOptions.RemoveEmptyEntries))
                DrawShape(canvas, "M" + figure, ink);
            canvas.Restore();
        }

        // Offsets count from the middle, 800, so the crowd stands between 630 and 1100. Steps of
        // 60 to 110 make it five to eight zombies.
        for (float x = -170; x < 300; x += dice.Range(60f, 110f))
            DrawWalker(canvas, x, -21, dice.Range(0.8f, 1.3f), ink, middle: 800);
    });
}
