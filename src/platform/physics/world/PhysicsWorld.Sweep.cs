namespace Craterfall.Platform;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// The colliders of one step by their left edge, so that a trigger reads only those that start near it. The few wide ones,
    /// such as pieces of ground, would widen every search, so each trigger reads them all instead.
    /// </summary>
    sealed class Sweep
    {
        const float WideCollider = 64;

        float[] lefts = [];

        public int[] Order { get; private set; } = [];

        public int Count { get; private set; }

        /// <summary>Wider than any collider in <see cref="Order"/>, with room for rounding.</summary>
        public float Widest { get; private set; }

        public List<int> Wide { get; } = [];

        public void Fill(ReadOnlySpan<Entry> present)
        {
            if (Order.Length < present.Length)
            {
                Order = new int[present.Length * 2];
                lefts = new float[present.Length * 2];
            }

            (Count, Widest) = (0, 0);
            Wide.Clear();
            for (var i = 0; i < present.Length; i++)
            {
                ref readonly var bounds = ref present[i].Bounds;

                // An empty shape's bounds are inside out, and meet nothing wherever they are sorted.
                var width = MathF.Max(bounds.Size.X, 0);
                if (!(width <= WideCollider) || float.IsNaN(bounds.Min.X))
                {
                    Wide.Add(i);
                    continue;
                }

                Widest = MathF.Max(Widest, width);
                (Order[Count], lefts[Count]) = (i, bounds.Min.X);
                Count++;
            }

            Array.Sort(lefts, Order, 0, Count);
            Widest += 1;
        }

        /// <summary>The range of <see cref="Order"/> that may hold colliders overlapping an area.</summary>
        public (int First, int End) Around(in Bounds area)
        {
            if (!(area.Min.X <= area.Max.X))
                return (0, 0);

            return (FirstFrom(area.Min.X - Widest), FirstFrom(MathF.BitIncrement(area.Max.X)));
        }

        int FirstFrom(float left)
        {
            var (low, high) = (0, Count);
            while (low < high)
            {
                var middle = (low + high) / 2;
                if (lefts[middle] < left)
                    low = middle + 1;
                else
                    high = middle;
            }

            return low;
        }
    }
}
