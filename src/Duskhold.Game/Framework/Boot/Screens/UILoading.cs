namespace Duskhold.Game;

/// <summary>The loading screen: shows a picture, loads the next scene behind it and switches 2 seconds later.</summary>
public sealed class UILoading : ViewBase
{
    const float SwitchDelay = 2;

    /// <summary>Stretches the progress at which a held load stops to 100 percent.</summary>
    const double PercentStretch = 1.12;

    public required Label loadingText;

    /// <summary>The four maps' pictures. Every picture starts hidden.</summary>
    public required SceneObject[] levelImages;

    public required SceneObject[] mainCityImages;

    /// <summary>The defense map's picture.</summary>
    public required SceneObject defImage;

    /// <summary>The tips, shown in turn.</summary>
    public required SceneObject[] teachImage;

    /// <summary>Further labels, each named after its text.</summary>
    public required Label[] texts;

    SceneLoad? async;

    /// <summary>The switch is armed and its timer has not started yet.</summary>
    bool isFinsh;

    public override string Name => Consts.UI_Loading;

    public override void RegisterEvent() => attationEvent.Add(Consts.E_Loading);

    public override void HandleEvent(string eventName, object? data) => ChoosePicture()?.Show();

    public void LoadingSceneAsync(int sceneID)
    {
        isFinsh = false;
        Run(Load(sceneID));
    }

    /// <summary>Arms the switch.</summary>
    public void FinshAsync() => isFinsh = true;

    /// <summary>Takes the load's percentage, and at 100 starts the timer of the switch.</summary>
    public void UpdataText(int i)
    {
        if (i != 100 || !isFinsh)
            return;
        isFinsh = false;
        After(SwitchDelay, () => async?.Release());
    }

    protected override void OnStart()
    {
        loadingText.Localize();
        texts.Localize();
    }

    IEnumerable<Wait> Load(int sceneID)
    {
        yield return Wait.EndOfFrame;
        async = SceneLoader.LoadHeld(sceneID);
        yield return Wait.EndOfFrame;
        while (!async.IsDone)
        {
            UpdataText((int)(async.Progress * 100 * PercentStretch));
            yield return Wait.EndOfFrame;
        }
    }

    SceneObject? ChoosePicture()
    {
        int target = GameData.m_UserArgs.selcetLevelSceneID;
        if (GameData.m_UserArgs.exitSceneID != SceneIds.MainCity)
            return Chance.Looks.Pick(mainCityImages);
        if (target == SceneIds.Defense)
            return defImage;
        if (Chance.Looks.Range(0, 2) == 0)
            return NextTip();
        bool isMap = target is >= SceneIds.FirstMap and <= SceneIds.LastMap;
        return isMap ? levelImages[(target - SceneIds.FirstMap) % levelImages.Length] : null;
    }

    SceneObject NextTip()
    {
        int loadingTeachIndex = Preferences.GetInt(Consts.S_LoadingIndexImage);
        if (loadingTeachIndex < 0 || loadingTeachIndex >= teachImage.Length)
            loadingTeachIndex = 0;
        Preferences.SetInt(Consts.S_LoadingIndexImage, (loadingTeachIndex + 1) % teachImage.Length);
        return teachImage[loadingTeachIndex];
    }
}
