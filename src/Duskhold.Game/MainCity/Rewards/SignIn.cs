namespace Duskhold.Game;

/// <summary>The sign-in calendar: seven rewards, one for each day on which the player comes by.</summary>
public sealed partial class SignIn : Component
{
    public static readonly IReadOnlyList<SignInReward> Steps =
    [
        new(Gems: 200), new(Weapon: "AK47"), new(Gold: 2000), new(Gems: 500),
        new(Gold: 5000), new(Gems: 1000), new(Weapon: "M134"),
    ];

    const float CloseSeconds = 0.5f;

    public required Label[] texts;
    public required SceneObject singinPlane;
    public required TweenAnimation plane;
    public required List<Button> signInBtns;

    /// <summary>For each step: the mark of today, and the two marks of a claimed step.</summary>
    public required List<SceneObject> oks, nos, GetText;
    public required SceneObject effect;

    /// <summary>A prompt that leads to the calendar.</summary>
    public SceneObject? signinOnClick;

    UIMainCity uimain = null!;
    MainWeaponPrefab mwp = null!;

    /// <summary>The day of the last claim, and today, as day keys.</summary>
    string singDay = "", currectDay = "";

    /// <summary>Steps claimed so far.</summary>
    int singTimes;

    public void Init(UIMainCity uim)
    {
        uimain = uim;
        singDay = Preferences.GetString(Consts.S_SingInDay, "1970101");
        singTimes = Math.Max(Preferences.GetInt(Consts.S_SingInTimes), 0);
        mwp = Scene.FindByTag(HubTags.WeaponPoint).Get<MainWeaponPrefab>();
        Owner.Hide();
        texts.Localize();
    }

    /// <summary>Asks for the date, if anything can tell it, and offers the next step if none was claimed today.</summary>
    public void IntoCity()
    {
        if (!TimeService.CanAnswer || singTimes >= Steps.Count)
            return;
        Owner.Show();
        Run(CheckDay());
    }

    public void OpenSignIn()
    {
        texts.Localize();
        for (int step = 0; step < Steps.Count; step++)
        {
            signInBtns[step].Interactable = oks[step].Shown = step == singTimes;
            nos[step].Shown = GetText[step].Shown = step < singTimes;
        }

        uimain.PlaySound(HubSound.Gift);
        singinPlane.Show();
        plane.PlayForward();
    }

    public void CloseSignIn()
    {
        plane.PlayBackward();
        singinPlane.Hide();
        After(CloseSeconds, Owner.Hide);
    }

    public void SignInOnClick()
    {
        signinOnClick?.Hide();
        singinPlane.Show();
    }

    public void SignInSuccess1() => Claim(1);

    public void SignInSuccess2() => Claim(2);

    public void SignInSuccess3() => Claim(3);

    public void SignInSuccess4() => Claim(4);

    public void SignInSuccess5() => Claim(5);

    public void SignInSuccess6() => Claim(6);

    public void SignInSuccess7() => Claim(7);

    void Claim(int step)
    {
        (singTimes, singDay) = (step, currectDay);
        Preferences.SetInt(Consts.S_SingInTimes, singTimes);
        Preferences.SetString(Consts.S_SingInDay, singDay);
        Pay(Steps[step - 1]);
        FinshSingn();
        CloseSignIn();
    }

    void Pay(SignInReward reward)
    {
        if (reward.Weapon is { } weapon)
        {
            WeaponLocker.Grant(weapon);
            mwp.playEquWeaponSound(weapon);
        }
        else if (reward.Gems > 0)
        {
            SDTool.instatce.AddGem(reward.Gems);
            uimain.UpdateGem();
        }
        else
        {
            SDTool.instatce.AddGold(reward.Gold);
            uimain.UpdataGold();
        }
    }

    void FinshSingn()
    {
        effect.Show();
        uimain.PlaySound(HubSound.Prize);
    }
}
