namespace Duskhold.Content;

/// <summary>One of a film's crates. Its contents go to whichever crate is opened in its turn.</summary>
public readonly record struct FilmCrate(Place Place, propType Holds, int Count);
