namespace Duskhold.Content;

/// <summary>
/// The ways elements come and go, all on real time. Place the element first. The forms that hand out their
/// animation leave it to the rules to play; the others play whenever the element is shown.
/// </summary>
public static class Motions
{
    const float Quick = 0.28f;

    extension(SceneObject element)
    {
        /// <summary>Slides to its place from an offset while fading in.</summary>
        public SceneObject SlidesIn(float fromX, float fromY, out TweenAnimation motion, float seconds = Quick)
        {
            var (home, group) = (element.LocalPosition, element.Fader);
            motion = element.Animate(seconds, Ease.OutCubic, amount =>
            {
                element.LocalPosition = home + new Vector3(fromX, fromY, 0) * (1 - amount);
                group.Opacity = amount;
            });
            return element;
        }

        /// <summary>Swells to its size, a little too far, while fading in.</summary>
        public SceneObject PopsIn(out TweenAnimation motion, float seconds = Quick)
        {
            var group = element.Fader;
            motion = element.Animate(seconds, Ease.OutBack, amount =>
            {
                element.LocalScale = new Vector3(float.Lerp(0.82f, 1, amount));
                group.Opacity = Maths.Clamp01(amount * 1.4f);
            });
            return element;
        }

        public SceneObject FadesIn(out TweenAnimation motion, float seconds = Quick)
        {
            var group = element.Fader;
            motion = element.Animate(seconds, Ease.OutQuad, amount => group.Opacity = amount);
            return element;
        }

        public SceneObject SlidesIn(float fromX, float fromY, float delay = 0) =>
            WhenShown(element.SlidesIn(fromX, fromY, out var motion), motion, delay);

        public SceneObject PopsIn(float delay = 0) => WhenShown(element.PopsIn(out var motion), motion, delay);

        public SceneObject FadesIn(float seconds = Quick, float delay = 0) =>
            WhenShown(element.FadesIn(out var motion, seconds), motion, delay);

        /// <summary>Swells and shrinks for as long as it is shown, to draw the eye.</summary>
        public SceneObject Pulses(float scale = 1.08f, float seconds = 0.6f) => element.Loop(
            seconds, backAndForth: true, amount => element.LocalScale = new Vector3(float.Lerp(1, scale, amount)));

        public SceneObject Blinks(float dimmest = 0.35f, float seconds = 0.6f)
        {
            var group = element.Fader;
            return element.Loop(seconds, backAndForth: true, amount => group.Opacity = float.Lerp(1, dimmest, amount));
        }

        /// <summary>Turns clockwise for as long as it is shown.</summary>
        public SceneObject Spins(float seconds = 1) =>
            element.Loop(seconds, backAndForth: false, amount => element.LocalEuler = new Vector3(0, 0, -360 * amount));

        UiGroup Fader => element.TryGet<UiGroup>() ?? element.Add(new UiGroup());

        TweenAnimation Animate(float seconds, Ease ease, Action<float> pose) =>
            element.Add(new TweenAnimation(seconds, (_, amount) => pose(amount)) { Ease = ease, Unscaled = true });

        SceneObject Loop(float seconds, bool backAndForth, Action<float> pose)
        {
            var motion = element.Animate(seconds, backAndForth ? Ease.InOutSine : Ease.Linear, pose);
            (motion.Loops, motion.BackAndForth) = (Tween.Forever, backAndForth);
            return WhenShown(element, motion, delay: 0);
        }
    }

    static SceneObject WhenShown(SceneObject element, TweenAnimation motion, float delay)
    {
        (motion.PlayOnEnable, motion.Delay) = (true, delay);
        return element;
    }
}
