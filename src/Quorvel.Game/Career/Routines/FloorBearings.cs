namespace Quorvel.Game.Career.Routines;

/// <summary>Keeps the gymnast facing along the floor's lines, so that small errors do not add up over a routine.</summary>
public static class FloorBearings
{
    /// <summary>Her yaw when she faces the audience from the first corner.</summary>
    public const float Presenting = -70;

    const float Quarter = 90, CornerReach = 5, LargestSnapped = 405;

    /// <summary>To the nearest quarter turn, unless it lies exactly between two.</summary>
    public static float Snapped(float yaw)
    {
        float size = MathF.Abs(yaw);
        if (size >= LargestSnapped || size % Quarter == Quarter / 2) return yaw;
        return MathF.CopySign(MathF.Round(size / Quarter) * Quarter, yaw);
    }

    public static void AdjustRoleAngle(SceneObject model) =>
        model.LocalAngles = model.LocalAngles with { Y = Snapped(model.LocalAngles.Y) };

    /// <summary>Turns her to the camera of the corner that she is in, if she is in one.</summary>
    public static void CalculateWhichCorner(SceneObject model, IReadOnlyList<SceneObject> corners)
    {
        var distances = corners.Select(corner => Vector3.Distance(corner.Position, model.Position)).ToList();
        if (distances.Count == 0 || distances.Min() >= CornerReach) return;
        model.LocalAngles = new(0, Presenting + Quarter * distances.IndexOf(distances.Min()), 0);
    }
}
