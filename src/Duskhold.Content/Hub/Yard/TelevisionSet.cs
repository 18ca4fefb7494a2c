/*
 * Marks the television's place with a tagged object, a sphere collider to hit and named children,
 * one carrying text.
 */
namespace Duskhold.Content.SafeHouse;

/// <summary>The television that offers videos.</summary>
static class TelevisionSet
{
    public static SceneObject Build() => YardPlaces.Television.Marker("Television", HubTags.Television, height: 2)
        .With(new SphereCollider { Radius = 1.3f })
        .With(new SceneObject("liwu"), new SceneObject("Snow"), new SceneObject("3DText").With(new WorldText()));
}
