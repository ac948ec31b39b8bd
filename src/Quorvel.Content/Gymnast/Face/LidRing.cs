namespace Quorvel.Content.Gymnast.Face;

/// <summary>The rings of triangles round an eye that carry lashes, liner and shadow along with the lids.</summary>
static class LidRing
{
    /// <summary>Stands for the middle of the eye among the distances of rows.</summary>
    const float Middle = float.MinValue;

    /// <summary>Degrees round the eye, clockwise from the outer corner; the upper lid, which shows most, has the most.</summary>
    static readonly float[] Bearings = [360, 338, 312, 285, 255, 225, 200, 180, 165, 147, 128, 109, 90, 73, 57, 42, 28, 14, 0];

    /// <summary>Lashes keep their length, and the upper ones fold down as the eye shuts.</summary>
    public static List<int> Lashes(FaceMesh mesh, int side) => Ring(mesh, side, [-2, 7, 19], lift: 2.2f, PlaceOfLash);

    /// <summary>Liner keeps its width. Its ring has no hole, so that a brush on the eye itself still finds it.</summary>
    public static List<int> Liner(FaceMesh mesh, int side) =>
        Ring(mesh, side, [Middle, -1, 8, 20], lift: 1.4f, (pose, bearing, distance) => pose.Lids.Beyond(bearing, distance));

    /// <summary>Shadow is held at the brow. It is painted for the closed lid, and folds away as that goes up.</summary>
    public static List<int> Shadow(FaceMesh mesh, int side) => Ring(
        mesh,
        side,
        [Middle, -1, 9, 21],
        lift: 1.2f,
        (pose, bearing, distance) => (distance < 0 ? pose.Lids : Lids.Usual).Beyond(bearing, distance),
        paintedFor: FacePose.Rest with { Lids = Lids.Lowered });

    static Vector2 PlaceOfLash(FacePose pose, float bearing, float distance)
    {
        var reach = Strokes.Towards(bearing) * distance;
        return pose.Lids.Rim(bearing) + reach with { Y = reach.Y * float.Lerp(1, bearing < 180 ? -0.9f : 0.1f, pose.Fold) };
    }

    /// <param name="distances">Of each row from the edge of the lids.</param>
    static List<int> Ring(
        FaceMesh mesh, int side, float[] distances, float lift, Func<FacePose, float, float, Vector2> place, FacePose? paintedFor = null)
    {
        return mesh.Grid(Bearings.Length, distances.Length, Vertex, side);

        FaceVertex Vertex(int column, int row)
        {
            Vector2 Place(FacePose pose) => distances[row] == Middle
                ? new(0, (pose.Lids.Upper + pose.Lids.Lower) / 2)
                : place(pose, Bearings[column], distances[row]);

            return FaceVertex.OnSkin(pose => Lids.OnFace(Place(pose)), Patch.Eye.Uv(Place(paintedFor ?? FacePose.Rest)), lift);
        }
    }
}
