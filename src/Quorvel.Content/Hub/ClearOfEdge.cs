namespace Quorvel.Content.Hub;

/// <summary>
/// Keeps the gymnast in the town at least so far in from the left edge of the screen, which in a narrow window is nearer to her than
/// the place that the rules give her. She is only moved while she stands in the middle of the screen, not while a photo is taken.
/// </summary>
sealed class ClearOfEdge(float units) : Component
{
    const string Holder = "Screen_Center";

    float? given;

    protected override void OnStart()
    {
        given = Owner.LocalPosition.X;
        Display.Resized += Place;
        Place();
    }

    protected override void OnDestroy() => Display.Resized -= Place;

    void Place()
    {
        if (given is not { } x || Owner.Parent?.Name != Holder) return;
        Owner.LocalPosition = Owner.LocalPosition with { X = MathF.Max(x, units - UiRoot.Width / 2) };
    }
}
