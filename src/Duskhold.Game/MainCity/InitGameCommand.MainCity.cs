/*
 * Registers a factory for MainCityCommand under the key Consts.E_MainCity.
 */
namespace Duskhold.Game;

public sealed partial class InitGameCommand
{
    static partial void BindMainCityCommand() => RegisterController(Consts.E_MainCity, () => new MainCityCommand());
}
