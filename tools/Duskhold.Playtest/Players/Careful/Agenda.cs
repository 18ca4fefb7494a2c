namespace Duskhold.Playtest;

/// <summary>Decides where the careful player goes next, in each of the four modes.</summary>
sealed class Agenda(UILevel hud)
{
    const float LootSight = 24;
    const float LowAmmo = 0.3f;

    /// <summary>An errand that takes this much longer than its walk is given up for a while.</summary>
    const float PatienceSeconds = 45, SlowestPace = 2;

    readonly Dictionary<SceneObject, double> shunnedUntil = [];
    readonly List<Supply> filmCrates = Scene.FindAll<Supply>();
    readonly List<NoviceBootRunCollider> lessons = Scene.FindAll<NoviceBootRunCollider>();
    Errand? current;
    double deadline;

    Vector3 Here => hud.role.Position;

    LevelModel Kit => hud.GetLevelModel();

    /// <summary>The most pressing errand; null when it is best to hold the ground.</summary>
    /// <param name="threats">The zombies in sight.</param>
    /// <param name="hasShot">Whether any of them can be shot from where the player stands.</param>
    public Errand? Choose(List<Threat> threats, bool hasShot)
    {
        if (current is not null && current.Holds(Here))
            deadline = Time.Now + PatienceSeconds;
        else if (current is not null && Time.Now > deadline)
            GiveUp(current);
        var errands = hud.Mode switch
        {
            LevelMode.Tutorial => InTutorial(threats),
            LevelMode.Survival => InSurvival(threats),
            LevelMode.Defense => InDefense(),
            _ => InFilm(threats, hasShot),
        };
        var chosen = errands.FirstOrDefault(errand => Time.Now >= shunnedUntil.GetValueOrDefault(errand.Target));
        if (chosen is not null && chosen.Target != current?.Target)
            deadline = Time.Now + PatienceSeconds + Vector3.Distance(Here, chosen.Place) / SlowestPace;
        return current = chosen;
    }

    public void GiveUp(Errand errand)
    {
        shunnedUntil[errand.Target] = Time.Now + PatienceSeconds;
        current = null;
    }

    static bool IsArmed(Component zone) => zone.IsActive && zone.Get<Collider>().Enabled;

    static bool IsWorkedOn(SceneObject place) =>
        (place.TryGet<Supply>() ?? place.TryGet<DefTower>() ?? (Component?)place.TryGet<DefStandPoint>()) is { } post
        && IsArmed(post);

    IEnumerable<Errand> InTutorial(List<Threat> threats) => threats.Count > 0 && Kit.AmmoShare > 0
        ? []
        : Loot().Concat(Machines(within: 12)).Concat(Nearest(lessons.Where(IsArmed).Select(Errand.To)));

    IEnumerable<Errand> InSurvival(List<Threat> threats)
    {
        var crates = hud.timeSystemUI.sfm.suplys;
        return Unfinished().Concat(Spilled(crates)).Concat(Loot()).Concat(Shopping())
            .Concat(NeedsRest(threats) ? [] : Crates(crates).Concat(Strolls()));
    }

    /// <summary>
    /// A kill is sought out when no zombie can be shot, also when some are in sight: a caster stops at its range,
    /// and from behind cover it reaches the player with blasts that need no line of fire.
    /// </summary>
    IEnumerable<Errand> InFilm(List<Threat> threats, bool hasShot)
    {
        var film = hud.uiFilmType;
        IEnumerable<Errand> goals = (FilmObjective)film.filmArgs.filmType switch
        {
            _ when film.isFinsh => [],
            FilmObjective.OpenCrates => Crates(filmCrates),
            FilmObjective.ReachExit => [Leave(film)],
            _ when !hasShot && !NeedsRest(threats) => Hunt(),
            _ => [],
        };
        return Unfinished().Concat(Spilled(filmCrates)).Concat(Loot()).Concat(Shopping()).Concat(goals);
    }

    /// <summary>Makes a stand short of the exit, for as long as there are kills to make for the third star.</summary>
    Errand Leave(UI_FilmType film)
    {
        const float ShortOfIt = 10;
        var exit = Errand.StandAt(film.FilmEnv);
        bool lingers = film.killNumber < film.filmArgs.accectNumber && Kit.HPScale > 0.6f
            && hud.timeSystemUI.sumTime < film.filmArgs.accectTime;
        return exit with { Radius = lingers ? exit.Radius + ShortOfIt : 0 };
    }

    IEnumerable<Errand> InDefense()
    {
        var square = hud.uiDef.defType;
        bool isShort = Kit.m_FoodNumber < 2 || Kit.m_DrugNumber < 3 || Kit.m_GrenadeNumber < 3;
        bool needsAmmo = Kit.AmmoShare < 0.7f;
        var repairs = Nearest(square.towers.Where(tower => !tower.isOK).Select(Errand.StandAt));
        var posts = Nearest(square.towers.Where(tower => tower.isOK).Select(Errand.StandAt));
        return Unfinished().Concat(Loot())
            .Concat(Visit(square.ammo, Kit.AmmoShare < LowAmmo)).Concat(Shopping())
            .Concat(repairs)
            .Concat(Visit(square.supply, isShort)).Concat(Visit(square.ammo, needsAmmo))
            .Concat(posts.Select(post => post with { Radius = 9 }));

        static IEnumerable<Errand> Visit(DefStandPoint point, bool isNeeded) =>
            isNeeded && IsArmed(point) ? [Errand.StandAt(point)] : [];
    }

    /// <summary>A crate, a repair or a refill that has been begun is seen through.</summary>
    IEnumerable<Errand> Unfinished() =>
        current is { } begun && begun.Holds(Here) && IsWorkedOn(begun.Target) ? [begun] : [];

    /// <summary>Health returns only to one who stands still, fed.</summary>
    bool NeedsRest(List<Threat> threats) =>
        !hud.role.isHunger && !hud.role.isInvincible && Kit.HPScale < (current is null ? 0.85f : 0.6f)
        && (threats.Count == 0 || Kit.AmmoShare > 0.1f);

    IEnumerable<Errand> Crates(List<Supply> crates) => Nearest(crates.Where(IsArmed).Select(Errand.StandAt));

    /// <summary>What a crate is just spilling cannot be touched yet, but is worth waiting for.</summary>
    IEnumerable<Errand> Spilled(List<Supply> crates) =>
        Nearest(crates.Where(crate => crate.IsActive && Vector3.Distance(crate.Position, Here) < LootSight)
            .SelectMany(crate => crate.props).Select(item => item.Get<PropBase>()).Where(IsWanted).Select(Errand.To));

    IEnumerable<Errand> Loot()
    {
        List<Errand> loot = [];
        using var seen = Physics.OverlapSphere(Here, LootSight, LayerMask.All);
        foreach (var thing in seen)
        {
            if (thing.TryGet<Gold>() is not null || (thing.TryGet<PropBase>() is { } pickup && IsWanted(pickup)))
                loot.Add(Errand.To(thing));
        }

        return loot;
    }

    bool IsWanted(PropBase pickup) => pickup.type switch
    {
        propType.Ammo => Kit.AmmoShare < 0.85f,
        propType.Gemp => true,
        _ => Kit.isPropEnough(pickup.type),
    };

    /// <summary>A machine on the way is worth its gift; a far one only when the ammunition runs low.</summary>
    IEnumerable<Errand> Shopping() =>
        Kit.AmmoShare < LowAmmo && hud.shop.maxAmmoNumber > 0 ? Machines(within: 160)
        : hud.Mode == LevelMode.Survival ? Machines(within: LootSight)
        : [];

    IEnumerable<Errand> Machines(float within) => hud.ambb.isCD
        ? []
        : Nearest(hud.autoMatManager.autoMats.Select(Errand.StandAt))
            .Where(errand => Vector3.Distance(errand.Place, Here) < within);

    /// <summary>With nothing better to do, a walk from one machine's corner to the next.</summary>
    IEnumerable<Errand> Strolls()
    {
        if (current is { } stroll && stroll.Target.TryGet<AutoMat>() is not null && stroll.Holds(Here))
            GiveUp(stroll);
        return Nearest(hud.autoMatManager.autoMats.Select(Errand.StandAt));
    }

    IEnumerable<Errand> Hunt() => Threat.Around(Here, 500).Select(threat => Errand.To(threat.Zombie));

    IEnumerable<Errand> Nearest(IEnumerable<Errand> errands) =>
        errands.OrderBy(errand => Vector3.Distance(errand.Place, Here) * (errand.Target == current?.Target ? 0.5f : 1));
}
