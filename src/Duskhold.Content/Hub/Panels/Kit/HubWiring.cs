namespace Duskhold.Content;

/// <summary>Ties the hub's elements to the rules while they are being declared.</summary>
static class HubWiring
{
    extension(SceneObject element)
    {
        /// <summary>The fixed texts in the element's tree.</summary>
        public Label[] Captions => [.. element.GetAllInTree<LocalizedLabel>().Select(caption => caption.Get<Label>())];

        /// <summary>Makes the element's button run some actions, in order.</summary>
        public SceneObject Does(params ReadOnlySpan<Action> actions)
        {
            foreach (var action in actions)
                element.Get<Button>().Clicked += action;
            return element;
        }

        public SceneObject Keyed(params Key[] keys)
        {
            element.Get<Button>().HotKeys = keys;
            return element;
        }

        /// <summary>A button that only looks like one: it stands where another would, and says why not.</summary>
        public SceneObject Inert()
        {
            element.Get<Button>().Interactable = false;
            return element;
        }

        public SceneObject ShownIf(bool shown)
        {
            element.Shown = shown;
            return element;
        }

        /// <summary>Slides in when its panel opens, and out again when that closes.</summary>
        public SceneObject Enters(float fromX, float fromY, float delay = 0)
        {
            element.SlidesIn(fromX, fromY, out var motion);
            motion.Delay = delay;
            return element;
        }

        /// <summary>Fades in when its panel opens.</summary>
        public SceneObject Enters() => element.FadesIn(out _);

        /// <summary>Makes a hidden panel of the element, which opens and closes by all that enters in it.</summary>
        public SceneObject AsPanel(out UIAnimator animator)
        {
            var motions = element.GetAllInTree<TweenAnimation>().Where(motion => !motion.PlayOnEnable);
            animator = element.Add(new UIAnimator { UIList = [.. motions] });
            return element.Hidden();
        }

        /// <summary>Brings looks that no rule drives up to date whenever the element is shown.</summary>
        public SceneObject OnShow(Action refresh) => element.With(new HubRefresh(refresh, everyFrame: false));

        public SceneObject WhileShown(Action refresh) => element.With(new HubRefresh(refresh, everyFrame: true));
    }
}
