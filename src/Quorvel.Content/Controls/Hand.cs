namespace Quorvel.Content.Controls;

/// <summary>The glove that shows a child what to do. The tip of its finger is its object's position.</summary>
public static class Hand
{
    const float TapSeconds = 1, TouchDown = 0.35f;

    // The rules set the stored hand to this scale.
    const float TemplateScale = 100;

    static readonly MotionClip Tap = new MotionClip("aniHand_01_click", TapSeconds, Wrap.Loop)
        .Position("Glove", [(0, new(20, -26, 0)), (TouchDown, default), (0.5f, default), (TapSeconds, new(20, -26, 0))])
        .Size("Glove", [(0, 1.08f), (TouchDown, 0.88f), (0.5f, 0.88f), (TapSeconds, 1.08f)])
        .Size("Ripple", [(TouchDown, 0.1f), (0.55f, 0.85f), (TapSeconds, 1.2f)])
        .Value<Sprite, float>("Ripple", "Alpha", it => it.Alpha, (it, alpha) => it.Alpha = alpha,
            [(0.3f, 0), (0.4f, 1), (0.6f, 1), (0.95f, 0)]);

    // It is for a button in the top right corner, so it reaches up from straight below.
    public static void Register() =>
        Assets.RegisterTemplate(PMiniGame.FingerTemplate, () => Hinting("finger", Tapper().Scaled(1 / TemplateScale).Turned(z: -46)));

    /// <summary>A hand with a <see cref="FingerTip"/>: unseen until the rules switch it on, and then tapping now and again.</summary>
    public static SceneObject Tip(string name = "finger") => Hinting(name, Tapper());

    /// <summary>A hand that taps all the time that it is active, on the sheet of whatever holds it.</summary>
    public static SceneObject Tapping(string name = "finger") => Kit.Group(name, Tapper()).With(new ClipPlayer(Tap) { PlaysAtOnce = true });

    /// <summary>A hand with its finger down, for the rules to move along the way that something is to be dragged.</summary>
    public static SceneObject Dragging(string name = "finger") => Kit.Group(name,
        Kit.Picture("Ripple", HandArt.Ripple).Scaled(0.5f).Pulsing(0.25f, 0.4f),
        Kit.Picture("Glove", HandArt.Glove).Scaled(0.9f)).OnSheet(Sheets.Hint);

    /// <summary>A hand that is unseen until its hint switches it on, and then slides up and down.</summary>
    public static SceneObject Sliding(FingerTip hint, string clip) => Kit.Group("finger", Dragging("Hand")).With(
        new Widget { Size = Vector2.Zero, Alpha = 0 },
        new ClipPlayer(new MotionClip(clip, 1.6f, Wrap.Loop)
            .Position("Hand", [(0, new(0, 80, 0)), (0.8f, new(0, -80, 0)), (1.6f, new(0, 80, 0))])),
        hint);

    static SceneObject Hinting(string name, SceneObject hand) =>
        Kit.Group(name, hand.OnSheet(Sheets.Hint))
            .With(new Widget { Size = Vector2.Zero, Alpha = 0 }, new ClipPlayer(Tap), new FingerTip());

    static SceneObject Tapper() => Kit.Group("Hand", Kit.Picture("Ripple", HandArt.Ripple), Kit.Picture("Glove", HandArt.Glove));
}
