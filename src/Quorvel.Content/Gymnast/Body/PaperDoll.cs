namespace Quorvel.Content.Gymnast.Body;

/// <summary>
/// Her body laid flat, with arms out and toes pointed, for drawing clothes on. Places are millimetres from the base of her neck, with
/// y down. The front and the back are each drawn as they are seen, and meet along her outline. Landmarks are those on the right of the
/// drawing.
/// </summary>
public static class PaperDoll
{
    /// <summary>Where the neck meets the shoulder.</summary>
    public static readonly Vector2 Neck = new(50, -10);

    /// <summary>The middle of a plain round neckline.</summary>
    public static readonly Vector2 Neckline = new(0, 36);

    /// <summary>The two ends of a sleeve's seam.</summary>
    public static readonly Vector2 Shoulder = new(118, 14), Armpit = new(124, 104);

    /// <summary>On the middle line of the arm, which is about 55 from its edges at the shoulder and 25 at the wrist.</summary>
    public static readonly Vector2 Elbow = new(375, 55), Wrist = new(590, 55), Knuckles = new(665, 55);

    /// <summary>On her outline. A leotard's leg line runs from the hip to the fork.</summary>
    public static readonly Vector2 Waist = new(140, 290), Hip = new(182, 450), Fork = new(0, 520);

    /// <summary>
    /// On the middle line of the leg. Below the ankle the front is the top of the foot, and the back the heel and the sole.
    /// </summary>
    public static readonly Vector2 Knee = new(66, 830), Ankle = new(66, 1215), Heel = new(66, 1268);
    public static readonly Vector2 Ball = new(66, 1366), Toes = new(66, 1428);

    /// <summary>
    /// The short-legged leotard that is part of her skin, front and back. What a garment leaves uncovered of it shows as a layer
    /// beneath: below the hips, as plain gym shorts.
    /// </summary>
    public static readonly Shape Practice = Shapes.Of("M0 62 C36 62 62 44 68 -20 H96 C94 50 96 104 150 118 L220 122 V625 H0Z").Paired();

    /// <summary>From a width and height in the model, in metres.</summary>
    internal static Vector2 Place(Vector2 flat, bool onBack) => new Vector2(onBack ? flat.X : -flat.X, Physique.NeckBase - flat.Y) * 1000;
}
