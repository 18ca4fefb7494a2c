/*
 * Registers two pictures and two camera templates for each level. The pictures of all levels are
 * the same two static targets, so whichever level's cameras are drawing decide what they show.
 */
namespace Duskhold.Content;

/// <summary>
/// The cameras that look straight down for the corner map and the big map, and the pictures they draw.
/// </summary>
static class MapCameras
{
    const float Altitude = 80;

    static readonly RenderTarget Corner = new(256, 256), Big = new(768, 768);

    public static void Register(string levelId, Rect area, float cornerReach)
    {
        string stem = $"Environment/MinMap/{levelId}/{levelId}";
        // Half the longer side, so that the square picture takes in the whole area: 200 by 140
        // gives a reach of 100 and leaves a margin along the shorter side.
        float wholeReach = MathF.Max(area.Width, area.Height) / 2;
        Assets.Register<Picture>(stem + "MinMapUI", () => Corner);
        Assets.Register<Picture>(stem + "BigMapUI", () => Big);
        Assets.RegisterTemplate(stem + "MinMapCamera", () => Overhead(area.Center, cornerReach, Corner));
        Assets.RegisterTemplate(stem + "BigMapCamera", () => Overhead(area.Center, wholeReach, Big));
    }

    static SceneObject Overhead(Vector2 center, float reach, RenderTarget target) => new SceneObject("MapCamera")
    {
        LocalPosition = new Vector3(center.X, Altitude, center.Y),
        LocalEuler = new Vector3(90, 0, 0),
    }.With(new Camera { OrthographicSize = reach, Far = 2 * Altitude, Target = target, Background = Palette.Ink });
}
