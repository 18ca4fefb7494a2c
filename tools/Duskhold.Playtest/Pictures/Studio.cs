using SkiaSharp;

namespace Duskhold.Playtest;

/// <summary>Takes pictures with the game's own renderer, in a hidden window, and files them in a folder.</summary>
public sealed class Studio : IDisposable
{
    readonly GameWindow window = new(hidden: true);
    readonly FrameRenderer renderer;

    public Studio(string folder)
    {
        Folder = Directory.CreateDirectory(folder).FullName;
        renderer = new FrameRenderer(window.Gl);
    }

    public string Folder { get; }

    /// <summary>The live scene and its interface as a player sees them now, at <see cref="Screen.Size"/>.</summary>
    public SKBitmap Frame() => renderer.Capture();

    /// <summary>A staged or a painted picture, at its own size.</summary>
    public SKBitmap Photo(Picture picture) => picture switch
    {
        StagedPicture staged => renderer.Capture(staged),
        PixelPicture painted => painted.Bitmap.Copy(),
        _ => throw new ArgumentException("What a live camera draws is only to be seen in a frame.", nameof(picture)),
    };

    /// <summary>Writes a picture as NAME.png and disposes of it.</summary>
    public void Save(string name, SKBitmap picture)
    {
        string path = Path.Combine(Folder, name + ".png");
        using (picture)
        using (var file = File.Create(path))
            picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        Console.WriteLine(path);
    }

    public void Dispose() => window.Dispose();
}
