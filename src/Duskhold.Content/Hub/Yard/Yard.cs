namespace Duskhold.Content.SafeHouse;

/// <summary>The hub's scene: the yard of the safe house at dusk.</summary>
public static class Yard
{
    static readonly Lazy<Scenery> Place = new(() => new Scenery(YardGrounds.LayOut));

    public static void Register()
    {
        SceneLoader.Register(SceneIds.MainCity, Build, prepare: () => _ = Place.Value);
        LevelTemplates.RegisterFires("MainCity", () => Place.Value);
        Assets.RegisterTemplate("Environment/Quality/MainCityQuality", () =>
        {
            SceneObject details = Place.Value.BuildLitter(), bare = new("Bare");
            return new SceneObject("Quality").With(details, bare).With(new Quality { high = details, low = bare });
        });
    }

    /// <summary>The yard and its street with nobody in them.</summary>
    public static SceneObject Deserted()
    {
        var place = Place.Value.Build();
        // It is always dusk here, and the lamps always burn.
        place.Get<NightLights>().Enabled = false;
        // Nobody bumps into anything here, and nothing may catch a tap meant for the television.
        foreach (var solid in place.GetAllInTree<Collider>())
            solid.Enabled = false;
        // The sun is so low that the town would put the whole yard in its shadow.
        foreach (var things in place.GetAllInTree<MeshRenderer>().Where(things => things.CastsShadow))
            things.CastsShadow = things.WorldBounds.Center.Z < YardPlaces.Fence + 3;
        return place.With(DuskSky.Build());
    }

    static SceneObject[] Build() =>
    [
        Deserted(),
        YardCamera.Build(),
        YardPlaces.Fireside.Create("RolePoint", HubTags.RolePoint).Lifted(Camp.DeckHeight),
        YardPlaces.LineUp.Create("BountyPoint", HubTags.BountyPoint),
        WeaponBench.Turntable(),
        ZombieStudy.Build(),
        SearchBay.Build(),
        YardStreet.Crowd(),
        TelevisionSet.Build(),
    ];
}
