/*
 * Sets up the search vehicle's marker at Arrival, with a child object for each of its component's
 * slots; the start lies 10 behind the end along the bay's own Z.
 */
namespace Duskhold.Content.SafeHouse;

/// <summary>The van that brings back what the search found.</summary>
static class SearchVan
{
    public static SceneObject Build()
    {
        var bay = YardPlaces.Arrival.Marker("Search", HubTags.Vehicle);
        return bay.With(new BuyRoleMobie
        {
            mobie = bay.AddChild("Van"),
            mibieEffect = bay.AddChild("Searching"),
            door = bay.AddChild("Door"),
            startPos = bay.AddChild("Start", new(0, 0, -10)),
            endPos = bay.AddChild("End"),
            hitEffet = bay.AddChild("Hit"),
            goldEffect = bay.AddChild("Gold"),
        });
    }
}
