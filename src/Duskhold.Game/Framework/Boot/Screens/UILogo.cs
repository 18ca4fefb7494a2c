namespace Duskhold.Game;

/// <summary>Fades the logo in, plays the intro movie and moves on.</summary>
public sealed class UILogo : ViewBase
{
    public const string IntroMovie = "CG20171201-16.17S.mp4";

    /// <summary>The logo that fades in.</summary>
    public required Image logo1;

    public required Color endColor;

    /// <summary>A second logo, which stays hidden.</summary>
    public Image? logo2;

    /// <summary>The full-screen player of the intro movie, hidden at first.</summary>
    public required VideoPlayer movie;

    public override string Name => Consts.UI_Logo;

    protected override void OnStart()
    {
        logo2?.Owner.Hide();
        logo1.Owner.Show();
        if (GameData.m_UserArgs.country == Country.Googleplay)
            GooglePlayManager.Authenticating();
        Run(LogoSequence());
    }

    IEnumerable<Wait> LogoSequence()
    {
        yield return Wait.Seconds(1.5f);
        logo1.TweenColor(endColor, 1);
        yield return Wait.Seconds(1);

        movie.Source = IntroMovie;
        movie.Owner.Show();
        while (movie.IsPlaying && !Input.AnyPressed)
            yield return Wait.NextFrame;
        movie.Owner.Hide();

        if (GameData.m_UserArgs.country != Country.Lumo)
        {
            RewardAdManager.instatce.SetTempID_Zuk();
            RewardAdManager.instatce.InitAbtConfigJson_Zuk();
        }

        yield return Wait.Seconds(0.5f);
        SendEvent(Consts.E_Logo);
    }
}
