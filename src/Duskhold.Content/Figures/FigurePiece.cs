namespace Duskhold.Content;

/// <summary>Something a figure wears, carries or is made of. Pieces are joined with <c>+</c>.</summary>
public delegate void FigurePiece(Tailor tailor);
