namespace Duskhold.Content;

/// <summary>
/// Places and sizes interface elements while declaring them, so that the code nests like the picture.
/// </summary>
public static class Placing
{
    extension(SceneObject element)
    {
        UiRect Rect => element.TryGet<UiRect>() ?? element.Add(new UiRect());

        /// <summary>
        /// Pins one of the element's nine points to the same point of its parent; X is right, Y is up.
        /// </summary>
        public SceneObject At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = element.Rect;
            rect.Pin(anchor, new Vector2(x, y), rect.Size);
            return element;
        }

        /// <summary>Gives the element a fixed size; size it before pinning it.</summary>
        public SceneObject Sized(float width, float height)
        {
            var rect = element.Rect;
            if (rect.AnchorMin != rect.AnchorMax)
                rect.Pin(Anchor.Center, default, default);
            rect.Size = new Vector2(width, height);
            if (element.TryGet<UiLayout>() is { } layout)
                layout.FitsWidth = layout.FitsHeight = false;
            element.TryGet<Label>()?.SizesRect = false;
            return element;
        }

        public SceneObject Sized(float side) => element.Sized(side, side);

        /// <summary>Fills the parent, but for margins.</summary>
        public SceneObject Filling(float left, float top, float right, float bottom)
        {
            element.Sized(0).Rect.Stretch(left, top, right, bottom);
            return element;
        }

        public SceneObject Filling(float margin = 0) => element.Filling(margin, margin, margin, margin);

        /// <summary>Runs along the whole of the parent's top, bottom, left or right edge.</summary>
        public SceneObject Along(Vector2 edge, float thickness, float margin = 0)
        {
            var rect = element.Sized(0).At(edge).Rect;
            var run = edge.X == Anchor.Center.X ? Vector2.UnitX : Vector2.UnitY;
            (rect.AnchorMin, rect.AnchorMax) = (edge - run / 2, edge + run / 2);
            rect.Size = (Vector2.One - run) * thickness - run * 2 * margin;
            return element;
        }

        public SceneObject Clipped()
        {
            element.Rect.Clips = true;
            return element;
        }

        public SceneObject Named(string name)
        {
            element.Name = name;
            return element;
        }

        /// <summary>Hands out the element from the middle of a declaration.</summary>
        public SceneObject As(out SceneObject same) => same = element;

        /// <summary>Hands out the element's first component of a type from the middle of a declaration.</summary>
        public SceneObject Out<T>(out T component)
            where T : class
        {
            component = element.Get<T>();
            return element;
        }
    }
}
