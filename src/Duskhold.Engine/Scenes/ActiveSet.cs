namespace Duskhold.Engine;

/// <summary>The active components of one kind, with quick adding and removing and a repeatable order.</summary>
public sealed class ActiveSet<T>
    where T : class
{
    readonly List<T> members = [];
    readonly Dictionary<T, int> places = [];

    public IReadOnlyList<T> Members => members;

    public void Add(T member)
    {
        if (places.TryAdd(member, members.Count))
            members.Add(member);
    }

    /// <summary>Removes a member; the last one takes its place.</summary>
    public void Remove(T member)
    {
        if (!places.Remove(member, out int place))
            return;
        var last = members[^1];
        members.RemoveAt(members.Count - 1);
        if (last == member)
            return;
        members[place] = last;
        places[last] = place;
    }
}
