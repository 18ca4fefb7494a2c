namespace Duskhold.Content;

/// <summary>The keys of a gesture, between leaving a survivor's bearing and coming back to it.</summary>
public delegate (float Time, FigurePose Pose)[] Greeting(Build build, FigurePose bearing);
