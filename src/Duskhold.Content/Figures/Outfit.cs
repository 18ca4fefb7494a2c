namespace Duskhold.Content;

/// <summary>What a humanoid looks like. Any slot takes any pieces; the slots are there for the reader.</summary>
public sealed record Outfit
{
    public Build Build { get; init; } = Build.Average;

    public Color Skin { get; init; } = Complexion.Fair;

    /// <summary>Cut from fewer triangles, for those who come in crowds.</summary>
    public bool IsCoarse { get; init; }

    public FigurePiece? Head { get; init; }

    public FigurePiece? Hair { get; init; }

    public FigurePiece? Face { get; init; }

    public FigurePiece? Top { get; init; }

    public FigurePiece? Legs { get; init; }

    public FigurePiece? Carries { get; init; }

    // Hats come before hair, which stays under them.
    internal FigurePiece? Pieces => Head + Hair + Face + Top + Legs + Carries;
}
