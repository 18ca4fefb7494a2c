namespace Duskhold.Game;

/// <summary>
/// Runs the tutorial: types the hints, reveals the controls one by one and ends a player's first run.
/// </summary>
public sealed class UINoviceBoot : Component
{
    // The places in hideUI of what the lessons reveal
    public const int GrenadeSlot = 4;
    public const int FireSlot = 5;
    public const int RunSlot = 6;
    public const int FlashlightSlot = 7;
    public const int DrinkSlot = 8;
    public const int FoodSlot = 9;
    public const int StaminaSlot = 11;
    public const int WeaponSlot = 12;

    const int StartingGold = 1000;
    const int ZombiesMetPerKind = 4;

    public required SceneObject levelName;
    public required SceneObject exitBtn;

    /// <summary>The parts of the HUD that are hidden at the start.</summary>
    public required SceneObject[] hideUI;

    public required Label[] texts;
    public required Label teachText1;
    public required Label teachText2;
    public required Stick moveJoy;

    // Frames around the move stick, the fire stick, the weapon, whichever control is new, and the hunger bar
    public required SceneObject green1;
    public required SceneObject green2;
    public required SceneObject green3;
    public required SceneObject green4;
    public required SceneObject green5;

    UILevel uilevel = null!;
    RoleBase role = null!;
    AudioSource musicOnClick = null!;

    public NoviceBoot noviceBoot { get; private set; } = null!;

    public void Init(UILevel uil)
    {
        uilevel = uil;
        levelName.Hide();
        noviceBoot = Assets.Create("Environment/NoviceBoot").Get<NoviceBoot>();
        noviceBoot.Init(this, uil);

        // Whoever has used the machine has done the shop lesson, and needs its hint no longer.
        uil.shop.Closed += noviceBoot.CloseBuy;
        exitBtn.Hide();
        texts.Localize();
        foreach (var hidden in texts.Skip(1).Select(text => text.Owner).Concat(hideUI))
            hidden.Hide();
        musicOnClick = SoundEffects.Create("SFX_Battle_Hint_1000_pfb");
    }

    public void InitRole(RoleBase role_M) => role = role_M;

    /// <summary>The first hint, with which the player takes over.</summary>
    public void ShowExit(AudioSource m_music)
    {
        levelName.Shown = exitBtn.Shown = true;
        Frame(moveJoy.Owner, green1);
        Hint(teachText1, "MoveTeach1");
        moveJoy.MoveStarted += TouchGreenDropEvent;
        uilevel.CloseBigMask();
    }

    public void ShowShot() => Run(TeachShooting());

    public void ShowrRun()
    {
        Hint(teachText2, "RunTeach1");
        Reveal(RunSlot, green4);
        role.SetNovice1();
        After(3, () =>
        {
            Hint(teachText1, "RunTeach2");
            hideUI[StaminaSlot].Show();
            Reveal(DrinkSlot, green4);
        });
    }

    public void ShowBuy()
    {
        green4.Hide();
        Hint(teachText2, "BuyTeach1");
    }

    public void ShowBuy2() => After(1, () => Erase(teachText2));

    public void ShowGrenade()
    {
        Hint(teachText1, "GreandeTeach1");
        Reveal(GrenadeSlot, green4);
        After(4, () =>
        {
            Erase(teachText1);
            green4.Hide();
        });
    }

    /// <summary>The lesson on hunger and canned food.</summary>
    public void ShowCan() => Run(TeachEating());

    public void ShowOpenLight()
    {
        Hint(teachText2, "LightTeach1");
        Reveal(FlashlightSlot, green4);
        After(3, () =>
        {
            Type(teachText1, "LightTeach2");
            green4.Hide();
        });
    }

    public void EndTeach() => Type(teachText1, "EndTeach1");

    /// <summary>The exit button, and the end of the route.</summary>
    public void Exit() => ExitNoviceBoot();

    static void ExitNoviceBoot()
    {
        var user = GameData.m_UserArgs;
        Preferences.SetInt(Consts.S_IsFristGame, 1);
        Achievements.Unlock(Consts.Ach_FinshTeach);
        Preferences.SetInt(Consts.S_Gold, user.gold = StartingGold);
        Preferences.SetInt(Consts.S_Gem, user.gem = 0);
        foreach (string met in new[] { "30001Num", "30007Num", "30004Num" })
            Preferences.SetInt(met, ZombiesMetPerKind);
        Preferences.SetString(Consts.S_Language, user.language);
        Game_Zuk.instance.LoadScene(SceneIds.Loading);
    }

    static void Erase(Label line)
    {
        Tween.KillAll(line);
        line.Text = "";
    }

    /// <summary>As the control's hindmost child the frame goes wherever it goes, and leaves its key readable.</summary>
    static void Frame(SceneObject control, SceneObject frame)
    {
        frame.SetParent(control, keepWorldPose: false);
        frame.SetSiblingIndex(0);
        frame.Show();
    }

    void TouchGreenDropEvent()
    {
        moveJoy.MoveStarted -= TouchGreenDropEvent;
        Run(TeachPath());
    }

    IEnumerable<Wait> TeachPath()
    {
        yield return Wait.Seconds(1);
        Erase(teachText1);
        green1.Hide();
        yield return Wait.Seconds(0.5f);
        Type(teachText2, "MoveTeach2");
        noviceBoot.ShowPath();
    }

    IEnumerable<Wait> TeachShooting()
    {
        Hint(teachText1, "ShotTeach1");
        Reveal(FireSlot, green2);
        yield return Wait.Seconds(3);
        noviceBoot.UpateEnemy();
        green2.Hide();
        Hint(teachText2, "ShotTeach2");
        Reveal(WeaponSlot, green3);
        yield return Wait.Seconds(4);
        Type(teachText1, "ShotTeach3");
        green3.Hide();
    }

    IEnumerable<Wait> TeachEating()
    {
        Hint(teachText2, "CanTeach1");
        role.HungerTeach();
        green5.Show();
        yield return Wait.Seconds(6);
        Hint(teachText1, "CanTeach2");
        green5.Hide();
        Reveal(FoodSlot, green4);
        yield return Wait.Seconds(3);
        green4.Hide();
    }

    void Hint(Label line, string key)
    {
        Type(line, key);
        musicOnClick.Play();
    }

    /// <summary>Types into one of the two lines and empties the other, so one hint shows at a time.</summary>
    void Type(Label line, string key)
    {
        Erase(line == teachText1 ? teachText2 : teachText1);
        line.TweenText(Localized.Text(key), 1);
    }

    /// <summary>Shows a control with a frame fitted around it.</summary>
    void Reveal(int slot, SceneObject frame)
    {
        hideUI[slot].Show();
        Frame(hideUI[slot], frame);
    }
}
