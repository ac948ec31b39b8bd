namespace Quorvel.Game.Stages.Restaurant;

/// <summary>Her wish for a meal, which pulses until it is tapped away or has been there long enough.</summary>
public sealed class ThinkBubble
{
    const int FirstWish = 25, Wishes = 2, Pulses = 3;

    static readonly Vector3 Shrunk = new(0.8f, 0.8f, 1);

    readonly SceneObject mBubble;
    readonly Action then;
    bool IsClick;

    /// <param name="then">Called once, when it goes.</param>
    public ThinkBubble(SceneObject bubble, Action then)
    {
        (mBubble, this.then) = (bubble, then);
        bubble.LocalScale = Vector3.Zero;
        var bubbleDelegate = bubble.Require<WidgetEventDelegate>();
        bubbleDelegate.OnTouchEnd += BubbleClick;
    }

    public void ThinkBubbleShow()
    {
        Common.PlaySoundEffect("Common:012");
        int wish = FirstWish + TZUtils.RandomInt(Wishes);
        Common.PlaySoundEffect($"P009:003_{wish}");
        mBubble.Part($"Chatbubble_0{wish}").Active = true;
        var pulsing = new Sequence(mBubble).Next(mBubble.ScaleTo(1, 0.5f));
        for (int pulse = 0; pulse < Pulses; pulse++) pulsing.Next(mBubble.ScaleTo(Shrunk, 1)).Next(mBubble.ScaleTo(1, 1));
        pulsing.Then(() =>
        {
            mBubble.Destroy();
            if (!IsClick) then();
        });
    }

    void BubbleClick(WidgetEventDelegate sender)
    {
        // A second tap, while it shrinks, would drop the menu twice as far.
        if (IsClick) return;
        IsClick = true;
        mBubble.ScaleTo(0, 0.3f).Then(() => mBubble.Active = false);
        then();
    }
}
