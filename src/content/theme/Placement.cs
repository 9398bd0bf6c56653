namespace Craterfall.Content;

/// <summary>Lets a layout place a widget and keep hold of it in one expression.</summary>
public static class Placement
{
    extension<T>(T item) where T : INodeHolder
    {
        public T At(float x, float y) => item.Set(node => node.LocalPosition = new Vector2(x, y));

        public T Sized(float width, float height) => item.Set(node => node.Size = new Vector2(width, height));

        public T Scaled(float scale) => item.Set(node => node.LocalScale = new Vector2(scale));

        public T Turned(float degrees) => item.Set(node => node.LocalAngle = degrees);

        public T Named(string name) => item.Set(node => node.Name = name);

        public T Tagged(string tag) => item.Set(node => node.Tag = tag);

        public T Hidden() => item.Set(node => node.Active = false);

        /// <summary>Adds children, over those it already has.</summary>
        public T With(params IEnumerable<INodeHolder> children)
        {
            foreach (var child in children)
                item.Node.AddChild(child);
            return item;
        }

        /// <summary>Plays a clip by itself whenever it is shown.</summary>
        public T Playing(Clip clip) => item.Set(node => node.Add(new Animator { AutoPlay = clip }));

        /// <summary>Its clips play through a pause.</summary>
        public T InRealTime() => item.Set(node => node.Add(new Animator { RealTime = true }));

        T Set(Action<Node> change)
        {
            change(item.Node);
            return item;
        }
    }

    /// <summary>Lays items out in rows, left to right and top to bottom, centred on the origin.</summary>
    public static Node Grid(IReadOnlyList<INodeHolder> items, int columns, float stepX, float stepY = 0)
    {
        var rows = (items.Count + columns - 1) / columns;
        return new Node { Size = new Vector2(columns * stepX, rows * stepY) }.With(items.Select((item, i) =>
            item.At((i % columns - (columns - 1) / 2f) * stepX, ((rows - 1) / 2f - i / columns) * stepY)));
    }
}
