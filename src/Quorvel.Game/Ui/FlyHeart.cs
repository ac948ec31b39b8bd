namespace Quorvel.Game.Ui;

/// <summary>A heart that appears, flies to the heart bar and adds its value there.</summary>
public sealed class FlyHeart : Component
{
    const float FadeSeconds = 0.3f, FlightSeconds = 0.8f;

    HeartProgressBar mHeartProgressBar = null!;
    Sprite mHeart = null!;
    SceneObject mTrail = null!;
    Vector3 mDestPos;
    ED_Void_F? mOnHide;
    float mValue;

    /// <param name="callback">
    /// Gets the bar's value, once, when the bar has come to rest after this heart's arrival: so it never hears a value from before its
    /// own heart was counted, even when hearts land close together, and a heart that lands on a full bar is answered at once.
    /// </param>
    public static void CreateHeart(float value, ED_Void_F? callback) =>
        SceneUi.Add("UI/Prefabs/FlyHeart").Add(new FlyHeart { mValue = value, mOnHide = callback });

    protected override void OnWake()
    {
        mHeartProgressBar = SceneUi.Root.Part<HeartProgressBar>(HeartProgressBar.ObjectName);
        mDestPos = mHeartProgressBar.Owner.Position;
        mHeart = Owner.Part<Sprite>("Heart");
        mHeart.Colour = Colour.White.WithAlpha(0);
        mTrail = mHeart.Owner.Part("Trail").Inactive();
        mHeart.FadeTo(1, FadeSeconds).Eased(Ease.InOutSine).Then(Fly);
    }

    void Fly()
    {
        mTrail.Active = true;
        mHeart.Owner.MoveWorldTo(mDestPos, FlightSeconds).Eased(Ease.InOutSine).Then(Land);
    }

    void Land()
    {
        Common.PlaySoundEffect("Common:009");
        mTrail.Active = false;
        mHeart.FadeTo(0, FadeSeconds).Eased(Ease.OutSine).Then(Deliver);
    }

    void Deliver()
    {
        Owner.Destroy();
        mHeartProgressBar.IncreaseValue(mValue);

        // A bar that is full already makes no change to wait for.
        if (mHeartProgressBar.HasTweens()) mHeartProgressBar.changeFinish += ChangeFinish;
        else mOnHide?.Invoke(mHeartProgressBar.GetCurProgressBarValue());
    }

    // The change of a heart that landed earlier may end first, while this one's goes on.
    void ChangeFinish()
    {
        if (mHeartProgressBar.HasTweens()) return;
        mHeartProgressBar.changeFinish -= ChangeFinish;
        mOnHide?.Invoke(mHeartProgressBar.GetCurProgressBarValue());
    }
}
