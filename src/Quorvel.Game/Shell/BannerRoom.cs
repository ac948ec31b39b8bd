namespace Quorvel.Game.Shell;

/// <summary>Keeps the widgets along the bottom of the screen clear of the banner, which the host shows and hides when it likes.</summary>
sealed class BannerRoom : Component
{
    const float FirstCheck = 0.1f, CheckInterval = 0.25f, StepInterval = 0.03f, NearEnough = 1;

    Anchor mAdsReferenceAnchor = null!;

    protected override void OnWake()
    {
        mAdsReferenceAnchor = SceneUi.At(Side.Bottom).Require<Anchor>();
        CallEvery(OnCheckAdTimer, FirstCheck, CheckInterval);
    }

    static void AdsUpdate() => Common.SetUIAnchorOffsetByAds("Screen_Bottom", "Screen_BottomRight", "Screen_BottomLeft");

    void OnCheckAdTimer()
    {
        float room = mAdsReferenceAnchor.PixelOffset.Y;
        bool hasToMove = Common.IsAdsReallyVisible() ? room < Common.GetAdsRealSize().Y - NearEnough : room > NearEnough;
        if (!hasToMove) CancelCalls(AdsUpdate);
        else if (!IsCallWaiting(AdsUpdate)) CallEvery(AdsUpdate, StepInterval, StepInterval);
    }
}
