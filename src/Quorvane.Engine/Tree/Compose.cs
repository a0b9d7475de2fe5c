namespace Quorvane.Engine.Tree;

/// <summary>The words that templates are written in. Each returns its node, so that they chain.</summary>
public static class Compose
{
    extension(Node node)
    {
        public Node With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Add(component);
            return node;
        }

        public Node Containing(params IEnumerable<Node?> children)
        {
            foreach (var child in children)
                child?.SetParent(node);
            return node;
        }

        /// <summary>Hands the node out from the middle of a template.</summary>
        public Node As(out Node self) => self = node;

        /// <summary>Hands out the node's first <typeparamref name="T"/>, on it or below it.</summary>
        public Node Exposing<T>(out T component)
            where T : class
        {
            component = node.GetInChildren<T>() ?? node.Get<T>();
            return node;
        }

        public Node Named(string name) => node.Do(it => it.Name = name);

        public Node Sized(float width, float height) => node.Do(it => it.SizeDelta = new(width, height));

        public Node Sized(float side) => node.Sized(side, side);

        /// <summary>Puts the pivot this far from the anchor, which is the parent's centre unless set otherwise.</summary>
        public Node At(float x, float y) => node.Do(it => it.AnchoredPosition = new(x, y));

        /// <summary>Puts the node's centre this far from a point of the parent.</summary>
        public Node At(Vector2 anchor, float x, float y) =>
            node.Do(it => (it.AnchorMin, it.AnchorMax, it.Pivot) = (anchor, anchor, Anchor.Center)).At(x, y);

        /// <summary>Puts a point of the node this far from the same point of the parent, corner to corner.</summary>
        public Node Pin(Vector2 anchor, float x = 0, float y = 0) => node.At(anchor, x, y).Do(it => it.Pivot = anchor);

        /// <summary>Covers the parent, less a margin all round.</summary>
        public Node Fill(float margin = 0) => node.Fill(margin, margin, margin, margin);

        public Node Fill(float left, float top, float right, float bottom)
        {
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.SetOffsets(new(left, bottom), new(-right, -top));
            return node;
        }

        /// <summary>A strip across the parent, <paramref name="gap"/> below its top.</summary>
        public Node AcrossTop(float height, float gap = 0, float sides = 0) => Across(node, 1, height, -gap, sides);

        /// <summary>A strip across the parent, <paramref name="gap"/> above its bottom.</summary>
        public Node AcrossBottom(float height, float gap = 0, float sides = 0) => Across(node, 0, height, gap, sides);

        public Node Scaled(float scale) => node.Do(it => it.Scale = new(scale));

        /// <summary>Magnifies all that is in a node which covers its parent, and keeps the node's edges where they are.</summary>
        public Node Zoomed(float zoom)
        {
            var inset = new Vector2((1 - 1 / zoom) / 2);
            (node.AnchorMin, node.AnchorMax, node.SizeDelta) = (inset, Vector2.One - inset, node.SizeDelta / zoom);
            return node.Scaled(zoom);
        }

        public Node Turned(float degrees) => node.Do(it => it.Rotation = degrees);

        public Node Faded(float alpha) => node.Do(it => it.Alpha = alpha);

        public Node Hidden() => node.Do(it => it.Active = false);

        public Node Clipped() => node.Do(it => it.ClipsChildren = true);

        /// <summary>Keeps the node out of its parent's layout.</summary>
        public Node Floating() => node.Do(it => it.IgnoresLayout = true);

        public Node Do(Action<Node> change)
        {
            change(node);
            return node;
        }
    }

    static Node Across(Node node, float edge, float height, float y, float sides)
    {
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (new(0, edge), new(1, edge), new(0.5f, edge));
        return node.Sized(-2 * sides, height).At(0, y);
    }
}
