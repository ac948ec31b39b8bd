using static Quorvel.Game.Framework.TZUtils;

namespace Quorvel.Game.Framework;

/// <summary>Polygons simplified as a ring of corners, reached as <see cref="TZUtils"/>'s own.</summary>
public static class TZPolygons
{
    sealed class Vector2Node(Vector2 point)
    {
        public Vector2 point = point;
        public Vector2Node next = null!;
    }

    extension(TZUtils)
    {
        /// <summary>
        /// Goes once round a polygon, dropping each corner whose triangle has a doubled area under <paramref name="optimization"/>.
        /// </summary>
        public static void OptimizePolygon(Vector2[] input, out Vector2[] output, float optimization = 1)
        {
            var first = new Vector2Node(input[0]);
            var last = first;
            foreach (var point in input.AsSpan(1)) last = last.next = new(point);
            last.next = first;

            var cur = first;
            bool isFirstDropped;
            while (true)
            {
                var mid = cur.next;
                bool isFlat = mid != cur && MathF.Abs(TZUtils.IsPointOnLine(mid.point, cur.point, mid.next.point)) < optimization;
                if (isFlat) cur.next = mid.next;
                // The first corner is judged last; without it the polygon starts at the corner before it.
                if (mid == first)
                {
                    isFirstDropped = isFlat;
                    break;
                }
                if (!isFlat) cur = mid;
            }

            List<Vector2> kept = [];
            var start = isFirstDropped ? cur : first;
            var node = start;
            do
            {
                kept.Add(node.point);
                node = node.next;
            }
            while (node != start);
            output = [.. kept];
        }
    }
}
