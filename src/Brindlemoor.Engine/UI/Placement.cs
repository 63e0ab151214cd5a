namespace Brindlemoor.Engine.UI;

/// <summary>Chained calls that place a node, or the node of a component, in a layout. Y points up.</summary>
public static class Placement
{
    extension<T>(T item) where T : IHasNode
    {
        /// <summary>Puts the pivot (the centre, unless changed) that far from the anchor (the parent's centre, unless changed).</summary>
        public T At(float x, float y, float z = 0)
        {
            item.Node.LocalPosition = new Vector3(x, y, z);
            return item;
        }

        /// <summary>Puts the pivot that far from a point of the parent's rectangle, which it then follows.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0)
        {
            var size = item.Node.Size;
            item.Node.AnchorMin = item.Node.AnchorMax = anchor;
            item.Node.Size = size;
            return item.At(x, y);
        }

        /// <summary>Like <c>Pin</c>, but with the same point of the own rectangle as the pivot: it lines up edges.</summary>
        public T Dock(Vector2 anchor, float x = 0, float y = 0)
        {
            item.Node.Pivot = anchor;
            return item.Pin(anchor, x, y);
        }

        public T Sized(float width, float height)
        {
            item.Node.Size = new Vector2(width, height);
            return item;
        }

        /// <summary>Stretches over the parent, inside a margin.</summary>
        public T Fill(float margin = 0) => item.Fill(margin, margin, margin, margin);

        public T Fill(float left, float top, float right, float bottom)
        {
            var node = item.Node;
            (node.AnchorMin, node.AnchorMax, node.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
            node.SizeDelta = -new Vector2(left + right, top + bottom);
            return item.At((left - right) / 2, (bottom - top) / 2);
        }

        public T Scaled(float scale)
        {
            item.Node.Scale = new Vector2(scale);
            return item;
        }

        public T Rotated(float degrees)
        {
            item.Node.Angle = degrees;
            return item;
        }

        public T Named(string name)
        {
            item.Node.Name = name;
            return item;
        }

        public T Hidden()
        {
            item.Node.Hide();
            return item;
        }

        /// <summary>Attaches a further component and goes on with the same item.</summary>
        public T With(Component component)
        {
            item.Node.Attach(component);
            return item;
        }
    }
}
