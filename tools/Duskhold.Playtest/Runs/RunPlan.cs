namespace Duskhold.Playtest;

/// <summary>A run to play without a window.</summary>
/// <param name="Level">A map's or a film's id.</param>
public sealed record RunPlan(string Level)
{
    public Loadout Loadout { get; init; } = new();

    public int Seed { get; init; } = 1;

    /// <summary>The game hours after which the run is broken off.</summary>
    public int Hours { get; init; } = 360;

    /// <summary>Breaks the run off as soon as this holds, if it comes before the hours are up.</summary>
    public Func<bool>? Until { get; init; }

    public int Fps { get; init; } = 30;

    public PlayerKind Player { get; init; }

    public bool Invincible { get; init; }
}
