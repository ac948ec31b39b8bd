namespace Quorvel.Content.Modelling;

/// <summary>Light that is worked into the vertex colours of scenery, which is then drawn with <see cref="Shaders.Flat"/>.</summary>
public sealed record BakedLight
{
    /// <summary>Towards the light.</summary>
    public Vector3 From { get; init; } = new(-0.4f, 0.8f, -0.5f);

    public Colour Lit { get; init; } = Colour.White;

    /// <summary>What is turned away from the light is multiplied by this: warm, never grey.</summary>
    public Colour Shade { get; init; } = Colour.Hex(0xC9B0D6);

    /// <summary>Upright things darken towards this height, where they meet the floor; null for none.</summary>
    public float? Floor { get; init; }

    /// <summary>How far up that darkening reaches.</summary>
    public float FloorReach { get; init; } = 0.4f;

    /// <summary>Pools of light that fade to nothing at their reach. They show only where a mesh has vertices.</summary>
    public IReadOnlyList<(Vector3 Place, float Reach, Colour Colour)> Lamps { get; init; } = [];

    /// <summary>Lights a mesh, in place, as it now stands.</summary>
    public Mesh On(Mesh mesh)
    {
        if (mesh.Colours.Count == 0) mesh.Coloured(Colour.White);
        for (int i = 0; i < mesh.Colours.Count; i++)
        {
            var own = mesh.Colours[i];
            mesh.Colours[i] = (Colour.Bytes(own.R, own.G, own.B, own.A) * At(mesh.Positions[i], mesh.Normals[i])).ToPixel();
        }
        mesh.Changed();
        return mesh;
    }

    /// <summary>Merges meshes, lights them, and gives the object that draws them in one call.</summary>
    public SceneObject Scenery(string name, params IEnumerable<Mesh> meshes) =>
        new SceneObject(name).With(new MeshRenderer(On(MeshJoining.Merge(meshes)), new Material(Shaders.Flat)));

    Colour At(Vector3 point, Vector3 normal)
    {
        float brightness = Scalar.SmoothShare(-0.5f, 0.9f, Vector3.Dot(normal, From.Unit()));
        if (Floor is { } floor)
            brightness -= 0.5f * (1 - Scalar.Clamp01(normal.Y)) * Scalar.SmoothShare(floor + FloorReach, floor, point.Y);
        var light = Vector4.Lerp(Shade.ToVector(), Lit.ToVector(), brightness);
        foreach (var (place, reach, colour) in Lamps)
        {
            float facing = Scalar.Share(-0.3f, 0.6f, Vector3.Dot(normal, (place - point).Unit()));
            light += colour.Premultiplied() * facing * Scalar.SmoothShare(reach, 0, Vector3.Distance(place, point));
        }
        return Colour.FromVector(light).WithAlpha(1);
    }
}
