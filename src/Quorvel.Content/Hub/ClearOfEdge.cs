using Quorvel.Game.Ui.Lists;

namespace Quorvel.Content.Hub;

/// <summary>
/// Keeps the gymnast in the town at least so far in from the left edge of the screen, which in a narrow window is nearer to her than
/// the place that the rules give her. The town's camera, and with it the ends of the street, look as far to the left as she is in
/// from her place in a wide window, so that the street lies behind her as it does there and no building's sign is hidden behind her
/// at a stop. She is only moved while she stands in the middle of the screen, not while a photo is taken.
/// </summary>
/// <param name="wide">Where she stands in a wide window, from the middle of the screen.</param>
/// <param name="lens">What is moved with the camera: the camera, what is placed by it, and the street's markers.</param>
sealed class ClearOfEdge(float units, float wide, float unitsPerMetre, ScrollView3D street, params SceneObject[] lens) : Component
{
    const string Holder = "Screen_Center";

    float? given;
    float[] lensGiven = [];

    /// <summary>How far she, and so the street behind her, are to the right of their places in a wide window, in units of the UI.</summary>
    public float Push { get; private set; }

    // Before the street starts, which measures its ends from its markers.
    protected override void OnWake()
    {
        lensGiven = [.. lens.Select(part => part.LocalPosition.X)];
        Look();
    }

    protected override void OnStart()
    {
        given = Owner.LocalPosition.X;
        Display.Resized += Resized;
        Place();
    }

    protected override void OnDestroy() => Display.Resized -= Resized;

    void Resized()
    {
        Look();
        if (street.moveStart != null) street.Test();
        Place();
    }

    void Look()
    {
        Push = MathF.Max(0, units - UiRoot.Width / 2 - wide);
        foreach (var (part, from) in lens.Zip(lensGiven))
            part.LocalPosition = part.LocalPosition with { X = from - Push / unitsPerMetre };
    }

    void Place()
    {
        if (given is not { } x || Owner.Parent?.Name != Holder) return;
        Owner.LocalPosition = Owner.LocalPosition with { X = MathF.Max(x, units - UiRoot.Width / 2) };
    }
}
