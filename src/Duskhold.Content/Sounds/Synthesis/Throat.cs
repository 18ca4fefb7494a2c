namespace Duskhold.Content;

/// <summary>What makes one voice differ from another.</summary>
/// <param name="Pitch">Its speaking pitch in hertz.</param>
/// <param name="Size">1 for a man; a smaller head sounds brighter.</param>
/// <param name="Rasp">From 0, clear, to 1, a growl.</param>
/// <param name="Breath">How much air is in it, 0..1.</param>
/// <param name="Quaver">The depth of its vibrato.</param>
/// <param name="Buzz">For a machine: the rate, in hertz, at which the voice is chopped.</param>
public sealed record Throat(
    float Pitch, float Size = 1, float Rasp = 0.08f, float Breath = 0.12f, float Quaver = 0, float Buzz = 0);
