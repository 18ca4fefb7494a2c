namespace Duskhold.Playtest;

/// <summary>The figures of a run that the game is balanced by.</summary>
public sealed record RunFigures
{
    public int Seconds { get; internal set; }

    /// <summary>How many different zombies came into sight.</summary>
    public int Met { get; internal set; }

    /// <summary>The longest stretch with no zombie in sight, in seconds.</summary>
    public int LongestLull { get; internal set; }

    /// <summary>Crates opened on a survival map.</summary>
    public int Crates { get; internal set; }

    /// <summary>Of the zombies met, those that came while the player was near a crate.</summary>
    public int MetAtCrates { get; internal set; }

    public int SecondsWithoutAmmo { get; internal set; }

    public int SecondsHungry { get; internal set; }

    /// <summary>Seconds of night with the last battery spent.</summary>
    public int SecondsInTheDark { get; internal set; }

    public int HealthLost { get; internal set; }

    public int Repairs { get; internal set; }

    /// <summary>Gold gained or lost, with the reward for the run as it stands.</summary>
    public int Gold { get; internal set; }
}
