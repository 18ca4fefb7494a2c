/*
 * Registers the level's two commands as factories, each of which makes a new command when called.
 */
namespace Duskhold.Game;

public sealed partial class InitGameCommand
{
    static partial void BindLevelCommands()
    {
        RegisterController(Consts.E_Level, () => new LevelCommand());
        RegisterController(Consts.E_InitLevelModel, () => new InitLevelModelCommand());
    }
}
