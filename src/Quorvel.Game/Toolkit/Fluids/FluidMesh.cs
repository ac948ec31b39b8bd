namespace Quorvel.Game.Toolkit.Fluids;

/// <summary>
/// The layout of a liquid's mesh, with <c>p</c> vertices a ring and <c>k</c> rings: the top centre, the rings of the top from
/// the innermost out, the bottom rim and the bottom centre. The outermost ring is the top of the side wall.
/// </summary>
static class FluidMesh
{
    public static int VertexCount(int p, int k) => p * k + p + 2;

    public static int Ring(int p, int r, int j) => 1 + r * p + j;

    public static int Bottom(int p, int k, int j) => p * k + 1 + j;

    public static int[] Triangles(int p, int k)
    {
        var indices = new List<int>((6 * k + 6) * p);
        void Add(int a, int b, int c) => indices.AddRange([a, b, c]);
        int centre = VertexCount(p, k) - 1;
        for (int n = 1; n <= p; n++) Add(0, n % p + 1, n);
        for (int r = 0; r < k - 1; r++)
            for (int j = 0; j < p; j++)
            {
                int next = (j + 1) % p;
                Add(Ring(p, r, j), Ring(p, r + 1, next), Ring(p, r + 1, j));
                Add(Ring(p, r, j), Ring(p, r, next), Ring(p, r + 1, next));
            }
        for (int j = 0; j < p; j++) Add(centre, Bottom(p, k, j), Bottom(p, k, (j + 1) % p));
        for (int j = 0; j < p; j++)
        {
            int next = (j + 1) % p;
            Add(Bottom(p, k, j), Ring(p, k - 1, j), Bottom(p, k, next));
            Add(Ring(p, k - 1, j), Ring(p, k - 1, next), Bottom(p, k, next));
        }
        return [.. indices];
    }

    /// <summary>The normals of the top, each from the four faces about a vertex; the bottom and the wall keep theirs.</summary>
    public static void TopNormals(List<Vector3> v, List<Vector3> normals, int p, int k)
    {
        var centre = Vector3.Zero;
        for (int n = 1; n <= p; n++) centre += Vector3.Cross(v[n % p + 1] - v[0], v[n] - v[0]);
        normals[0] = centre.Unit();
        for (int r = 0; r < k; r++)
            for (int j = 0; j < p; j++)
            {
                var at = v[Ring(p, r, j)];
                Vector3 next = v[Ring(p, r, (j + 1) % p)] - at, previous = v[Ring(p, r, (j + p - 1) % p)] - at;
                var outer = v[r == k - 1 ? Bottom(p, k, j) : Ring(p, r + 1, j)] - at;
                var inner = v[r == 0 ? 0 : Ring(p, r - 1, j)] - at;
                normals[Ring(p, r, j)] = (Vector3.Cross(next, outer) + Vector3.Cross(outer, previous) + Vector3.Cross(previous, inner)
                    + Vector3.Cross(inner, next)).Unit();
            }
    }
}
