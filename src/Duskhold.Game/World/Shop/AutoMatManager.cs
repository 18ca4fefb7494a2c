namespace Duskhold.Game;

/// <summary>Places a level's vending machines and switches their lights and jingle.</summary>
public sealed class AutoMatManager : Component
{
    const int Machines = 6;

    /// <summary>The spots; the first always gets a machine.</summary>
    public required SceneObject[] points;

    /// <summary>Every spot gets a machine.</summary>
    public bool isFilm;

    public readonly List<AutoMat> autoMats = [];

    UILevel uiLevel = null!;
    EaxManager eaxManger = null!;

    /// <summary>The machines share one material, so switching one switches them all.</summary>
    AutoMat? AnyMachine => autoMats.FirstOrDefault();

    public void Init(UILevel m_uiLevel)
    {
        uiLevel = m_uiLevel;
        foreach (var spot in RandomPoint())
        {
            var machine = Assets.Create("Prop/Prefabs/AutoMat", spot).Get<AutoMat>();
            machine.Init(this);
            autoMats.Add(machine);
        }

        AnyMachine?.OpenLight();
    }

    public List<SceneObject> RandomPoint() => isFilm || points.Length == 0
        ? [.. points]
        : [points[0], .. Chance.Rules.PickDistinct(points[1..], Machines - 1)];

    public List<AutoMat> InitSound(EaxManager eax)
    {
        eaxManger = eax;
        return autoMats;
    }

    public void OpenAllAmLight()
    {
        AnyMachine?.OpenLight();
        eaxManger.OpenAutoMatSound();
    }

    public void CloseAllAmLight()
    {
        AnyMachine?.CloseLight();
        eaxManger.CloseAutoMatSound();
    }

    public void ShowBuyButton(SceneObject autoMat) => uiLevel.ShowBuyButton(autoMat);

    public void CloseBuyButton() => uiLevel.CloseBugButton();
}
