using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The button that starts a level, and what stands in its place while that is locked.</summary>
static class LevelButtons
{
    public static SceneObject Start() => Button(
        ButtonStyle.Primary,
        Row(
            12,
            Icon(Icons.Play, 24, ButtonStyle.Primary.Ink),
            Caption(TextStyle.Heading.OfSize(26).In(ButtonStyle.Primary.Ink), "HubGo"))).Named("Go").Keyed(Key.Enter);

    public static SceneObject Locked() => Button(ButtonStyle.Plain, "HubLocked", Icons.Lock).Inert();
}
