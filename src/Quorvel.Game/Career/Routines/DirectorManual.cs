using Quorvel.Game.Career.Videos;

namespace Quorvel.Game.Career.Routines;

/// <summary>Directs the live competition: it previews cards, and performs the routine while it records it as a video.</summary>
public sealed class DirectorManual : DirectorBase
{
    const float ThumbnailDelay = 2, FlowerSeconds = 10;

    /// <summary>Raised after the last move, when there is nothing left to add effects to.</summary>
    public event ED_Void? OnMovesOver;

    /// <param name="temp">The entries to perform.</param>
    /// <param name="video">Not used.</param>
    public override void startDance(List<int>? temp, int video)
    {
        StopMusic();
        roleXML.savedType.orderList = temp ?? [];
        Gymnast.Play("Idle");
        PlayIntro();
    }

    public override void dance(int index, bool reset)
    {
        if (!CanPerform(index)) return;
        int move = Moves.AnimatorValue(index);
        PlayMusic(move);
        if (reset) Gymnast.PlayAnimation(Parameter, move, _ => DesignCall());
        else Perform(move, getAnimationDuration(Moves.ClipIndex(index)));
        Crew.PlayCameraAni(move, reset);
    }

    /// <summary>Shows a card's move from her mark, whatever she was doing.</summary>
    public void Preview(int move)
    {
        Gymnast.Play("Idle");
        PlaceAt(ShowMark);
        dance(move, reset: true);
    }

    public override void playParticle(string name)
    {
        base.playParticle(name);
        if (schedule != null) roleXML.savedType.typeList.Add(new(schedule.time, name));
    }

    public float getAnimationDuration(int clipIndex) =>
        GameUtils.ASSERT(clipIndex < clipList.Count, "Out of list time 0") ? clipList[clipIndex].Length + Gymnast.transtionTime : 0;

    /// <summary>Files the performance as the next video, which is listed only if its routine and its dress were both written.</summary>
    /// <remarks>A failure to write the dress is passed on.</remarks>
    public void saveData()
    {
        int number = GameProgressData.VideoIndex;
        RecordedVideos.Stamp(number);
        if (!roleXML.SaveXML(RecordedVideos.FileStem(number))) return;
        mRole.SaveDress(RecordedVideos.DressFolder(number));
        RecordedVideos.List(number);
    }

    protected override void OnStart()
    {
        base.OnStart();
        cameraScene.Owner.Active = false;
        Crew.cusAnimator.Owner.Active = true;
        Crew.SetLightRoleParent(Crew.cusAnimator.Owner);
    }

    protected override void PrincessCompleteDance()
    {
        int video = GameProgressData.VideoIndex;
        if (princessDanceIndex == Order.Count / 2) After(ThumbnailDelay, () => RecordedVideos.TakeThumbnail(video));
        base.PrincessCompleteDance();
    }

    protected override void OnLastMoveOver()
    {
        OnMovesOver?.Invoke();
        Common.ShowParticles(TapEffects.Folder + "P001_Flower", SceneUi.Camera.Owner, FlowerSeconds);
        Common.PlaySoundEffect("P001:004");
    }

    /// <summary>The move is timed by the clip list, like the progress bar, and not by the animator.</summary>
    void Perform(int move, float seconds)
    {
        FloorBearings.AdjustRoleAngle(mRole.role);
        Log.Info(FormattableString.Invariant($"AdjustRoleAngle_________: {mRole.role.LocalAngles.Y}"));
        Gymnast.PlayAnimation(Parameter, move);
        After(seconds, () =>
        {
            if (SetCameraActive(move)) Effects.FollowCamera();
            PrincessCompleteDance();
        });
    }

    void DesignCall()
    {
        TurnToNormal();
        PlaceAt(ShowMark);
        mRole.role.LocalAngles = new(0, FloorBearings.Presenting, 0);
        Crew.ResetCameraIdle();
    }
}
