namespace Quorvel.Game.Stages;

/// <summary>
/// Fills the way between two moves of a brush's tip, so that a quick hand paints a line and not a trail of dots.
/// </summary>
public sealed class BrushStroke
{
    /// <summary>Pixels of the screen between two dabs of one stroke: about a third of a dab in a close-up.</summary>
    const float DabSpacing = 12;

    // A hand so wild that it crosses the screen in one move still paints no more than this in a frame.
    const int MostDabs = 24;

    Vector3? lastTip;

    /// <summary>Dabs from the last tip to this one, and says whether any dab landed.</summary>
    /// <param name="dab">Paints at a point of the UI, and says whether it landed.</param>
    public bool Paint(Vector3 tip, Func<Vector3, bool> dab)
    {
        var from = lastTip ?? tip;
        lastTip = tip;
        var eye = SceneUi.Camera;
        float pixels = Vector2.Distance(eye.WorldToScreen(from).XY(), eye.WorldToScreen(tip).XY());
        int dabs = Math.Clamp((int)MathF.Ceiling(pixels / DabSpacing), 1, MostDabs);
        bool hasLanded = false;
        for (int i = 1; i <= dabs; i++) hasLanded |= dab(Vector3.Lerp(from, tip, (float)i / dabs));
        return hasLanded;
    }

    /// <summary>The brush has left the face: the next stroke starts where it comes down.</summary>
    public void Lift() => lastTip = null;
}
