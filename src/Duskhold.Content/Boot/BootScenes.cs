/*
 * Registers the builders of the first two scenes, each as a lambda, so that its objects are made
 * when the builder runs and not at registration. The boot scene holds the main object, which takes
 * its channel from the settings of that moment, and a language screen whose panel starts hidden.
 * The logo scene stacks sky, logo and a hidden movie player, and hands the parts to the component
 * that runs them.
 */
namespace Duskhold.Content;

/// <summary>The boot scene with the main object, and the logo scene.</summary>
public static class BootScenes
{
    static readonly Color Night = Color.Hex(0x07090F);

    public static void Register()
    {
        SceneLoader.Register(SceneIds.Boot, () => [MainObject(), LanguageChoice()]);
        SceneLoader.Register(SceneIds.Logo, () => [LogoScreen()]);
    }

    static SceneObject MainObject() =>
        new SceneObject("Game").With(new Game_Zuk { bulidCountry = AppSettings.Current.Channel });

    static SceneObject LanguageChoice()
    {
        // The same panel object goes into the screen and into selectUI, so the component holds the
        // very panel that starts hidden.
        var panel = LanguagePanel().Hidden();
        return Theme.Screen("SelectLanguage", Theme.Fill(Night), panel).With(new UISelectLanguage { selectUI = panel });
    }

    static SceneObject LanguagePanel()
    {
        // Names, marks and SelectCountry.Offered are matched by index. A fourth name needs a
        // fourth entry in Offered at the same place, or the lookup below runs out of range.
        string[] ownNames = ["English", "简体中文", "繁體中文"];
        var marks = Array.ConvertAll(ownNames, _ => Theme.Frame(Palette.Amber));
        var choices = ownNames.Select((name, i) => Theme
            .Button(ButtonStyle.Plain, Theme.Text(TextStyle.Heading, name).Filling(), marks[i])
            .Sized(320, 60)
            .Named(SelectCountry.Offered[i])).ToArray();
        var panel = Theme.Panel(Theme.Column(
            14,
            Anchor.Center,
            Theme.Icon(Icons.Globe, 44, Palette.Amber),
            Theme.Text(TextStyle.Title).Out(out Label title),
            Theme.Column(10, Anchor.Center, choices),
            Theme.Gap(4),
            Theme.Button(
                ButtonStyle.Primary,
                Theme.Text(TextStyle.Strong.In(ButtonStyle.Primary.Ink)).Filling().Out(out Label sureText))
                .Named("Sure")
                .Out(out Button sure)));

        var picker = panel.Add(new SelectCountry { selectText = title, sureText = sureText, ons = marks });
        sure.Clicked += picker.Sure;
        // Each pass has its own index variable, so every handler passes the number of its own
        // button: the second button always sends 1.
        foreach (var (index, choice) in choices.Index())
            choice.Get<Button>().Clicked += () => picker.UpteLangue(index);
        return panel.Sized(420, 470).PopsIn();
    }

    static SceneObject LogoScreen()
    {
        // The dusk rises behind the logo during the wait before its fade, so the screen is never just black.
        var dusk = Theme.Photo(Logo.Dusk).FadesIn(seconds: 1.4f);
        // White with no alpha starts the logo invisible; endColor below is the same white at full
        // alpha.
        var logo = Theme.Icon(Logo.Full, 0, Color.White.WithAlpha(0)).Sized(760, 456).At(Anchor.Center, 0, 70);
        var movie = new VideoPlayer { Volume = GameData.m_UserArgs.OptionSound == 0 ? 0 : 1 };
        var cinema = Theme.Fill(Color.Black).Named("Movie").With(VideoImage.Of(movie)).With(movie).Hidden();
        return Theme.Screen("UILogo", Theme.Fill(Night), dusk, logo, cinema)
            .With(new UILogo { logo1 = logo.Get<Image>(), endColor = Color.White, movie = movie });
    }
}
