namespace Quorvel.Content.Hub;

/// <summary>
/// Keeps the gymnast in the town at least so far in from the left edge of the screen, which in a narrow window is nearer to her than
/// the place that the rules give her. The town's camera looks as far to the left as she is moved, so that the street lies behind her as
/// it does in a wide window and no building's sign is hidden behind her at a stop. She is only moved while she stands in the middle of
/// the screen, not while a photo is taken. The rules themselves move her in a little in a narrow window.
/// </summary>
/// <param name="wide">Where she stands in a wide window, from the middle of the screen, before the rules move her in a narrower one.</param>
sealed class ClearOfEdge(float units, float wide, float unitsPerMetre, params SceneObject[] lens) : Component
{
    const string Holder = "Screen_Center";

    float? given;
    float[] lensGiven = [];

    /// <summary>How far she, and so the street behind her, are to the right of their places in a wide window, in units of the UI.</summary>
    public float Push { get; private set; }

    protected override void OnStart()
    {
        given = Owner.LocalPosition.X;
        lensGiven = [.. lens.Select(part => part.LocalPosition.X)];
        Display.Resized += Place;
        Place();
    }

    protected override void OnDestroy() => Display.Resized -= Place;

    void Place()
    {
        if (given is not { } x || Owner.Parent?.Name != Holder) return;
        float placed = MathF.Max(x, units - UiRoot.Width / 2);
        Owner.LocalPosition = Owner.LocalPosition with { X = placed };
        Push = MathF.Max(0, placed - wide);
        foreach (var (part, from) in lens.Zip(lensGiven))
            part.LocalPosition = part.LocalPosition with { X = from - Push / unitsPerMetre };
    }
}
