namespace Quorvel.Content.Modelling;

/// <summary>
/// Meshes a field with one vertex for each cell that the surface crosses, pulled onto it, so that a coarse grid shades smoothly.
/// </summary>
public sealed class FieldMesher
{
    readonly Field field;
    readonly Vector3 origin;
    readonly float step;
    readonly int[] strides;
    readonly bool[] inside;
    readonly Dictionary<int, int> vertices = [];
    readonly Mesh mesh = new();

    FieldMesher(Field field, Box bounds, float step)
    {
        (this.field, this.step, origin) = (field, step, bounds.Min - new Vector3(2 * step));
        var counts = bounds.Size / step + new Vector3(6);
        strides = [1, (int)counts.X, (int)counts.X * (int)counts.Y];
        inside = new bool[strides[2] * (int)counts.Z];

        // The shape is cut off at its bounds, which keeps the mesh closed and the grid's border empty.
        var room = bounds.Grown(step / 2);
        Parallel.For(0, inside.Length, corner => inside[corner] = room.Contains(Place(corner)) && field(Place(corner)) < 0);
    }

    /// <param name="bounds">Holds the whole shape.</param>
    /// <param name="step">The side of a cell. Nothing thinner than this shows.</param>
    public static Mesh Mesh(Field field, Box bounds, float step) => new FieldMesher(field, bounds, step).Build();

    Mesh Build()
    {
        for (int corner = 0; corner < inside.Length - strides[2]; corner++)
            for (int axis = 0; axis < 3; axis++)
            {
                if (inside[corner] == inside[corner + strides[axis]]) continue;
                var (a, b) = (strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
                if (!inside[corner]) (a, b) = (b, a);
                mesh.AddQuad(Vertex(corner), Vertex(corner - a), Vertex(corner - a - b), Vertex(corner - b));
            }
        return mesh;
    }

    Vector3 Place(int corner) => origin + new Vector3(corner % strides[1], corner % strides[2] / strides[1], corner / strides[2]) * step;

    int Vertex(int cell)
    {
        if (vertices.TryGetValue(cell, out int index)) return index;
        var point = field.Nearest(Place(cell) + new Vector3(step / 2), step / 8);
        mesh.Positions.Add(point);
        mesh.Normals.Add(field.Normal(point, step * 0.4f));
        return vertices[cell] = mesh.Positions.Count - 1;
    }
}
