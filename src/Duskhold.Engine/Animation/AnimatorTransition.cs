namespace Duskhold.Engine;

/// <summary>A way into a state, with the seconds of its cross-fade.</summary>
sealed record AnimatorTransition(AnimatorState To, When When, float Fade);
