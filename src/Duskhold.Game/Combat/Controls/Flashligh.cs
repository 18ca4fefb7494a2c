namespace Duskhold.Game;

/// <summary>
/// The flashlight's button and battery gauge. The light drains while it is on and takes spares by itself.
/// </summary>
public sealed class Flashligh : ViewBase, IEveryStep
{
    const int FullPower = 100;
    const int PowerPerBar = 20;

    static readonly Color LastBarColor = new(1, 0, 0);

    public required SceneObject openImage;
    public required SceneObject closeImage;

    /// <summary>The five bars of the gauge.</summary>
    public required Image[] powersImage;
    public required Label batteryNumberText;
    public required TimeSystemUI timeSystem;

    /// <summary>The count's colour with no spare left.</summary>
    public required Color colorred;

    /// <summary>Switched on, though it gives no light without power.</summary>
    public bool on_off;

    SceneObject flashlighLight = null!;
    LevelModel levelModel = null!;
    RoleBase role = null!;

    /// <summary>The game hours a battery lasts.</summary>
    int hours;
    float timeHourLeght;
    float time;

    public override string Name => nameof(Flashligh);

    /// <summary>The seconds a point of power lasts.</summary>
    float timePower => timeHourLeght * hours / FullPower;

    public void Init()
    {
        hours = 2;
        role = Scene.FindByTag(Consts.T_Player).Get<RoleBase>();
        flashlighLight = role.Owner.Child("Flashligh");
        levelModel = GetModel<LevelModel>()!;
        levelModel.InitFlashlight();
        UpdateNumberColor();
        timeHourLeght = timeSystem.getHourTime();
        Switch(false);
    }

    public void OnLightClick()
    {
        Switch(!on_off);
        timeSystem.PlaySound(on_off ? HudSound.OpenLight : HudSound.CloseLight, 0);
    }

    /// <summary>The first step of the perk that makes batteries last.</summary>
    public void LV1() => hours = 3;

    public void LV2() => hours = 4;

    public void LV3() => hours = 5;

    /// <summary>A fresh battery went in.</summary>
    public void UpdateLight()
    {
        if (levelModel.LightPower <= 0)
            return;

        // While the light is on, the gauge follows with the next point it drains.
        if (on_off)
            Shine();
        else
            ShowPower(powersImage.Length);
    }

    public void AddBatteryNuber() => UpdateNumberColor();

    public void OnStep()
    {
        if (!GameData.m_GameArgs.isStart || !on_off || levelModel.LightPower <= 0)
            return;
        time += Time.Delta;
        if (time <= timePower)
            return;
        UpdateSubPower();
        if (levelModel.LightPower == 0 && levelModel.m_BatteryNumber > 0)
        {
            levelModel.UserBattery();
            UpdateNumberColor();
            return;
        }

        time = 0;
        if (levelModel.LightPower > 0)
            return;
        CloseAll();
        Shine();
    }

    void Switch(bool on)
    {
        on_off = openImage.Shown = on;
        closeImage.Shown = !on;
        Shine();
    }

    void Shine()
    {
        flashlighLight.Shown = on_off && levelModel.LightPower > 0;
        role.SetOpenRoCloselight(flashlighLight.Shown);
    }

    void UpdateSubPower()
    {
        levelModel.SubLightPower();
        if (levelModel.LightPower > 0)
            ShowPower(levelModel.LightPower / PowerPerBar + 1);
    }

    void ShowPower(int number)
    {
        for (int i = 0; i < powersImage.Length; i++)
            powersImage[i].Owner.Shown = i < number;
        powersImage[0].Color = number == 1 ? LastBarColor : Color.White;
    }

    void CloseAll() => ShowPower(0);

    void UpdateNumberColor()
    {
        batteryNumberText.Text = levelModel.m_BatteryNumber.ToString();
        batteryNumberText.Color = levelModel.m_BatteryNumber > 0 ? Color.White : colorred;
    }
}
