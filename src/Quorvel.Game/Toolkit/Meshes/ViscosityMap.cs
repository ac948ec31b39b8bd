namespace Quorvel.Game.Toolkit.Meshes;

/// <summary>
/// How much each body of a jelly's skeleton moves each point of it: by the inverse of the distance between their rest places,
/// raised to a power, so that every point's shares add up to 1. A point at a body's own rest place follows that body alone.
/// </summary>
static class ViscosityMap
{
    public static float[,] CalcViscosityMap(IReadOnlyList<Vector3> rests, IReadOnlyList<ReferencePoint> points, float viscosityFactor)
    {
        var map = new float[rests.Count, points.Count];
        for (int i = 0; i < rests.Count; i++)
        {
            // Summed in double, so that two bodies at one point cannot overflow the sum.
            double sum = 0;
            for (int j = 0; j < points.Count; j++)
            {
                float w = MathF.Pow(Vector3.Distance(rests[i], points[j].InitialPos), viscosityFactor);
                sum += map[i, j] = w > 0 ? 1 / w : float.MaxValue;
            }
            for (int j = 0; j < points.Count; j++) map[i, j] = (float)(map[i, j] / sum);
        }
        return map;
    }

    /// <summary>The displacement of one point: its shares of the bodies' displacements.</summary>
    public static Vector3 Offset(float[,] map, int i, IReadOnlyList<ReferencePoint> points)
    {
        var offset = Vector3.Zero;
        for (int j = 0; j < points.Count; j++) offset += map[i, j] * points[j].OffsetPerFrame;
        return offset;
    }
}
