namespace Duskhold.Engine;

/// <summary>A video being played. Disposing stops it.</summary>
public interface IVideo : IDisposable
{
    /// <summary>The frame that is due; null until the first has been decoded.</summary>
    Picture? Frame { get; }

    /// <summary>True after the last frame, and as soon as the file turns out to be unplayable.</summary>
    bool HasEnded { get; }

    /// <summary>The loudness of its sound, 0..1.</summary>
    float Volume { get; set; }

    /// <summary>Plays on by some real seconds.</summary>
    void Advance(float seconds);
}
