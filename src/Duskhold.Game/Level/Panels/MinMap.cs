/*
 * Draws the level's two maps through two cameras, only one of which is shown at a time. Init must
 * run first: it creates the cameras, loads the pictures named after the level and leaves the
 * corner map showing. OnLateFrame then moves the corner camera along with the player, and LV1 to
 * LV3 widen what the cameras draw. Opening and closing both end in ShowBigMap.
 */
namespace Duskhold.Game;

/// <summary>The corner map, which follows the player, and the big map of the whole level.</summary>
public sealed class MinMap : Component, ILateFrame
{
    public required SceneObject bigMap;
    public required Label bigMapLevelName;
    public required Image uiMinMap;
    public required Image uiBigMap;

    UILevel uilevel = null!;
    SceneObject? player;

    public Camera minMapCamera { get; private set; } = null!;

    public Camera bigMapCamera { get; private set; } = null!;

    /// <summary>
    /// Asset paths repeat the level's name, so level 1001 takes its corner camera from
    /// Environment\MinMap\1001\1001MinMapCamera. The player is looked up by tag just once, so it
    /// has to be in the scene already.
    /// </summary>
    public void Init(UILevel ui, string levelName)
    {
        const string Folder = @"Environment\MinMap\";
        string stem = $@"{Folder}{levelName}\{levelName}";
        uilevel = ui;
        minMapCamera = Assets.Create(stem + "MinMapCamera").Get<Camera>();
        player = Scene.FindByTag(Consts.T_Player);
        uiMinMap.Picture = Assets.Load<Picture>(stem + "MinMapUI");
        uiBigMap.Picture = Assets.Load<Picture>(stem + "BigMapUI");

        var marker = Assets.Create(Folder + "PlayerMap", player);
        if (GameData.m_UserArgs.levelXmlName == LevelIds.Defense)
            marker.LocalScale = new Vector3(0.5f);

        bigMapCamera = Assets.Create(stem + "BigMapCamera").Get<Camera>();
        bigMapLevelName.Text = Localized.Text("LevelNameText" + levelName);
        // Both masks start narrow; Reveal later adds single layers and keeps the ones already
        // there.
        minMapCamera.CullingMask = LayerMask.Of(Layers.MapBase, Layers.CornerMapOnly);
        bigMapCamera.CullingMask = LayerMask.Of(Layers.MapBase);
        CloseBigMapNoSound();
    }

    /// <summary>Opens the big map.</summary>
    public void OpenOrCloseBigMap()
    {
        uilevel.PlaySound(HudSound.OpenBigMap, 0);
        ShowBigMap(true);
    }

    public void CloseBigMap()
    {
        uilevel.PlaySound(HudSound.CloseBigMap, 0);
        CloseBigMapNoSound();
    }

    public void CloseBigMapNoSound() => ShowBigMap(false);

    /// <summary>Both maps show the vending machines.</summary>
    public void LV1() => Reveal(Layers.MapMachines, minMapCamera, bigMapCamera);

    /// <summary>Both maps show the pickups.</summary>
    public void LV2() => Reveal(Layers.MapPickups, minMapCamera, bigMapCamera);

    /// <summary>The big map shows the zombies.</summary>
    public void LV3() => Reveal(Layers.BigMapZombies, bigMapCamera);

    public void OnLateFrame()
    {
        // Follows in X and Z only, so the camera keeps its own height. With no player, or one that
        // is gone, it stays where it was.
        if (player is { IsGone: false })
            minMapCamera.Position = player.DrawnPosition with { Y = minMapCamera.Position.Y };
    }

    static void Reveal(int layer, params ReadOnlySpan<Camera> cameras)
    {
        foreach (var camera in cameras)
            camera.CullingMask = camera.CullingMask.With(layer);
    }

    /// <summary>
    /// One flag drives both maps and both cameras, so they cannot get out of step.
    /// </summary>
    void ShowBigMap(bool isOpen)
    {
        Owner.Shown = minMapCamera.Owner.Shown = !isOpen;
        bigMap.Shown = bigMapCamera.Owner.Shown = isOpen;
    }
}
