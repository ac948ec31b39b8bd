namespace Quorvel.Tools.Journeys;

/// <summary>
/// What a step aims at: an object by its name or the end of its path, one of the <see cref="Items"/>, or "X,Y" as fractions of the view
/// from its top left. Of several objects with one name, it is the first that will do.
/// </summary>
static class Targets
{
    public static IEnumerable<SceneObject> Named(string target) => Items.IsItem(target)
        ? Items.Cells(target).Where(cell => cell.Owner.ActiveInTree).Select(cell => cell.mIcon.Owner)
        : SceneTree.ActiveObjects().Where(node => node.PathEndsWith(target));

    /// <summary>The pixel at which a press reaches it.</summary>
    public static Vector2 ToPress(string target) =>
        Place(target) ?? Named(target).Select(Aim.At).FirstOrDefault(pixel => pixel != null)
        ?? throw new ToolFailure($"\"{target}\" cannot be touched: {Obstacle(target)}.");

    /// <summary>The pixel to which a finger that is down is brought. There need be nothing there that takes touches.</summary>
    public static Vector2 ToReach(string target)
    {
        if (Place(target) is { } place) return place;
        foreach (var middle in Named(target).Select(Aim.Middle))
            if (Area.Between(Vector2.Zero, Display.Size).Contains(middle)) return middle;
        throw new ToolFailure($"\"{target}\" cannot be reached: {Obstacle(target)}.");
    }

    public static string Obstacle(string target) =>
        Named(target).FirstOrDefault() is { } node ? Aim.Obstacle(node) : "no active object has that name";

    static Vector2? Place(string target)
    {
        if (target.Split(',') is not [var across, var down] || !Steps.IsNumber(across, out float x) || !Steps.IsNumber(down, out float y))
            return null;
        if (!Area.Whole.Contains(new(x, y))) throw new ToolFailure($"\"{target}\" is off the screen.");
        return new Vector2(x, 1 - y) * Display.Size;
    }
}
