/*
 * Binds the scene and level events to their commands, lets the user model settle the profile, then
 * requests the first scene change. A finished tutorial goes straight to the logo; otherwise the
 * language view sets the language first.
 */
namespace Duskhold.Game;

/// <summary>Binds every other event, settles the profile and leaves the boot scene.</summary>
public sealed class InitGameCommand : ControllerBase
{
    public override void Execute(object? data)
    {
        RegisterController(Consts.E_EnterScene, () => new EnterSceneCommand());
        RegisterController(Consts.E_Logo, () => new LogoCommand());
        RegisterController(Consts.E_ExitScene, () => new ExitSceneCommand());
        RegisterController(Consts.E_Loading, () => new LoadingCommand());
        RegisterController(Consts.E_Level, () => new LevelCommand());
        RegisterController(Consts.E_InitLevelModel, () => new InitLevelModelCommand());
        RegisterController(Consts.E_MainCity, () => new MainCityCommand());
        // Must precede the check below, because the model's constructor restores or clears the
        // flag that it reads.
        RegisterModel(new UserModel());

        if (UserModel.HasFinishedTutorial)
        {
            Game_Zuk.instance.LoadScene(SceneIds.Logo);
            return;
        }

        var languageChoice = Scene.FindByName("SelectLanguage").Get<UISelectLanguage>();
        RegisterView(languageChoice);
        languageChoice.SelectLangue();
    }
}
