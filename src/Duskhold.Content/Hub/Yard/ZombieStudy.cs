namespace Duskhold.Content.SafeHouse;

/// <summary>The catalogue's corner: the stand under its spotlight, and the book.</summary>
static class ZombieStudy
{
    public static SceneObject Build() => YardPlaces.Stand.Marker("Study").With(
        new SceneObject("Stand") { Tag = HubTags.EnemyPoint },
        new SceneObject("Spotlight") { Tag = HubTags.EnemyLight },
        new SceneObject("Book") { Tag = HubTags.Book }.With(
            new Animator(new AnimatorGraph(new AnimatorLayer().State("Shut")).Ignoring("Open", "Close"))));
}
