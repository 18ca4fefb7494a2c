using System.Text.Json.Serialization;

namespace Duskhold.Playtest;

/// <summary>How a run went.</summary>
/// <param name="Waves">The defense waves survived.</param>
/// <param name="Won">A film was cleared or the tutorial walked to its end.</param>
/// <param name="Stars">What a film earned.</param>
public sealed record RunReport(
    string Level,
    int Hours,
    int Kills,
    int PeakZombies,
    int Waves,
    bool Won,
    bool Died,
    int Stars,
    int Errors,
    [property: JsonIgnore] RunFigures Figures);
