namespace Quorvel.Game.Toolkit.Fluids;

/// <summary>Draws a mesh's normals over what a camera has drawn, as thin red lines a unit long: a look at how a surface is lit.</summary>
sealed class NormalLines(SceneObject owner, Mesh mesh)
{
    // World units across a line.
    const float Width = 0.01f;

    MainCameraOverlay? overlay;
    Vector3[] corners = [];
    Colour[] colours = [];

    /// <summary>Follows the main camera while on; off, it draws nothing.</summary>
    public void Show(bool on) => (overlay ??= new(Draw)).Show(on);

    void Draw(Camera camera)
    {
        if (owner.IsDestroyed) return;
        int count = mesh.Positions.Count * 6;
        if (corners.Length != count) (corners, colours) = (new Vector3[count], [.. Enumerable.Repeat(new Colour(1, 0, 0), count)]);
        for (int i = 0; i < mesh.Positions.Count; i++)
        {
            var from = owner.ToWorld(mesh.Positions[i]);
            var to = from + owner.Rotation.Apply(mesh.Normals[i]);
            var side = Vector3.Cross(to - from, camera.Owner.Forward).Unit() * (Width / 2);
            var line = corners.AsSpan(6 * i, 6);
            (line[0], line[1], line[2]) = (from - side, to - side, to + side);
            (line[3], line[4], line[5]) = (from - side, to + side, from + side);
        }
        Immediate.DrawTriangles(corners, colours);
    }
}
