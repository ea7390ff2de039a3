namespace Zumi.Engine.Ui;

/// <summary>Fluent placing of interface nodes: <c>node.Sized(200, 80).At(Anchor.TopLeft, 48, -48)</c>. Y points up.</summary>
public static class Placing
{
    extension(Node node)
    {
        /// <summary>The node's rectangle. A node without one is given one that fits its content.</summary>
        public UiRect Rect => node.Find<UiRect>() ?? node.Add(new UiRect { FitsWidth = true, FitsHeight = true });

        public Node Sized(float side) => node.Sized(side, side);

        public Node Sized(float width, float height) => node.Wide(width).Tall(height);

        public Node Wide(float width) => node.SetAxis(0, width, stretches: false);

        public Node Tall(float height) => node.SetAxis(1, height, stretches: false);

        /// <summary>As wide as the parent, or the column, less a margin on each side.</summary>
        public Node FullWidth(float margin = 0) => node.SetAxis(0, -2 * margin, stretches: true);

        public Node FullHeight(float margin = 0) => node.SetAxis(1, -2 * margin, stretches: true);

        /// <summary>Covers the parent, less the margins, outside any layout.</summary>
        public Node Stretched(Insets margins = default)
        {
            var rect = node.FullWidth(margins.Width / 2).FullHeight(margins.Height / 2).Rect;
            rect.AnchoredPosition = new Vector2(margins.Left - margins.Right, margins.Bottom - margins.Top) / 2;
            rect.IgnoresLayout = true;
            return node;
        }

        /// <summary>Puts this point of the node on the same point of its parent, moved by x and y, outside any layout.</summary>
        public Node At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = node.Pinned(anchor, x, y).Rect;
            rect.Pivot = new Vector2(rect.StretchesX ? .5f : anchor.X, rect.StretchesY ? .5f : anchor.Y);
            return node;
        }

        /// <summary>Puts the node's centre on a point of its parent, moved by x and y, outside any layout: a badge on a corner.</summary>
        public Node Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = node.Rect;
            var free = new Vector2(rect.StretchesX ? 0 : 1, rect.StretchesY ? 0 : 1);
            rect.AnchorMin += (anchor - rect.AnchorMin) * free;
            rect.AnchorMax += (anchor - rect.AnchorMax) * free;
            rect.AnchoredPosition = new Vector2(x, y);
            rect.IgnoresLayout = true;
            return node;
        }

        /// <summary>Limits a size that follows the content.</summary>
        public Node AtLeast(float width = 0, float height = 0)
        {
            node.Rect.MinSize = new Vector2(width, height);
            return node;
        }

        /// <summary>Limits a size that follows the content.</summary>
        public Node AtMost(float width = float.MaxValue, float height = float.MaxValue)
        {
            node.Rect.MaxSize = new Vector2(width, height);
            return node;
        }

        /// <summary>Takes a share of the spare length of its row or column.</summary>
        public Node Grows(float share = 1)
        {
            node.Rect.Grow = share;
            return node;
        }

        private Node SetAxis(int axis, float size, bool stretches)
        {
            var rect = node.Rect;
            if (stretches || rect.AnchorMin[axis] != rect.AnchorMax[axis])
            {
                rect.AnchorMin = rect.AnchorMin.WithElement(axis, stretches ? 0 : .5f);
                rect.AnchorMax = rect.AnchorMax.WithElement(axis, stretches ? 1 : .5f);
                rect.Pivot = rect.Pivot.WithElement(axis, .5f);
            }

            rect.Size = rect.Size.WithElement(axis, size);
            rect.FitsWidth &= axis != 0;
            rect.FitsHeight &= axis != 1;
            return node;
        }
    }
}
