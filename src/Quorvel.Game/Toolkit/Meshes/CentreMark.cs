namespace Quorvel.Game.Toolkit.Meshes;

/// <summary>Marks a body's centre of mass over what the main camera has drawn, with a black ball 0.3 units across the middle.</summary>
sealed class CentreMark(RigidBody body)
{
    const float Radius = 0.3f;

    // An octahedron's eight faces, each of three corners along the axes.
    static readonly Vector3[] Ball = [.. Faces()];
    static readonly Colour[] Black = [.. Enumerable.Repeat(new Colour(0, 0, 0), Ball.Length)];

    readonly Vector3[] corners = new Vector3[Ball.Length];
    MainCameraOverlay? overlay;

    public void Show(bool on) => (overlay ??= new(Draw)).Show(on);

    void Draw(Camera camera)
    {
        if (!body.Exists()) return;
        var centre = body.CentreOfMass;
        for (int i = 0; i < Ball.Length; i++) corners[i] = centre + Ball[i] * Radius;
        Immediate.DrawTriangles(corners, Black);
    }

    static IEnumerable<Vector3> Faces()
    {
        foreach (float x in new[] { -1f, 1 })
            foreach (float y in new[] { -1f, 1 })
                foreach (float z in new[] { -1f, 1 })
                {
                    yield return new(x, 0, 0);
                    yield return new(0, y, 0);
                    yield return new(0, 0, z);
                }
    }
}
