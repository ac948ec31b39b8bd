/*
 * Runs the rating invitation from its opening to its reward. Invite removes the object if
 * IsShowRate refuses; otherwise it listens for the app's return, scales the object in and only
 * then accepts taps. A tap saves the time and opens the store page, and OnWillEnterForeground
 * compares that time with the present one. A long enough stay is recorded in the store, which
 * keeps later invitations from showing.
 */
using System.Globalization;

namespace Quorvel.Game.Shell;

/// <summary>An invitation to rate the game. It counts as taken up when the player stays at the store page for a while.</summary>
public sealed class FiveStarRateScript : Component
{
    const string RATE_KEY = "Is_Reviewed_Store", RATE_TIME_KEY = "FiveStartRewardTime";
    const int REWARD_TIME = 5, UsualCloseCountdown = 5;
    const float OpenSeconds = 0.3f, CloseButtonSeconds = 0.5f;

    RewardModel? data;
    bool isClicked;

    /// <summary>By default the one named "close".</summary>
    public TextureWidget? closeBtn { get; set; }

    /// <summary>What opens the store page; by default "skeletonTouch".</summary>
    public SceneObject? touchObject { get; set; }

    public string url { get; set; } = "";

    public ED_Void? OnFinishRate { get; set; }

    /// <summary>
    /// Also refreshes data, from which Invite takes the close button's countdown, so it has to run
    /// first. Parameters that give no data count as a refusal.
    /// </summary>
    public bool IsShowRate()
    {
        if (Saves.Store.GetInt(RATE_KEY) == 1) return false;
        data = RewardModel.Parse(TZUtils.CallAction_Retstr(TZUtils._ACTION_GET_PRAISE_REWARD_PARAMS));
        return data is { ifButtShow: true };
    }

    protected override void OnStart() => Run(Invite());

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed component. Removing a
    /// handler that was never added does nothing.
    /// </summary>
    protected override void OnDestroy() => TZApplication.onApplicationWillEnterForeground -= OnWillEnterForeground;

    IEnumerable<Wait> Invite()
    {
        closeBtn ??= Owner.Descendant("close")?.Get<TextureWidget>();
        Owner.LocalScale = Vector3.Zero;
        closeBtn?.Owner.LocalScale = Vector3.Zero;
        if (!IsShowRate())
        {
            Owner.Destroy();
            yield break;
        }

        TZApplication.onApplicationWillEnterForeground += OnWillEnterForeground;
        Owner.ScaleTo(1, OpenSeconds);
        yield return Wait.Seconds(OpenSeconds);
        OnTap(touchObject ??= Owner.Part("skeletonTouch"), OpenStorePage);

        // The countdown starts after the opening: with 5 seconds the button begins to grow at 5.3
        // and takes taps from 5.8.
        yield return Wait.Seconds(data?.buttCloseCountdown ?? UsualCloseCountdown);
        if (closeBtn?.Owner is { } close) close.ScaleTo(1, CloseButtonSeconds).Then(() => OnTap(close, () => Owner.Destroy()));
    }

    static void OnTap(SceneObject target, Action act)
    {
        target.FitCollider();
        target.GetOrAdd<WidgetEventDelegate>().OnSingleClick += _ => act();
    }

    void OpenStorePage()
    {
        if (!TZUtils.IsNetworkAvailable())
        {
            TZUtils.ShowMessageBox(I18N.Get("CHECK_NETWORK"));
            return;
        }

        isClicked = true;
        // Written and parsed with the invariant culture, so a change of the device's language
        // cannot make it unreadable.
        Saves.Store.SetText(RATE_TIME_KEY, Clock.LocalNow.ToString(CultureInfo.InvariantCulture));
        TZUtils.OpenURL(url, openInApp: false);
    }

    void OnWillEnterForeground()
    {
        if (!isClicked || !IsShowRate()) return;
        // Cleared before the time is checked, so a stay of 5 seconds or less needs a new tap to
        // count.
        isClicked = false;
        if (!DateTime.TryParse(Saves.Store.GetText(RATE_TIME_KEY), CultureInfo.InvariantCulture, out var left)) return;
        if ((Clock.LocalNow - left).TotalSeconds <= REWARD_TIME) return;
        Saves.Store.SetInt(RATE_KEY, 1);
        OnFinishRate?.Invoke();
        Log.Info("===> Reward 5 star rate");
        Owner.Destroy();
    }
}
