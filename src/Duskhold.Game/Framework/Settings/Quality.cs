namespace Duskhold.Game;

/// <summary>Applies the stored graphics quality to one scene.</summary>
public sealed class Quality : Component
{
    /// <summary>The colour of the map's materials below high quality.</summary>
    public static readonly Color PlainTint = new(0.65f, 0.65f, 0.65f);

    /// <summary>The colour of the map's materials at high quality.</summary>
    public static readonly Color RichTint = new(0.84f, 0.84f, 0.84f);

    /// <summary>The details shown at medium and high quality.</summary>
    public required SceneObject high;

    /// <summary>What is shown in their place at low quality.</summary>
    public required SceneObject low;

    /// <summary>The map's materials.</summary>
    public Material[] sceneMat = [];

    Camera mainCamera = null!;

    static GraphicsQuality Stored => (GraphicsQuality)Preferences.GetInt(Consts.S_SetQuality);

    public void UpdateMainCityQuality()
    {
        if (!Enum.IsDefined(Stored))
            return;
        high.Shown = Stored != GraphicsQuality.Low;
        low.Shown = Stored == GraphicsQuality.Low;
        mainCamera.Bloom = Stored == GraphicsQuality.High;
        Screen.Quality = Stored;
    }

    /// <summary>As in the hub, and the vignette and the materials too. Their shading follows the screen's.</summary>
    public void UpdateLevelQuality()
    {
        if (!Enum.IsDefined(Stored))
            return;
        UpdateMainCityQuality();
        mainCamera.Vignette = Stored == GraphicsQuality.High;
        foreach (var material in sceneMat)
            material.Color = Stored == GraphicsQuality.High ? RichTint : PlainTint;
    }

    protected override void OnCreate() => mainCamera = Camera.Main;
}
