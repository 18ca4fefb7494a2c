namespace Duskhold.Game;

/// <summary>What a film adds to its map: crates, fixed pickups and, as this object's own trigger, the exit.</summary>
public sealed class FilmEnv : Component, ITriggerListener
{
    /// <summary>Where the crates stand.</summary>
    public SceneObject[] supply = [];

    /// <summary>By order of opening: the pool of the pickups a crate holds, or "No" for none.</summary>
    public string[] supplyString = [];

    /// <summary>By order of opening: how many pickups a crate holds.</summary>
    public int[] supplyNumber = [];

    /// <summary>Where the fixed pickups lie.</summary>
    public SceneObject[] points = [];

    /// <summary>The pool of the pickup at each point.</summary>
    public string[] propName = [];

    UI_FilmType uiFilm = null!;
    SphereCollider sphe = null!;
    int supplyStringIndex;

    public void Init(int filmType, UI_FilmType uifi)
    {
        sphe = Get<SphereCollider>();
        uiFilm = uifi;
    }

    /// <summary>Sets out the crates.</summary>
    public void UpdateProp()
    {
        supplyStringIndex = 0;
        foreach (var point in supply)
        {
            var crate = Assets.Create("Prop/Prefabs/Supply");
            crate.Get<Supply>().InitFilm(uiFilm, this);
            crate.Position = point.Position;
        }
    }

    /// <summary>Sets out the fixed pickups.</summary>
    public void SetProp(PropFactoryManager porps)
    {
        for (int i = 0; i < propName.Length; i++)
            porps.InitFilm(propName[i], points[i]);
    }

    /// <summary>What the crate being opened holds; moves on to the next crate.</summary>
    public string GetName() => supplyString[supplyStringIndex++];

    /// <summary>How many pickups the crate last named holds.</summary>
    public int GetNumber() => supplyNumber[supplyStringIndex - 1];

    public void OnEnter(Collider other)
    {
        if (!other.HasTag(Consts.T_Player))
            return;
        sphe.Enabled = false;
        uiFilm.VictoryFilm2();
    }
}
