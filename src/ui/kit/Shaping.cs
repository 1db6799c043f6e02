namespace Lunor.Ui;

/// <summary>Adjustments to a part of a layout. Each hands back what it was given, so that they chain.</summary>
public static class Shaping
{
    extension(INodeHolder part)
    {
        public RectNode RectNode => (RectNode)part.Node;
    }

    extension<T>(T part)
        where T : INodeHolder
    {
        public T Named(string name) => part.Shaped(node => node.Name = name);

        public T Hidden() => part.Shaped(node => node.Active = false);

        public T With(Component component) => part.Shaped(node => node.Add(component));

        /// <summary>Adds children. Those that are pinned lie on top of the others without taking room.</summary>
        public T Holding(params INodeHolder[] children) =>
            part.Shaped(node => Array.ForEach(children, child => node.AddChild(child.Node)));

        public T Sized(float width, float height) => part.Wide(width).Tall(height);

        /// <summary>A fixed width, which a column leaves alone.</summary>
        public T Wide(float width) =>
            part.Shaped(node =>
                (node.FitWidth, node.Width, node.MaxSize) = (false, width, node.MaxSize with { X = width })
            );

        public T Tall(float height) =>
            part.Shaped(node => (node.FitHeight, node.Flex, node.Height) = (false, 0, height));

        /// <summary>As wide as its content, up to a limit, also in a column.</summary>
        public T UpTo(float width) => part.Shaped(node => node.MaxSize = node.MaxSize with { X = width });

        /// <summary>Takes a share of what its row or column has left.</summary>
        public T Grow(float share = 1) => part.Spanning().Shaped(node => node.Flex = share);

        /// <summary>As wide as its column.</summary>
        public T Spanning() => part.UpTo(float.PositiveInfinity);

        /// <summary>Pins it, outside any row or column, with its own such point on that point of its parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) =>
            part.Shaped(node => node.Pin(anchor, x, y).IgnoreLayout = true);

        /// <summary>Pins its centre to a point of its parent: for a badge on a corner, or a tag across an edge.</summary>
        public T Astride(Vector2 anchor, float x = 0, float y = 0) =>
            part.At(anchor, x, y).Shaped(node => node.Pivot = Anchor.Center);

        /// <summary>Covers its parent, less a margin.</summary>
        public T Filling(Edges margin = default) =>
            part.Spanning()
                .Shaped(node =>
                {
                    (node.FitWidth, node.FitHeight, node.IgnoreLayout) = (false, false, true);
                    node.Stretch(margin);
                });

        public T Tilted(float degrees) => part.Shaped(node => node.LocalEuler = new Vector3(0, 0, degrees));

        /// <summary>The distance between the children of a row, column or grid.</summary>
        public T Spaced(float gap) =>
            part.Shaped(node =>
            {
                node.Get<LineLayout>()?.Spacing = gap;
                node.Get<GridLayout>()?.Spacing = new Vector2(gap);
            });

        public T Padded(Edges padding) => part.Shaped(node => node.Get<LayoutGroup>()!.Padding = padding);

        public T Padded(float sides, float ends) => part.Padded(new Edges(sides, ends));

        /// <summary>Where a label's text, or the children of a row or column, gather.</summary>
        public T Aligned(Vector2 anchor) =>
            part.Shaped(node =>
            {
                node.Get<Label>()?.Align = anchor;
                node.Get<LayoutGroup>()?.Align = anchor;
            });

        /// <summary>Draws a sprite behind a row, column or box, or changes the one that is there.</summary>
        public T Backed(string sprite) => part.Shaped(node => node.GetOrAdd<Image>().Sprite = Kit.Sprite(sprite));

        public T Tinted(Color color) => part.Shaped(node => node.Get<Graphic>()!.Color = color);

        /// <summary>Plays a clip from the moment it is shown.</summary>
        public T Playing(Clip clip) => part.With(new Animator(new AnimatorGraph().State("play", clip)));

        public T Pulsing() => part.Playing(UiMotions.Pulse);

        /// <summary>Pops in whenever it is shown.</summary>
        public T Popping() => part.Playing(UiMotions.PopIn);

        public T Shaped(Action<RectNode> change)
        {
            change((RectNode)part.Node);
            return part;
        }
    }
}
