using Quorvel.Content.Painting;

namespace Quorvel.Content.HairSalon;

/// <summary>
/// A sheet shaped like her hair in the basin, on which the shampoo paints foam and the shower washes it off. It hangs a little in
/// front of her, as the camera sees it, around her face and down to her shoulders, where the cape covers its lower edge.
/// </summary>
static class FoamCap
{
    public const string Name = "hairPopo";

    // Millimetres from the middle of her face, upwards: the sheet's texture is laid over a square as wide as the widest of her
    // hair, a little to her left; down to below the cape's edge; and her face.
    const float TextureTop = 210, Width = 226, Bottom = -232, FaceWidth = 138, FaceMiddle = -20, FaceTop = 92, Shift = 8;

    const float Lift = 0.1f;

    // Millimetres inside the edge of her hair and of her face over which foam breaks up into ever smaller bubbles.
    const float Rim = 18;

    // Her hair lies inside the middle of the foam picture, away from its uneven edges.
    const float Margin = 1.2f;
    const int Rows = 48, Columns = 10;

    /// <summary>What it shows where nothing has been painted, and the size of the picture into which its foam is baked.</summary>
    const int BaseSide = 512;

    /// <param name="eyes">Where the camera's axis meets her face.</param>
    /// <param name="face">Where her face is on the screen, in units of the UI, which are millimetres at her face.</param>
    /// <param name="distance">From the camera to her face.</param>
    public static SceneObject Build(Vector3 eyes, Vector2 face, float distance)
    {
        var mesh = new Mesh();
        Shape(mesh, face, Scale(distance), HairOutline.None);
        var material = new Material(PaintShaders.Foam) { Texture = new Picture(BaseSide, BaseSide) };
        var collider = new MeshCollider(mesh) { Enabled = false };
        return new SceneObject(Name).At(eyes - Vector3.UnitZ * Lift)
            .With(new MeshRenderer(mesh, material), collider, new KDCanvas(), new FoamFit(face, Scale(distance)));
    }

    /// <summary>Metres of the sheet to a millimetre at her face.</summary>
    static float Scale(float distance) => (distance - Lift) / distance / 1000;

    /// <summary>Two halves, each a band of rows from her face out to the edge of her hair, which meet above her forehead.</summary>
    public static void Shape(Mesh mesh, Vector2 face, float metres, HairOutline hair)
    {
        mesh.Clear();
        float top = Math.Max(hair.Top, FaceTop);
        foreach (int side in new[] { -1, 1 })
        {
            int first = mesh.Positions.Count;
            for (int row = 0; row <= Rows; row++)
            {
                float y = Bottom + (top - Bottom) * row / Rows, inner = FaceEdge(y) * side, outer = hair.Edge(y, side) ?? inner;
                outer = side < 0 ? Math.Min(outer, inner) : Math.Max(outer, inner);
                for (int column = 0; column <= Columns; column++)
                {
                    // Each row runs from left to right, so that every cell faces the camera.
                    float share = (float)column / Columns, x = side < 0 ? float.Lerp(outer, inner, share) : float.Lerp(inner, outer, share);
                    mesh.Positions.Add(new Vector3(face.X + x, face.Y + y, 0) * metres);
                    mesh.Normals.Add(-Vector3.UnitZ);
                    mesh.Colours.Add(Colour.White.WithAlpha(Inside(hair, x, y, side)).ToPixel());
                    var texture = new Vector2((x - Shift) / (2 * Width), (y - (TextureTop + Bottom) / 2) / (TextureTop - Bottom));
                    mesh.Uvs.Add(texture / Margin + new Vector2(0.5f));
                }
            }
            for (int row = 0; row < Rows; row++)
                for (int column = 0; column < Columns; column++)
                {
                    int low = first + row * (Columns + 1) + column, high = low + Columns + 1;
                    mesh.Parts[0].AddRange([low, high, high + 1, low, high + 1, low + 1]);
                }
        }
        mesh.Changed();
    }

    /// <summary>From 0 at the edge of her hair or her face to 1 a rim's width inside it, for a point of one half.</summary>
    static float Inside(HairOutline hair, float x, float y, int side)
    {
        if (hair.Edge(y, side) is not { } edge) return 0;
        float Across(Func<float, float> outline, float from)
        {
            const float Step = 3;
            float slope = (outline(y + Step) - outline(y - Step)) / (2 * Step);
            return Math.Max(from, 0) / MathF.Sqrt(1 + slope * slope);
        }
        float hairs = Across(at => hair.Edge(at, side) ?? 0, (edge - x) * side);
        float face = y < FaceTop ? Across(FaceEdge, x * side - FaceEdge(y)) : float.MaxValue;
        return Math.Clamp(Math.Min(hairs, face) / Rim, 0, 1);
    }

    static float FaceEdge(float y) =>
        y < FaceMiddle ? FaceWidth : FaceWidth * MathF.Sqrt(Math.Max(0, 1 - Square((y - FaceMiddle) / (FaceTop - FaceMiddle))));

    static float Square(float x) => x * x;
}
