namespace Duskhold.Engine;

public enum Blend
{
    /// <summary>Lit, one-sided, hides what is behind it.</summary>
    Opaque,

    /// <summary>See-through by its alpha and two-sided: smoke, glass, ground marks.</summary>
    Alpha,

    /// <summary>Adds light and is two-sided: fire, tracers, halos.</summary>
    Additive,
}
