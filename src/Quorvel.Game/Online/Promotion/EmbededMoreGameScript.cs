namespace MoreGame;

/// <summary>The kinds of button, by the names that the host is told.</summary>
public enum MoreGameType { moregame_butt_main_entry, moregame_butt_game_own }

/// <summary>
/// An icon that shows a promoted app and wobbles. A tap opens the host's own page, never the link that came with the icon.
/// </summary>
public sealed class EmbededMoreGameScript : Component
{
    const int TicksBetweenTaps = 60, TicksBetweenIcons = 600, Swings = 4;
    const float Tilt = 8, TiltSeconds = 0.06f, SwingSeconds = 0.11f, RestSeconds = 5;

    bool isClickable = true;
    TextureWidget? _icon;
    SoundSource? mAudioSource;

    /// <summary>The parent takes the taps, not the icon's own object.</summary>
    public bool mAddDragToParent { get; set; } = true;

    public SoundClip? mClickedClip { get; set; }

    public bool mTipTween { get; set; } = true;

    public MoreGameType MoreGameType { get; set; } = MoreGameType.moregame_butt_game_own;

    TextureWidget mIcon => _icon ??= Owner.Require<TextureWidget>();

    SoundSource audioSource => mAudioSource ??= Owner.GetOrAdd<SoundSource>();

    /// <summary>The link of the last icon that had one.</summary>
    public string mCurrentUrl { get; private set; } = "";

    public void SetGameIcon()
    {
        if (PromoteManager.Instance?.GetRandomIcon() is not { } game) return;
        mIcon.Texture = game.icon;
        if (game.link == "") return;
        Log.Info("MoreGame Internal open: " + game.link);
        mCurrentUrl = game.link;
    }

    public void OnIconClicked(WidgetEventDelegate sender)
    {
        if (!isClickable) return;
        PlayClickSound();
        TZUtils.ShowMoreGameDialog("", "");
        if (PromoteManager.Instance is { IsEntryDataReady: true }) TZUtils.ReportMoreGameClick(MoreGameType.ToString());
        isClickable = false;
    }

    public void PlayClickSound()
    {
        audioSource.Clip = mClickedClip ?? Assets.Load<SoundClip>("button");
        audioSource.Play();
    }

    public void TipTween()
    {
        if (Owner.Parent is not { } parent) return;
        parent.KillTweens();
        var wobble = new Sequence(parent).Next(Turn(Tilt, TiltSeconds));
        for (int i = 0; i < Swings; i++) wobble.Next(Turn(-2 * Tilt, SwingSeconds)).Next(Turn(2 * Tilt, SwingSeconds));
        wobble.Next(Turn(-Tilt, TiltSeconds)).Wait(RestSeconds).Forever();

        Tween Turn(float degrees, float seconds) => parent.SpinBy(new(0, 0, degrees), seconds);
    }

    protected override void OnWake() => TZUtils.InitPromote();

    protected override void OnStart()
    {
        SetGameIcon();
        TZUtils.ReportMoreGameShow(MoreGameType.ToString());
        var target = (mAddDragToParent ? Owner.Parent : null) ?? Owner;
        target.Add<WidgetEventDelegate>().OnSingleClick += OnIconClicked;
        target.FitCollider();
        if (mTipTween) TipTween();
    }

    protected override void OnUpdate()
    {
        if (Clock.Ticks % TicksBetweenTaps == 0) isClickable = true;
        if (Clock.Ticks % TicksBetweenIcons == 0) SetGameIcon();
    }
}
