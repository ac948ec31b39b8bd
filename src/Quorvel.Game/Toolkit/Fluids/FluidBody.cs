namespace Quorvel.Game.Toolkit.Fluids;

/// <summary>
/// The mesh of a liquid and the flat box on its top that catches touches. Its rim is found by rays at the container's wall:
/// the bottom's once, when it is made, and the top's at every change of height. It keeps the number of vertices that it was
/// made with.
/// </summary>
sealed class FluidBody
{
    // Radians in a full turn of the rim, a little short of one: the last segment is a little wider.
    const float RimTurn = 6.28f;

    readonly SceneObject owner;
    readonly int p, k;
    readonly Vector3[] mRayTests;

    /// <summary>The index of the top's last vertex.</summary>
    readonly int mWaveVerticeEndIndex;

    BoxCollider? mCollider;

    public FluidBody(SceneObject owner, int p, int k, float baseHeight, float maxRadius, int edgeLayerMask)
    {
        (this.owner, this.p, this.k, mRayTests, mWaveVerticeEndIndex) = (owner, p, k, new Vector3[p], p * k);
        int count = FluidMesh.VertexCount(p, k);
        Mesh.Positions.AddRange(Enumerable.Repeat(Vector3.Zero, count));
        Mesh.Colours.AddRange(Enumerable.Repeat(new Pixel(255, 255, 255), count));
        Mesh.Normals.AddRange(Enumerable.Repeat(Vector3.UnitY, count));
        UpdateHeight(baseHeight, maxRadius, edgeLayerMask);
        RimTest(Vector3.Zero, maxRadius, edgeLayerMask);
        for (int j = 0; j < p; j++) Mesh.Positions[FluidMesh.Bottom(p, k, j)] = mRayTests[j] with { Y = 0 };
        Mesh.Positions[^1] = Vector3.Zero;
        Mesh.Triangles.AddRange(FluidMesh.Triangles(p, k));
        Mesh.Changed();
    }

    public Mesh Mesh { get; } = new();

    /// <summary>Puts the top's rings level at a height, out to the wall there, and the touch box on them.</summary>
    public void UpdateHeight(float baseHeight, float maxRadius, int edgeLayerMask)
    {
        var top = new Vector3(0, baseHeight, 0);
        RimTest(top, maxRadius, edgeLayerMask);
        var positions = Mesh.Positions;
        positions[0] = top;
        for (int r = 0; r < k; r++)
            for (int j = 0; j < p; j++) positions[FluidMesh.Ring(p, r, j)] = Vector3.Lerp(top, mRayTests[j], (r + 1f) / k);
        Mesh.Moved();

        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        foreach (var rim in mRayTests) (low, high) = (Vector2.Min(low, new(rim.X, rim.Z)), Vector2.Max(high, new(rim.X, rim.Z)));
        mCollider ??= owner.Get<BoxCollider>() ?? owner.Add(new BoxCollider());
        mCollider.Size = new(high.X - low.X, 0, high.Y - low.Y);
        mCollider.Centre = new((high.X + low.X) / 2, baseHeight, (high.Y + low.Y) / 2);
    }

    /// <summary>Lifts and lowers the top by the ripples, but never below the bottom, and turns its normals to match.</summary>
    public void UpdateVertices(float baseHeight, List<QVWaveInfo> waves)
    {
        var positions = Mesh.Positions;
        for (int i = 0; i <= mWaveVerticeEndIndex; i++)
        {
            var point = positions[i];
            float height = baseHeight;
            foreach (var wave in waves) height += wave.DepthAt(point.X, point.Z);
            positions[i] = point with { Y = MathF.Max(height, 0) };
        }
    }

    public void UpdateNormals()
    {
        FluidMesh.TopNormals(Mesh.Positions, Mesh.Normals, p, k);
        Mesh.Moved();
    }

    /// <summary>Finds the wall in each direction of the rim, level with a local point.</summary>
    void RimTest(Vector3 source, float maxRadius, int edgeLayerMask)
    {
        var from = owner.ToWorld(source);
        for (int j = 0; j < p; j++)
        {
            float a = j * (RimTurn / p);
            var direction = (owner.ToWorld(new(MathF.Cos(a), source.Y, MathF.Sin(a))) - from).Unit();
            var rim = Rays.Cast(new(from, direction), out var hit, maxRadius, edgeLayerMask) ? hit.Point : from + direction * maxRadius;
            mRayTests[j] = owner.ToLocal(rim);
        }
    }
}
