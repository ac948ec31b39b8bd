namespace Quorvel.Content.Modelling;

/// <summary>Closed shapes about the origin.</summary>
public static class Solids
{
    public static Mesh Ball(float radius, int sides = 16) =>
        Surfaces.Lathe(sides, Math.Max(2, sides / 2), v => new Vector2(Scalar.Sin(180 * v), -Scalar.Cos(180 * v)) * radius);

    public static Mesh Egg(float x, float y, float z, int sides = 16) => Ball(1, sides).Scaled(x, y, z);

    /// <summary>Stands on the origin; a <paramref name="topRadius"/> of 0 makes a cone.</summary>
    public static Mesh Cylinder(float radius, float height, float? topRadius = null, int sides = 16) =>
        Surfaces.Stepped(sides, [.. new Vector2[] { new(0, 0), new(radius, 0), new(topRadius ?? radius, height),
            new(0, height) }.Distinct()]);

    /// <summary>Lies flat, about the y axis.</summary>
    public static Mesh Ring(float radius, float thickness, int sides = 24, int rows = 8) =>
        Surfaces.Lathe(sides, rows, v => new(radius - thickness / 2 * Scalar.Cos(360 * v), -thickness / 2 * Scalar.Sin(360 * v)));

    /// <summary>A box with rounded edges, or with sharp ones and twelve triangles. Each face shows the whole texture.</summary>
    /// <param name="steps">The strips in each half of a rounded edge.</param>
    public static Mesh Block(float width, float height, float depth, float rounding = 0, int steps = 1)
    {
        var half = new Vector3(width, height, depth) / 2;
        rounding = MathF.Min(rounding, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        Vector3[] faces = [new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(-90, 0, 0)];
        return MeshJoining.Merge(faces.Select(Rotations.FromAngles).Select(turn =>
            Face(Vector3.Abs(turn.Inverse().Apply(half)), rounding, rounding > 0 ? steps : 0).Turned(turn)));
    }

    /// <summary>
    /// A flat shape of the painting kit given a thickness, facing -z. Every part of its outline must be in sight of its middle.
    /// </summary>
    /// <param name="puff">How far the middle of each face swells, like a cushion's.</param>
    public static Mesh Slab(SKPath outline, float thickness, float puff = 0, int sides = 40)
    {
        using var measure = new SKPathMeasure(outline, forceClosed: true, resScale: 100);
        var rim = Enumerable.Range(0, sides).Select(i => measure.GetPosition(measure.Length * i / sides))
            .Select(p => new Vector3(p.X, -p.Y, 0)).ToList();
        var middle = rim.Aggregate(Vector3.Add) / sides;
        if (Enumerable.Range(0, sides).Sum(i => Vector3.Cross(rim[i], rim[(i + 1) % sides]).Z) > 0) rim.Reverse();
        (float Reach, float Depth)[] front =
            [(0, thickness / 2 + puff), (0.6f, thickness / 2 + 0.75f * puff), (0.94f, thickness / 2), (1, thickness / 4)];
        var rings = front.Select(ring => (ring.Reach, Depth: -ring.Depth)).Concat(Enumerable.Reverse(front)).ToList();
        var points = rings.SelectMany(ring => rim.Select(point => Vector3.Lerp(middle, point, ring.Reach) with { Z = ring.Depth }));
        var mesh = new Mesh { Positions = [.. points] };
        for (int first = 0; first < mesh.Positions.Count - sides; first += sides)
            for (int i = 0; i < sides; i++)
                mesh.AddQuad(first + i, first + sides + i, first + sides + (i + 1) % sides, first + (i + 1) % sides);
        return mesh.Smoothed();
    }

    static Mesh Face(Vector3 half, float rounding, int steps)
    {
        int strips = 2 * steps + 1;
        var core = half - new Vector3(rounding);
        float Line(float t, float extent) => t < 0.5f
            ? -extent + rounding * MathF.Min(1, t * strips / Math.Max(1, steps))
            : extent - rounding * MathF.Min(1, (1 - t) * strips / Math.Max(1, steps));
        var face = Surfaces.Sheet(strips, strips, (u, v) => new(Line(u, half.X), Line(v, half.Y), -half.Z));
        for (int i = 0; i < face.Positions.Count; i++)
        {
            Vector3 flat = face.Positions[i], nearest = Vector3.Clamp(flat, -Vector3.Abs(core), Vector3.Abs(core));
            face.Uvs[i] = (flat.XY() / half.XY() + Vector2.One) / 2;
            face.Normals[i] = rounding > 0 ? Vector3.Normalize(flat - nearest) : -Vector3.UnitZ;
            face.Positions[i] = nearest + face.Normals[i] * rounding;
        }
        return face;
    }
}
