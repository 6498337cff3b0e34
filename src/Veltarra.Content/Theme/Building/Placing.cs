namespace Veltarra.Content.Theme;

/// <summary>Chainable wishes for a piece's size and place. Each acts on the whole piece, and hands its component on.</summary>
public static class Placing
{
    public const string FloatingTag = "Floating";

    extension<T>(T piece)
        where T : Component
    {
        /// <summary>The top object of the piece, for rules that show and hide it.</summary>
        public SceneObject Whole => Piece.Of(piece);

        public T Wide(float width) => piece.Shape(rect => rect.Width = width);

        public T Tall(float height) => piece.Shape(rect => rect.Height = height);

        public T Sized(float width, float height) => piece.Wide(width).Tall(height);

        public T Sized(float side) => piece.Sized(side, side);

        public T AtLeast(float width = 0, float height = 0) =>
            piece.Shape(rect => (rect.MinWidth, rect.MinHeight) = (width, height));

        public T AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            piece.Shape(rect => (rect.MaxWidth, rect.MaxHeight) = (width, height));

        /// <summary>Shares the room left over in its row or column. Equal shares give equal lengths.</summary>
        public T Grow(float share = 1) => piece.Shape(rect => rect.Grow = share);

        /// <summary>Where it sits across its row or column.</summary>
        public T Aligned(Align align) => piece.Shape(rect => rect.AlignSelf = align);

        /// <summary>Leaves the layout and covers its parent.</summary>
        public T Stretched(Edges inset = default) =>
            piece.Shape(rect =>
            {
                rect.IgnoreLayout = true;
                rect.Stretch(inset);
            });

        /// <summary>Leaves the layout and sticks to a point of its parent, at the size it wishes for. Y is up.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0) =>
            piece.Shape(rect =>
            {
                rect.IgnoreLayout = true;
                rect.Pin(anchor, new Vector2(x, y));
            });

        /// <summary>Says that it follows something in the world or on a map, so it may meet its like or the screen's edge.</summary>
        public T Floating() => piece.Shape(rect => rect.SceneObject.Tag = FloatingTag);

        public T Hidden() => piece.Shape(rect => rect.SceneObject.SetActive(false));

        /// <summary>Journeys find a control without a caption by its name.</summary>
        public T Named(string name) => piece.Shape(rect => rect.SceneObject.Name = name);

        /// <summary>Appends children to the component's own object.</summary>
        public T Holding(params ReadOnlySpan<Node> children)
        {
            foreach (var node in children)
            {
                var child = node.SceneObject;
                if (child.Parent is not null)
                    throw new InvalidOperationException($"{child} has been placed already.");
                piece.SceneObject.AddChild(child);
            }

            return piece;
        }

        private T Shape(Action<UiRect> change)
        {
            change(piece.Whole.Rect);
            return piece;
        }
    }

    /// <summary>Adds a component to the top of the piece, and goes on with that component.</summary>
    public static T With<T>(this Component piece, T component)
        where T : Component => piece.Whole.Add(component);

    extension<T>(T layout)
        where T : Layout
    {
        public T Padded(Edges padding)
        {
            layout.Padding = padding;
            return layout;
        }

        /// <summary>Draws a box behind the children. It catches the pointer.</summary>
        public T Backed(BoxStyle style)
        {
            layout.SceneObject.Add(new Box { Style = style, CatchesPointer = true });
            return layout;
        }
    }

    extension<T>(T line)
        where T : LineLayout
    {
        public T Spaced(float gap)
        {
            line.Gap = gap;
            return line;
        }

        /// <summary>Where the children gather along the line.</summary>
        public T Justified(Align justify)
        {
            line.Justify = justify;
            return line;
        }

        /// <summary>Where the children sit across the line.</summary>
        public T Aligning(Align align)
        {
            line.Align = align;
            return line;
        }
    }
}
