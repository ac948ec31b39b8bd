namespace Quorvel.Content.Modelling;

/// <summary>A coarse closed surface of quads, joined up from rings, that is rounded by splitting each quad in four.</summary>
public sealed class Cage
{
    public List<Vector3> Points { get; } = [];

    /// <summary>Where each point lies when the surface is laid flat.</summary>
    public List<Vector2> Flats { get; } = [];

    /// <summary>Corners run clockwise. A quad hands its label on to its quarters.</summary>
    public List<(int[] Corners, int Label)> Quads { get; } = [];

    public int Add(Vector3 point, Vector2 flat)
    {
        Points.Add(point);
        Flats.Add(flat);
        return Points.Count - 1;
    }

    /// <summary>Joins two rings, which run to the right as seen from outside with the second above the first.</summary>
    /// <param name="label">For the quad that follows each point; null leaves a hole.</param>
    public void Bridge(int[] lower, int[] upper, Func<int, int?> label)
    {
        for (int i = 0; i < lower.Length; i++)
            if (label(i) is { } given)
                Quads.Add(([lower[i], upper[i], upper[(i + 1) % upper.Length], lower[(i + 1) % lower.Length]], given));
    }

    /// <summary>Closes the last ring of a tube, of an even number of points, with a ladder of quads that starts at one of them.</summary>
    public void Cap(int[] ring, int start, int label)
    {
        int At(int steps) => ring[(start + steps + ring.Length) % ring.Length];
        for (int rung = 0; rung < ring.Length / 2 - 1; rung++) Quads.Add(([At(-rung), At(-rung - 1), At(rung + 2), At(rung + 1)], label));
    }

    /// <summary>The rounded surface. It passes close to the cage's points, where plain subdivision would shrink away from them.</summary>
    public Cage Rounded()
    {
        var edges = new Dictionary<(int, int), int>();
        int Edge(int a, int b) => edges.TryAdd((Math.Min(a, b), Math.Max(a, b)), Points.Count + Quads.Count + edges.Count)
            ? Points.Count + Quads.Count + edges.Count - 1
            : edges[(Math.Min(a, b), Math.Max(a, b))];
        var finer = new Cage();
        foreach (var (index, (corners, label)) in Quads.Index())
            for (int i = 0; i < 4; i++)
                finer.Quads.Add(([corners[i], Edge(corners[i], corners[(i + 1) % 4]), Points.Count + index,
                    Edge(corners[i], corners[(i + 3) % 4])], label));
        finer.Points.AddRange(Fit([.. Points], finer));
        finer.Flats.AddRange(Fit([.. Flats.Select(flat => flat.WithZ())], finer).Select(flat => flat.XY()));
        return finer;
    }

    Vector3[] Fit(Vector3[] values, Cage finer) =>
        Subdivide([.. values.Zip(Subdivide(values, finer), (wanted, got) => 2 * wanted - got)], finer);

    Vector3[] Subdivide(Vector3[] values, Cage finer)
    {
        var result = new Vector3[values.Length + 3 * Quads.Count];
        var pulls = new Vector3[values.Length];
        int[] valences = new int[values.Length];
        foreach (var (index, (corners, _)) in Quads.Index())
        {
            var middle = (values[corners[0]] + values[corners[1]] + values[corners[2]] + values[corners[3]]) / 4;
            result[values.Length + index] = middle;
            for (int i = 0; i < 4; i++)
            {
                // Each edge is met twice, once from each of its ends.
                result[finer.Quads[4 * index + i].Corners[1]] += (values[corners[i]] + middle) / 4;
                pulls[corners[i]] += middle + values[corners[(i + 1) % 4]];
                valences[corners[i]]++;
            }
        }
        for (int i = 0; i < values.Length; i++)
            result[i] = valences[i] == 0 ? values[i] : (pulls[i] / valences[i] + (valences[i] - 2) * values[i]) / valences[i];
        return result;
    }
}
