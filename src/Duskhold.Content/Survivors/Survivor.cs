namespace Duskhold.Content;

/// <summary>One of the playable cast: looks and manner. The numbers are in the role table, under the same id.</summary>
public sealed class Survivor(string id, Outfit outfit)
{
    public string Id => id;

    public Figure Figure { get; } = new(outfit);

    public Build Build => outfit.Build;

    public Carriage Carriage { get; init; } = Carriage.OnFoot;

    /// <summary>
    /// His own boldest colour: the ring at his feet in a level, and his likeness wherever a crowd or a wall covers him.
    /// </summary>
    public required Color Mark { get; init; }

    /// <summary>How the survivor stands about in the hub.</summary>
    public Bearing Bearing { get; init; } = Bearings.Easy;

    public Greeting Greeting { get; init; } = Greetings.Wave;

    /// <summary>How far whatever is worn on the back stands out; a slung weapon lies on top of it.</summary>
    public float PackDepth { get; init; }

    public AnimatorGraph LevelGraph => field ??= SurvivorGraphs.ForLevel(this);

    public AnimatorGraph HubGraph => field ??= SurvivorGraphs.ForHub(this);

    /// <summary>The arrow at his feet that points his aim, which lies beyond what he hides of the ground.</summary>
    public Mesh Pointer => field ??= SurvivorEffects.Pointer(Figure.Mesh);
}
