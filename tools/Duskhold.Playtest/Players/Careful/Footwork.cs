namespace Duskhold.Playtest;

/// <summary>Weighs standing and the eight ways to walk: toward the errand, away from zombies, clear of walls.</summary>
sealed class Footwork(UILevel hud)
{
    /// <summary>A step is judged by where everyone will be after this many seconds.</summary>
    const float Foresight = 0.4f;

    /// <summary>The gap to a zombie's reach at which the player begins to back off.</summary>
    const float Comfort = 6;

    const int WallSight = 6;
    const int Standing = 0;

    // What each consideration weighs, where a step straight toward the errand weighs 1.
    const float Fear = 4, DislikeOfWalls = 0.2f, Calm = 0.3f, Steadiness = 0.15f, Sidestep = 1.2f, Stubbornness = 5;

    static readonly Vector3[] Ways = [Vector3.Zero, .. Enumerable.Range(0, 8).Select(i => Vector3.FromYaw(45 * i))];

    /// <summary>The ways that lately led nowhere, with how firmly to avoid each.</summary>
    readonly float[] blocked = new float[Ways.Length];
    int last;
    Vector3 lastPlace;

    Vector3 Here => hud.role.Position;

    /// <summary>Takes a step. False when there is no way to the errand.</summary>
    public bool Step(Errand? errand, List<Threat> threats)
    {
        NoteBlockedWay();
        var heading = errand is null || errand.Holds(Here) ? Vector3.Zero : HeadingTo(errand.Place);
        last = Enumerable.Range(0, Ways.Length).MaxBy(way => Merit(way, heading ?? default, errand, threats));
        Hands.Walk(hud.role.isChaos ? -Ways[last] : Ways[last]);
        Hands.Hold(Key.Shift, last != Standing && ShouldRun(threats));
        return heading is not null;
    }

    static float DangerAt(Vector3 place, List<Threat> threats) => threats.Sum(threat =>
    {
        float gap = Vector3.Distance(place, threat.Position + threat.Velocity * Foresight) - threat.Reach;
        float nearness = MathF.Max(0, 1 - gap / Comfort);
        return nearness * nearness;
    });

    /// <summary>How far one can walk that way, up to <see cref="WallSight"/>.</summary>
    static int RoomToward(Vector3 from, Vector3 way)
    {
        int free = 0;
        while (free < WallSight && Navigation.IsWalkable(from + way * (free + 1)))
            free++;
        return free;
    }

    float Merit(int index, Vector3 heading, Errand? errand, List<Threat> threats)
    {
        var way = Ways[index];
        float room = index == Standing ? WallSight : RoomToward(Here, way);
        var next = Here + way * MathF.Min(hud.playerController.notesSpeed * Foresight, room);
        float danger = hud.role.isInvincible ? 0 : DangerAt(next, threats);
        float merit = Vector3.Dot(way, heading) - Fear * danger - blocked[index];

        // Backing into a corner is worse than it looks.
        merit -= (1 - room / WallSight) * (DislikeOfWalls + MathF.Min(danger, 1));
        if (index == Standing && heading == Vector3.Zero)
            merit += Calm;
        else if (index != Standing && index == last)
            merit += Steadiness;
        if (errand is not null && errand.Holds(Here) && !errand.Holds(Here + way * 1.2f))
            merit -= Stubbornness * hud.GetLevelModel().HPScale;
        if (threats.Find(threat => threat.IsRanged && threat.IsAttacking) is { Zombie: not null } shooter)
            merit += Sidestep * MathF.Abs(Vector3.Cross(way, (shooter.Position - Here).Normalized).Y);
        return merit;
    }

    Vector3? HeadingTo(Vector3 place)
    {
        const float LastStretch = 2;
        if (Navigation.NearestWalkable(place) is not { } goal || Navigation.Route(Here, goal) is not { } corners)
            return null;
        return ((Vector3.Distance(Here, goal) < LastStretch ? place : corners[0]) - Here).Flat.Normalized;
    }

    /// <summary>Runs when cornered, and on the road with the breath that is to spare.</summary>
    bool ShouldRun(List<Threat> threats)
    {
        var kit = hud.GetLevelModel();

        // Running breaks off a reload, so one who fled from every dog would never shoot again.
        bool isCornered = DangerAt(Here, threats) > (kit.isReload ? 3 : 1.2f);
        bool isFresh = kit.VitScale > (Input.IsHeld(Key.Shift) ? 0.7f : 0.95f);
        return kit.CurrectVit > 0 && (isCornered || (isFresh && threats.Count == 0 && !kit.isReload));
    }

    void NoteBlockedWay()
    {
        for (int i = 0; i < blocked.Length; i++)
            blocked[i] *= 0.9f;
        if (last != Standing && Vector3.Distance(Here, lastPlace) < 0.1f)
            blocked[last] += 0.5f;
        lastPlace = Here;
    }
}
