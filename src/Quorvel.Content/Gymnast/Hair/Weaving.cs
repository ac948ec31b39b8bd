namespace Quorvel.Content.Gymnast.Hair;

static class Weaving
{
    /// <summary>
    /// The triangles of a grid of vertices that runs from <paramref name="first"/> to the end of the mesh. They face the way
    /// the normals do, and those without area, as at a tip, are left out.
    /// </summary>
    public static IEnumerable<int> Weave(this Mesh mesh, int first, int columns)
    {
        var triangles = new List<int[]>();
        for (int a = first; a < mesh.Positions.Count - columns; a++)
            if ((a - first) % columns < columns - 1) triangles.AddRange([a, a + 1, a + columns + 1], [a, a + columns + 1, a + columns]);
        triangles.RemoveAll(corners => Face(corners).LengthSquared() < 1e-16f);
        bool isInsideOut = triangles.Sum(corners => Vector3.Dot(Face(corners), mesh.Normals[corners[0]])) < 0;
        return triangles.SelectMany(corners => isInsideOut ? Enumerable.Reverse(corners) : corners);

        Vector3 Face(int[] corners) =>
            Vector3.Cross(mesh.Positions[corners[1]] - mesh.Positions[corners[0]], mesh.Positions[corners[2]] - mesh.Positions[corners[0]]);
    }
}
