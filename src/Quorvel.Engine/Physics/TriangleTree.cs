/*
 * Finds which triangles of a mesh a ray or box may meet, skipping whole groups whose enclosing box
 * is missed. Follow must run before queries whenever the mesh may have changed; until its first
 * call the tree is empty and finds nothing. It sorts the triangles so that each leaf covers a run
 * of the list, then fits the boxes from the leaves up. Cast and Gather walk the nodes in order
 * without a stack, and the indices they give hold until Follow next builds a new layout.
 */
using System.Runtime.InteropServices;

namespace Quorvel.Engine.Physics;

/// <summary>A mesh's triangles in a tree of nested boxes, so that a ray is tested against a handful of them. It keeps its memory.</summary>
sealed class TriangleTree
{
    const int LeafSize = 4;

    readonly List<Corners> triangles = [];

    // Parents first: the node after a branch is its first child, and Next is the node after everything below it.
    readonly List<Node> nodes = [];
    Mesh mesh = null!;
    int version, layoutVersion;

    public Triangle this[int index] =>
        new(mesh.Positions[triangles[index].A], mesh.Positions[triangles[index].B], mesh.Positions[triangles[index].C]);

    /// <summary>Whether a line passes through a box between its origin and a multiple of its direction.</summary>
    public static bool Crosses(Box box, Vector3 origin, Vector3 direction, float length)
    {
        const float Slack = 1.0001f;
        float enter = 0, leave = length;
        for (int axis = 0; axis < 3; axis++)
        {
            float low = box.Min[axis] - origin[axis], high = box.Max[axis] - origin[axis], speed = direction[axis];
            // A line parallel to this pair of sides never crosses them, so it must already lie
            // between.
            if (speed == 0 && (low > 0 || high < 0)) return false;
            if (speed == 0) continue;
            // Travelling backwards, the high side is met first: from 6 at speed -2, a box from 2
            // to 4 is entered at 1 and left at 2.
            enter = MathF.Max(enter, (speed > 0 ? low : high) / speed);
            leave = MathF.Min(leave, (speed > 0 ? high : low) / speed);
        }
        return enter <= leave * Slack;
    }

    /// <summary>Catches up with a mesh. If its vertices have only moved, the tree keeps its branches and just resizes its boxes.</summary>
    public void Follow(Mesh current)
    {
        if (current == mesh && current.Version == version) return;
        bool isNewLayout = current != mesh || current.LayoutVersion != layoutVersion;
        (mesh, version, layoutVersion) = (current, current.Version, current.LayoutVersion);
        if (isNewLayout) Build();
        FitBoxes();
    }

    public bool Cast(Vector3 origin, Vector3 direction, float length, out Hit nearest)
    {
        // The search length is the first distance to beat, and each hit shortens it, so boxes
        // farther off are then skipped.
        nearest = new(Triangle: -1, length, default);
        for (int at = 0; at < nodes.Count;)
        {
            var node = nodes[at];
            bool isCrossed = Crosses(node.Box, origin, direction, nearest.Distance);
            for (int i = node.First; isCrossed && i < node.First + node.Count; i++)
                if (this[i].IsHitFromFront(origin, direction, out float distance, out var shares) && distance <= nearest.Distance)
                    nearest = new(i, distance, shares);
            at = isCrossed ? at + 1 : node.Next;
        }
        return nearest.Triangle >= 0;
    }

    /// <summary>Lists the triangles that may reach into a box.</summary>
    public void Gather(Box box, List<int> found)
    {
        found.Clear();
        for (int at = 0; at < nodes.Count;)
        {
            var node = nodes[at];
            bool isNear = node.Box.Overlaps(box);
            for (int i = node.First; isNear && i < node.First + node.Count; i++) found.Add(i);
            at = isNear ? at + 1 : node.Next;
        }
    }

    public bool IsBehindEveryFace(Vector3 point)
    {
        // A point in a face's plane counts as behind it, and a mesh without triangles has no
        // inside.
        for (int i = 0; i < triangles.Count; i++)
            if (Vector3.Dot(point - this[i].A, this[i].Normal) > 0) return false;
        return triangles.Count > 0;
    }

    /// <summary>The mesh's vertices at the corners of a triangle.</summary>
    public (int A, int B, int C) CornersOf(int index) => (triangles[index].A, triangles[index].B, triangles[index].C);

    public Vector2 UvAt(Hit hit)
    {
        var (uvs, corners, shares) = (mesh.Uvs, triangles[hit.Triangle], hit.Shares);
        if (uvs.Count == 0) return default;
        return uvs[corners.A] * (1 - shares.X - shares.Y) + uvs[corners.B] * shares.X + uvs[corners.C] * shares.Y;
    }

    void Build()
    {
        triangles.Clear();
        nodes.Clear();
        // A part's last one or two corners, if they make no full triangle, are left out: 8 give 2
        // triangles.
        foreach (var part in mesh.Parts)
            for (int i = 0; i + 2 < part.Count; i += 3)
            {
                var (a, b, c) = (part[i], part[i + 1], part[i + 2]);
                // The centre only guides the split, so it may grow stale while vertices move
                // within one layout.
                triangles.Add(new(a, b, c, (mesh.Positions[a] + mesh.Positions[b] + mesh.Positions[c]) / 3));
            }
        if (triangles.Count > 0) Branch(0, triangles.Count);
    }

    void Branch(int first, int count)
    {
        int at = nodes.Count;
        // Entered as a leaf first, to hold its place before its children. Six triangles split
        // three and three give a root whose Next is 3 and leaves whose Next are 2 and 3.
        nodes.Add(new(default, first, count, Next: at + 1));
        if (count <= LeafSize) return;
        int low = SplitAcrossLongestSide(CollectionsMarshal.AsSpan(triangles).Slice(first, count));
        Branch(first, low);
        Branch(first + low, count - low);
        nodes[at] = new(default, first, Count: 0, Next: nodes.Count);
    }

    static int SplitAcrossLongestSide(Span<Corners> group)
    {
        var box = new Box(group[0].Centre, group[0].Centre);
        foreach (var triangle in group) box = box.Including(triangle.Centre);
        var size = box.Size;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2, low = 0;
        float middle = box.Centre[axis];
        for (int i = 0; i < group.Length; i++)
        {
            if (!(group[i].Centre[axis] < middle)) continue;
            (group[low], group[i]) = (group[i], group[low]);
            low++;
        }
        // If all centres coincide, none is below the middle; halving still leaves both groups
        // filled, so that Branch ends and every branch has two children.
        return low == 0 || low == group.Length ? group.Length / 2 : low;
    }

    void FitBoxes()
    {
        // Backwards, because children stand after their parent and a branch needs their boxes
        // ready.
        for (int at = nodes.Count - 1; at >= 0; at--)
        {
            var node = nodes[at];
            var box = node.Count > 0 ? this[node.First].Bounds : nodes[at + 1].Box.Including(nodes[nodes[at + 1].Next].Box);
            for (int i = 1; i < node.Count; i++) box = box.Including(this[node.First + i].Bounds);
            nodes[at] = node with { Box = box };
        }
    }

    /// <summary>
    /// Distance counts in lengths of the ray's direction.
    /// </summary>
    public readonly record struct Hit(int Triangle, float Distance, Vector2 Shares);

    readonly record struct Corners(int A, int B, int C, Vector3 Centre);

    /// <param name="Count">The triangles of a leaf; 0 for a branch.</param>
    readonly record struct Node(Box Box, int First, int Count, int Next);
}
