using SkiaSharp;

namespace Duskhold.Content;

/// <summary>The pictures that only the level HUD uses.</summary>
static class HudPictures
{
    public static readonly Picture Barrel = Icons.Draw(
        "M6 2h12l1 2v16l-1 2H6l-1-2V4z",
        cut: "M4 6h16v1H4zM4 17h16v1H4zM12 8.5c2 2.2 3 3.5 3 5a3 2.6 0 0 1-6 0c0-1.5 1-2.8 3-5z");

    public static readonly Picture Cancel =
        Icons.Draw(line: Icons.Dot(12, 12, 11) + "M8.5 8.5l7 7M15.5 8.5l-7 7", weight: 1.3f);

    public static readonly Picture Fold = Icons.Draw(line: "M6 12h12");

    /// <summary>An arrow to the right, with a shaft, so that it reads the same way at any turn.</summary>
    public static readonly Picture Onward = Icons.Draw("M2 9h11V3.5l9.5 8.5l-9.5 8.5V15H2z");

    /// <summary>Clear in the middle and white toward the corners, to be tinted.</summary>
    public static readonly Picture Edges = new PixelPicture(128, 128, canvas =>
    {
        using var glow = SKShader.CreateRadialGradient(
            new SKPoint(64, 64), 90, [SKColors.White.WithAlpha(0), SKColors.White], [0.5f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow };
        canvas.DrawPaint(paint);
    });

    /// <summary>The survivor being played.</summary>
    public static Picture Survivor =>
        Assets.Load<Picture>(SurvivorTemplates.Portraits + GameData.m_UserArgs.currectRole);

    /// <summary>The map or the film being played. The tutorial has no picture.</summary>
    public static Picture? Place =>
        Assets.TryLoad<Picture>("Textures/Level/" + GameData.m_UserArgs.levelXmlName)
        ?? Assets.TryLoad<Picture>("Textures/Film/" + GameData.m_UserArgs.levelXmlName);

    /// <summary>One colour, for an image whose own tint the rules set.</summary>
    public static Picture Swatch(uint rgb) =>
        new PixelPicture(4, 4, canvas => canvas.Clear(new SKColor(0xFF000000 | rgb)));

    /// <summary>A splash of slime, wet in the middle, with droplets around it.</summary>
    public static Picture Splat(int seed) => new PixelPicture(512, 512, canvas =>
    {
        const int Arms = 11;
        var dice = new Dice(seed);
        using var wet = SKShader.CreateRadialGradient(
            new SKPoint(-30, -40), 230, [new SKColor(0xFF5C7F22), new SKColor(0xFF1C2B0B)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = wet };
        canvas.Translate(256, 256);

        // Each arm is a narrow neck and a wider tip; a curve through the middles of the edges rounds them off.
        var star = Enumerable.Range(0, Arms).SelectMany(arm =>
        {
            var (at, reach) = (360f * arm / Arms + dice.Spread(4), dice.Range(150f, 240f));
            return new[] { Around(at - 7, 112), Around(at - 7, reach), Around(at + 7, reach), Around(at + 7, 112) };
        }).ToArray();
        string outline = $"M{Between(star[^1], star[0])}"
            + string.Concat(
                star.Select((tip, i) => $"Q{Between(tip, tip)} {Between(tip, star[(i + 1) % star.Length])}"));
        using var splash = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(splash, paint);
        for (int droplet = 0; droplet < 34; droplet++)
            canvas.DrawCircle(Around(dice.Range(0f, 360f), dice.Range(160f, 240f)), dice.Range(2f, 10f), paint);

        using var gleam = new SKPaint { IsAntialias = true, Color = new SKColor(0x30D8FF90) };
        for (int bubble = 0; bubble < 12; bubble++)
            canvas.DrawCircle(Around(dice.Range(0f, 360f), dice.Range(10f, 105f)), dice.Range(3f, 13f), gleam);
    });

    static SKPoint Around(float degrees, float distance) =>
        new(Maths.Cos(degrees) * distance, Maths.Sin(degrees) * distance);

    static string Between(SKPoint a, SKPoint b) => FormattableString.Invariant($"{(a.X + b.X) / 2} {(a.Y + b.Y) / 2}");
}
