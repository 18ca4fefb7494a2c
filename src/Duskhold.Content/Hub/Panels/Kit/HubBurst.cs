/*
 * Builds a hidden burst whose tween calls Pose with an amount from 0 to 1. Showing it starts the
 * tween, and completion hides it again, so the same object can be shown for another burst.
 */
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>A ring and sparks that fly apart once when shown, and then hide themselves.</summary>
static class HubBurst
{
    const int Sparks = 18;

    public static SceneObject Of(Color color, float reach, float seconds = 0.7f)
    {
        var ring = Frame(color, Image.Round, 5).Sized(0).Out(out UiRect ringRect);
        var burst = Group("Burst", ring).Sized(0);
        var sparks = new SceneObject[Sparks];
        for (int i = 0; i < Sparks; i++)
            sparks[i] = burst.AddChild(Icon(Icons.Star, 14 + i % 3 * 9, i % 2 == 0 ? color : Palette.Chalk));

        var fade = burst.Add(new UiGroup());
        var motion = new TweenAnimation(seconds, Pose) { Ease = Ease.OutCubic, PlayOnEnable = true };
        motion.Completed += burst.Hide;
        return burst.With(motion).Hidden();

        void Pose(SceneObject _, float amount)
        {
            // Opacity stays full until 0.7 of the way, is half at 0.85 and reaches 0 at the end.
            fade.Opacity = Maths.InverseLerp(1, 0.7f, amount);
            ringRect.Size = new Vector2(reach * 1.5f * amount);
            for (int i = 0; i < Sparks; i++)
            {
                // The remainder runs 0, 2, 4, 1, 3, so neighbouring sparks reach 0.6, 0.84, 1.08,
                // 0.72 and 0.96 of the reach.
                float angle = 360f * i / Sparks, distance = reach * amount * (0.6f + i * 7 % 5 * 0.12f);
                sparks[i].LocalPosition = new Vector3(Maths.Cos(angle), Maths.Sin(angle), 0) * distance;
                sparks[i].LocalEuler = new Vector3(0, 0, angle + 160 * amount);
            }
        }
    }
}
