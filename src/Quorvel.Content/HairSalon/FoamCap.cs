using Quorvel.Content.Painting;

namespace Quorvel.Content.HairSalon;

/// <summary>
/// A sheet shaped like her hair in the basin, on which the shampoo paints foam and the shower washes it off. It hangs a little in
/// front of her, as the camera sees it, around her face and down to her shoulders, where the cape covers its lower edge.
/// </summary>
static class FoamCap
{
    public const string Name = "hairPopo";

    // Millimetres from the middle of her face, upwards: as high as her hair, down to below the cape's edge, and her face; her hair
    // lies a little to her left of it. Its texture is laid on as wide as the widest of her hair.
    const float Top = 210, Width = 226, Bottom = -232, FaceWidth = 138, FaceMiddle = -20, FaceTop = 92, Shift = 8;

    /// <summary>
    /// Half the width of her hair at each height, as the camera sees it in the basin, a few millimetres inside its edge: foam is
    /// laid only on her hair, and never stands out beside or above it.
    /// </summary>
    static readonly (float Y, float Half)[] Outline =
    [
        (Bottom, 236), (-196, 235), (-166, 229), (-136, 221), (-106, 220), (-86, 214), (-46, 199), (-6, 188), (34, 181), (74, 175),
        (114, 164), (134, 154), (154, 142), (174, 121), (194, 91), (204, 66), (Top, 0),
    ];

    const float Lift = 0.1f;

    // Millimetres inside the edge of her hair and of her face over which foam breaks up into ever smaller bubbles.
    const float Rim = 24;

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
        var mesh = Sheet(face, (distance - Lift) / distance / 1000);
        var material = new Material(PaintShaders.Foam) { Texture = new Picture(BaseSide, BaseSide) };
        var collider = new MeshCollider(mesh) { Enabled = false };
        return new SceneObject(Name).At(eyes - Vector3.UnitZ * Lift).With(new MeshRenderer(mesh, material), collider, new KDCanvas());
    }

    /// <summary>Two halves, each a band of rows from her face outwards, which meet above her forehead.</summary>
    static Mesh Sheet(Vector2 face, float metres)
    {
        var mesh = new Mesh();
        foreach (int side in new[] { -1, 1 })
        {
            int first = mesh.Positions.Count;
            for (int row = 0; row <= Rows; row++)
            {
                float y = Bottom + (Top - Bottom) * row / Rows, inner = FaceEdge(y) * side, outer = Shift + Edge(y) * side;
                outer = side < 0 ? Math.Min(outer, inner) : Math.Max(outer, inner);
                for (int column = 0; column <= Columns; column++)
                {
                    // Each row runs from left to right, so that every cell faces the camera.
                    float share = (float)column / Columns, x = side < 0 ? float.Lerp(outer, inner, share) : float.Lerp(inner, outer, share);
                    mesh.Positions.Add(new Vector3(face.X + x, face.Y + y, 0) * metres);
                    mesh.Normals.Add(-Vector3.UnitZ);
                    mesh.Colours.Add(Colour.White.WithAlpha(Inside(x, y, side)).ToPixel());
                    mesh.Uvs.Add(new Vector2((x - Shift) / (2 * Width), (y - (Top + Bottom) / 2) / (Top - Bottom)) / Margin + new Vector2(0.5f));
                }
            }
            for (int row = 0; row < Rows; row++)
                for (int column = 0; column < Columns; column++)
                {
                    int low = first + row * (Columns + 1) + column, high = low + Columns + 1;
                    mesh.Parts[0].AddRange([low, high, high + 1, low, high + 1, low + 1]);
                }
        }
        return mesh;
    }

    /// <summary>Half the width of her hair at a height above her eyes, in millimetres; 0 above it.</summary>
    static float Edge(float y)
    {
        int above = Array.FindIndex(Outline, point => point.Y >= y);
        if (above <= 0) return above == 0 ? Outline[0].Half : 0;
        var (low, high) = (Outline[above - 1], Outline[above]);
        return float.Lerp(low.Half, high.Half, (y - low.Y) / (high.Y - low.Y));
    }

    /// <summary>From 0 at the edge of her hair or her face to 1 a rim's width inside it, for a point of one half.</summary>
    static float Inside(float x, float y, int side)
    {
        float Across(Func<float, float> edge, float from)
        {
            const float Step = 1;
            float slope = (edge(y + Step) - edge(y - Step)) / (2 * Step);
            return Math.Max(from, 0) / MathF.Sqrt(1 + slope * slope);
        }
        float hair = Across(Edge, Edge(y) - (x - Shift) * side), face = y < FaceTop ? Across(FaceEdge, x * side - FaceEdge(y)) : float.MaxValue;
        return Math.Clamp(Math.Min(hair, face) / Rim, 0, 1);
    }

    static float FaceEdge(float y) =>
        y < FaceMiddle ? FaceWidth : FaceWidth * MathF.Sqrt(Math.Max(0, 1 - Square((y - FaceMiddle) / (FaceTop - FaceMiddle))));

    static float Square(float x) => x * x;
}
