namespace Duskhold.Game;

/// <summary>The pictures that the hub's panels show; null where there is none.</summary>
public static class HubPictures
{
    public static Picture? Weapon(string name) => Assets.TryLoad<Picture>("Weapon/UI/" + name);

    public static Picture? Enemy(string id) => Assets.TryLoad<Picture>("Enemy/UI/" + id);

    public static Picture? Map(string id) => Assets.TryLoad<Picture>("Textures/Level/" + id);

    public static Picture? Film(string id) =>
        Assets.TryLoad<Picture>("Textures/Film/" + id) ?? Assets.TryLoad<Picture>("Textures/Film/F10011");
}
