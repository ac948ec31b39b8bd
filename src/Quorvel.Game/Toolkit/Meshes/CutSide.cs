namespace Quorvel.Game.Toolkit.Meshes;

/// <summary>On which side of the plane a source vertex lies, and where it stands in that side's vertex list.</summary>
readonly record struct VertexMapping(int Side, int Index);

/// <summary>
/// Gathers the triangles of one side of a cut. A triangle that the plane crosses is cut back to this side, keeping its winding.
/// Each crossed edge gets one cut point, shared by the triangles that name the same two source vertices, and one cap point.
/// </summary>
sealed class CutSide(
    int side, List<VertexMapping> mappings, List<QVMeshCutter.VertexInfo> vertices, Func<int, int, QVMeshCutter.VertexInfo> cutPoint)
{
    readonly List<CutEdge> edges = [];

    public List<ConvexHullPoint> CapPoints { get; } = [];

    public List<int> Indices { get; } = [];

    /// <summary>Adds what lies on this side of a source triangle.</summary>
    public void AddTriangle(int t0, int t1, int t2)
    {
        bool in0 = mappings[t0].Side == side, in1 = mappings[t1].Side == side, in2 = mappings[t2].Side == side;
        switch ((in0, in1, in2))
        {
            case (true, true, true):
                Add(M(t0), M(t1), M(t2));
                break;
            case (true, false, false):
                {
                    int a0 = M(t0), a1 = Cut(t0, t1), a2 = Cut(t0, t2);
                    Add(a0, a1, a2);
                    break;
                }
            case (false, true, false):
                {
                    int a0 = M(t1), a1 = Cut(t1, t0), a2 = Cut(t1, t2);
                    Add(a1, a0, a2);
                    break;
                }
            case (false, false, true):
                {
                    int a0 = M(t2), a1 = Cut(t2, t0), a2 = Cut(t2, t1);
                    Add(a2, a0, a1);
                    break;
                }
            case (false, true, true):
                {
                    int a0 = M(t1), a1 = M(t2), a2 = Cut(t1, t0), a3 = Cut(t2, t0);
                    Add(a2, a0, a1);
                    Add(a2, a1, a3);
                    break;
                }
            case (true, false, true):
                {
                    int a0 = M(t0), a1 = M(t2), a2 = Cut(t0, t1), a3 = Cut(t2, t1);
                    Add(a0, a2, a1);
                    Add(a1, a2, a3);
                    break;
                }
            case (true, true, false):
                {
                    int a0 = M(t0), a1 = M(t1), a2 = Cut(t0, t2), a3 = Cut(t1, t2);
                    Add(a0, a1, a3);
                    Add(a0, a3, a2);
                    break;
                }
        }
    }

    void Add(int a, int b, int c)
    {
        Indices.Add(a);
        Indices.Add(b);
        Indices.Add(c);
    }

    int M(int source) => mappings[source].Index;

    /// <summary>The first edge of the list between the two vertices, either way round, or none.</summary>
    static CutEdge? QueryCutEdge(List<CutEdge> edges, int index1, int index2)
    {
        foreach (var edge in edges)
            if (edge.IsEqual(index1, index2)) return edge;
        return null;
    }

    int Cut(int inside, int outside)
    {
        if (QueryCutEdge(edges, inside, outside) is { } known) return known.CutPointSideIndex;
        int index = vertices.Count;
        vertices.Add(cutPoint(inside, outside));
        edges.Add(new(inside, outside, index));
        CapPoints.Add(new() { SideVertexIndex = index });
        return index;
    }

    /// <summary>An edge between two source vertices that the plane crosses, and its cut point's place in this side's list.</summary>
    readonly record struct CutEdge(int VertexIndex1, int VertexIndex2, int CutPointSideIndex)
    {
        public bool IsEqual(int index1, int index2) =>
            (VertexIndex1 == index1 && VertexIndex2 == index2) || (VertexIndex1 == index2 && VertexIndex2 == index1);
    }
}
