namespace Torvenna.Content;

/// <summary>Chained touches that size, place and colour what <see cref="Ui"/> builds.</summary>
public static class UiAuthoring
{
    /// <summary>How far a text in a box of fixed size may shrink.</summary>
    private const float SmallestTextShare = 0.5f;

    extension(SceneObject thing)
    {
        /// <summary>Fixes its size. A text then shrinks to fit.</summary>
        public SceneObject Sized(float width, float height) => thing.Wide(width).Tall(height);

        public SceneObject Sized(float side) => thing.Sized(side, side);

        /// <summary>Fixes its width. A text then wraps at it.</summary>
        public SceneObject Wide(float width)
        {
            thing.Get<Fitter>()?.FitsWidth = false;
            thing.RectTransform.Size = thing.RectTransform.Size with { X = width };
            return thing;
        }

        public SceneObject Tall(float height)
        {
            thing.Get<Fitter>()?.FitsHeight = false;
            thing.RectTransform.Size = thing.RectTransform.Size with { Y = height };
            if (thing.Get<TextGraphic>() is { } text)
                text.MinSize = text.Size * SmallestTextShare;
            return thing;
        }

        /// <summary>
        /// Puts that place of it on the same place of its parent, outside any layout. The offsets count inwards from
        /// an edge, and right and up from a middle.
        /// </summary>
        public SceneObject Anchored(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = thing.RectTransform;
            var size = rect.Size;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            rect.Size = size;
            rect.AnchoredPosition = new(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
            return thing.OutsideLayout();
        }

        /// <summary>Moves the point that it turns and scales about, and leaves it where it is.</summary>
        public SceneObject Pivoted(Vector2 pivot)
        {
            var rect = thing.RectTransform;
            rect.AnchoredPosition += (pivot - rect.Pivot) * rect.SizeDelta;
            rect.Pivot = pivot;
            return thing;
        }

        /// <summary>Fills its parent but for some insets, outside any layout.</summary>
        public SceneObject Stretched(Insets insets = default)
        {
            var rect = thing.Sized(0).RectTransform;
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            rect.SetOffsets(new(insets.Left, insets.Bottom), new(-insets.Right, -insets.Top));
            return thing.OutsideLayout();
        }

        /// <summary>Spans its parent's width at the top, middle or bottom, keeping its height.</summary>
        public SceneObject Docked(Vector2 anchor, float y = 0, float sideMargin = 0)
        {
            var rect = thing.Anchored(anchor with { X = 0.5f }, 0, y).Wide(-2 * sideMargin).RectTransform;
            (rect.AnchorMin, rect.AnchorMax) = (anchor with { X = 0 }, anchor with { X = 1 });
            return thing;
        }

        /// <summary>Takes shares of the room that is left in its row or column.</summary>
        public SceneObject Growing(float shares = 1)
        {
            thing.Get<Fitter>()?.FitsWidth = false;
            (thing.Get<LayoutItem>() ?? thing.Add(new LayoutItem())).Grow = shares;
            return thing;
        }

        /// <summary>Sets the gap between the children of a row, a column or a grid.</summary>
        public SceneObject Spaced(float gap)
        {
            thing.Get<LineLayout>()?.Spacing = gap;
            thing.Get<GridLayout>()?.Spacing = new(gap);
            return thing;
        }

        public SceneObject Padded(Insets padding)
        {
            thing.Require<Layout>().Padding = padding;
            return thing;
        }

        /// <summary>Gathers a layout's children, or a text's lines, at an <see cref="Anchor"/>.</summary>
        public SceneObject Aligned(Vector2 anchor)
        {
            thing.Get<Layout>()?.Align = anchor;
            thing.Get<TextGraphic>()?.Align = (TextAlign)(anchor.X * 2 + (1 - anchor.Y) * 6);
            return thing;
        }

        public SceneObject Tinted(Color color)
        {
            thing.Require<Graphic>().Color = color;
            return thing;
        }

        public SceneObject FontSize(float size)
        {
            var text = thing.Require<TextGraphic>();
            (text.Size, text.MinSize) = (size, text.MinSize * size / text.Size);
            return thing;
        }

        /// <summary>Puts a surface behind a box, a row or a column.</summary>
        public SceneObject On(Sprite surface) => thing.With(new Image { Sprite = surface });

        /// <summary>Lets the pointer through it and all that it holds.</summary>
        public SceneObject Untouchable()
        {
            (thing.Get<CanvasGroup>() ?? thing.Add(new CanvasGroup())).TakesPointer = false;
            return thing;
        }

        public SceneObject OnClick(Action action)
        {
            thing.Require<Button>().Clicked += action;
            return thing;
        }

        private SceneObject OutsideLayout()
        {
            (thing.Get<LayoutItem>() ?? thing.Add(new LayoutItem())).Ignored = true;
            return thing;
        }
    }
}
