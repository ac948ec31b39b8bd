using Quorvel.Game.Career.Competition;

namespace Quorvel.Game.Career.Routines;

/// <summary>What the two kinds of replay share: a pause button and a photo button take the place of the corner menu.</summary>
public abstract class ReplayScene : SceneBase
{
    /// <summary>The panel with "Btn_stop" and "Btn_photo".</summary>
    public SceneObject PlayingButton { get; set; } = null!;

    /// <summary>The button that pauses.</summary>
    public SceneObject? pause { get; set; }

    public bool pauseMode { get; private set; }

    Button btn_stop = null!, btn_photo = null!;

    // The bars of a live routine have no part in a replay.
    SceneObject mDisplayBar = null!, mDanceProgressBar = null!;

    protected abstract bool IsRankVideo { get; }

    public void PauseDance()
    {
        pauseMode = !pauseMode;
        PauseDirector(pauseMode);
    }

    public void ShowPauseWindow()
    {
        PauseDance();
        PauseGame.ShowPauseGame(pbase, IsRankVideo, PauseDance);
    }

    /// <summary>Reads which video is asked for. Whatever happens to the replay, the next visit is then a live one.</summary>
    protected static int TakeVideoIndex()
    {
        int video = GameProgressData.currentVideoIndex;
        GameProgressData.currentVideoIndex = P001Scene.Live;
        return video;
    }

    protected abstract void PauseDirector(bool isPaused);

    protected override void Start()
    {
        GameUtils.ASSERT(pause != null, "pause null");
        (btn_stop, btn_photo) = (PlayingButton.Part<Button>("Btn_stop"), PlayingButton.Part<Button>("Btn_photo"));
        btn_stop.Clicked += ShowPauseWindow;
        btn_photo.Clicked += () => (pbase as P001Scene)?.TakePhoto();
        (mDisplayBar, mDanceProgressBar) = (SceneUi.Root.Part("DisplayerBar"), danceProgressBar.Owner);
        mDisplayBar.Active = mDanceProgressBar.Active = false;
        base.Start();

        // Whatever is replayed, the pause button stands in the corner from the first frame, never the back button.
        ShowPlayingButtons();
    }

    protected void ShowPlayingButtons()
    {
        pbase.mGameMenu?.Active = false;
        PlayingButton.Active = true;
    }
}
