namespace Duskhold.Content;

/// <summary>A way of standing about, worked out for a build.</summary>
public delegate FigurePose Bearing(Build build);
