namespace Quorvel.Content.Gymnast.Face;

/// <summary>Keeps her face alive, and eases it into whatever expression is asked for. It sits on the root of the model.</summary>
public sealed class FaceMotion : Component
{
    /// <summary>How fast she eases into a new expression: most of the way takes about a sixth of a second.</summary>
    const float Quickness = 14;

    const float ChewsASecond = 2.4f;

    /// <summary>How far an iris can move, in millimetres.</summary>
    static readonly Vector2 GazeReach = new(8, 7);

    SkinnedRenderer[]? layers;
    SceneObject? hairRoot;
    Fidgets fidgets = new(0);
    Expression shown = Expression.Friendly;
    float age;

    public Expression Expression { get; set; } = Expression.Friendly;

    /// <summary>Something that her eyes follow, in place of glancing about.</summary>
    public SceneObject? Watching { get; set; }

    SkinnedRenderer[] Layers => layers ??= [.. GymnastHead.LayerNames.Select(name => Owner.Descendant(name)!.Require<SkinnedRenderer>())];

    /// <summary>Whether the hair she wears now falls over her ears, which then lie flat beneath it.</summary>
    bool EarsCovered => (hairRoot ??= Owner.Descendant(GymnastHead.HairRoot)) is { Children: [var hair, ..] }
        && hair.Child(GymnastHead.EarCover) != null;

    /// <summary>Shows an expression at once. It works on a model that has not woken, as in a portrait.</summary>
    public void Strike(Expression expression)
    {
        Expression = shown = expression;
        Show(expression);
    }

    protected override void OnWake() => fidgets = new(World.State<Faces>().Count++);

    protected override void OnLateUpdate()
    {
        age += Clock.Delta;
        fidgets.Step(Clock.Delta);
        var wanted = Watching.Exists() ? Expression with { Gaze = GazeAt(Watching.Position) } : Expression;
        shown = Expression.Blend(shown, wanted, Quickness * Clock.Delta);
        float mood = fidgets.Mood * Scalar.Clamp01(shown.Smile);
        float syllable = MathF.Abs(MathF.Sin(age * 11)) * (0.65f + 0.35f * MathF.Sin(age * 4.3f));
        Show(shown with
        {
            Shut = float.Lerp(shown.Shut, 1, fidgets.Blink),
            Gaze = shown.Gaze + (Watching.Exists() ? Vector2.Zero : fidgets.Glance * (1 - Scalar.Clamp01(shown.Gaze.Length()))),
            Smile = shown.Smile + 0.15f * mood,
            Open = float.Lerp(shown.Open * (1 + 0.35f * mood), 0.8f * syllable, shown.Talk),
            Pucker = shown.Pucker + shown.Talk * 0.2f * (1 + MathF.Sin(age * 7)),
            Brows = shown.Brows + 0.25f * mood - 0.15f * fidgets.Blink,
        });
    }

    protected override void CopySettings(Component source, CloneMap copies) => Expression = shown = ((FaceMotion)source).Expression;

    Vector2 GazeAt(Vector3 target)
    {
        var way = (Layers[0].Bones[0].ToLocal(target) - Skull.ToBone(Skull.Front(default))).Unit();
        return Vector2.Clamp(way.XY() * 1.8f, -Vector2.One, Vector2.One);
    }

    void Show(Expression now)
    {
        // The rules may have put another material into the slot since the last frame, so it is looked up each time.
        var eyes = Layers[0].OwnMaterial(GymnastHead.EyesSlot);
        var lids = Lids.FromVector(eyes.GetVector(FaceShaders.Shape));
        float tuck = EarsCovered ? 1 : 0;
        var right = Pose(now, lids, now.Shut) with { EarTuck = tuck };
        var left = Pose(now, lids, float.Lerp(now.Shut, 1, now.Wink)) with { EarTuck = tuck };
        eyes.Set(FaceShaders.RightLids, right.Lids.ToVector());
        eyes.Set(FaceShaders.LeftLids, left.Lids.ToVector());
        eyes.Set(FaceShaders.Gaze, new Vector4(now.Gaze * GazeReach * new Vector2(-1, 1), 0, 0));
        Layers[1].OwnMaterial(1).Set(FaceShaders.Mouth, right.Lips.ToVector());
        foreach (var layer in Layers) FacePose.Apply(layer, right, left);
    }

    FacePose Pose(Expression now, Lids lids, float shut)
    {
        float chew = now.Chew * (1 - Scalar.Cos(age * ChewsASecond * 360)) / 2;
        float pucker = now.Pucker + 0.2f * now.Chew + 0.3f * chew;

        // The upper lids follow the eyes down.
        shut = float.Lerp(shut, 1, 0.22f * Scalar.Clamp01(-now.Gaze.Y));
        return new(
            lids.Closing(shut, now.Twinkle),
            new(float.Lerp(22 + 9 * MathF.Max(0, now.Smile), 11, pucker), 11 * now.Smile * (1 - 0.7f * pucker), 16 * now.Open),
            Fold: Scalar.SmoothShare(0.6f, 0.95f, shut) * (1 - Scalar.SmoothShare(0.7f, 0.85f, now.Twinkle)),
            BrowLift: 6 * now.Brows,
            BrowSlant: 8 * now.Worry,
            Jaw: chew + 0.6f * Scalar.Share(0.4f, 1, now.Open));
    }

    /// <summary>Numbers the faces of a run, so that no two blink together.</summary>
    sealed class Faces
    {
        public int Count { get; set; }
    }
}
