namespace Brenmoor.Platform.Scenes;

/// <summary>The words that layouts are written in. Each returns its node, so that a tree reads as one expression.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        public Node With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
            {
                node.Add(component);
            }

            return node;
        }

        /// <summary>Adds children; later ones draw over earlier ones.</summary>
        public Node Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
            {
                child.SetParent(node);
            }

            return node;
        }

        /// <summary>Puts the pivot at an offset from the parent's centre.</summary>
        public Node At(float x, float y) => node.At(Anchor.Centre, x, y);

        /// <summary>Puts the pivot at an offset from a point of the parent; y points up.</summary>
        public Node At(Vector2 anchor, float x, float y)
        {
            node.AnchorMin = node.AnchorMax = anchor;
            node.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        public Node Sized(float side) => node.Sized(side, side);

        public Node Sized(float width, float height)
        {
            node.SizeDelta = new Vector2(width, height);
            return node;
        }

        public Node PivotedAt(Vector2 pivot)
        {
            node.Pivot = pivot;
            return node;
        }

        /// <summary>Fills the parent, less a margin all round.</summary>
        public Node Stretched(float margin = 0) => node.Stretched(margin, margin, margin, margin);

        public Node Stretched(float left, float top, float right, float bottom)
        {
            node.Spanning(Anchor.BottomLeft, Anchor.TopRight);
            node.SizeDelta = -new Vector2(left + right, top + bottom);
            node.AnchoredPosition = new Vector2(left, bottom) + (node.SizeDelta * node.Pivot);
            return node;
        }

        /// <summary>Fills the part of the parent between two anchors.</summary>
        public Node Spanning(Vector2 anchorMin, Vector2 anchorMax)
        {
            (node.AnchorMin, node.AnchorMax) = (anchorMin, anchorMax);
            node.SizeDelta = node.AnchoredPosition = Vector2.Zero;
            return node;
        }

        public Node Scaled(float scale)
        {
            node.SetScale(scale);
            return node;
        }

        /// <summary>Turns the node anticlockwise in the plane of the screen.</summary>
        public Node Turned(float degrees)
        {
            node.LocalEulerAngles = new Vector3(0, 0, degrees);
            return node;
        }

        public Node Named(string name)
        {
            node.Name = name;
            return node;
        }

        public Node Inactive()
        {
            node.SetActive(false);
            return node;
        }

        /// <summary>Names a node in the middle of a tree, for a component that needs to refer to it.</summary>
        public Node As(out Node reference) => reference = node;

        /// <summary>Names one of the node's components.</summary>
        public Node Giving<T>(out T component)
            where T : Component
        {
            component = node.Get<T>();
            return node;
        }
    }
}
