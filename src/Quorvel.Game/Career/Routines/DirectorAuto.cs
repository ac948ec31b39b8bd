using Quorvel.Game.Career.Videos;
using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Career.Routines;

/// <summary>Replays one of the player's videos: in the dress of that day, with the effects at the moments when they were tapped.</summary>
public sealed class DirectorAuto : DirectorBase
{
    /// <summary>The number of the video.</summary>
    public int animatorIndex { get; private set; }

    /// <param name="temp">Not used.</param>
    /// <param name="video">The number of the video.</param>
    public override void startDance(List<int>? temp, int video)
    {
        Log.Info(FormattableString.Invariant($"videoIndex+++{video}"));
        animatorIndex = video;

        // She puts her own hair on when she starts, so the video's dress has to wait until she has.
        string stem = RecordedVideos.FileStem(video);
        if (roleXML.LoadXML(stem) != null) CallLater(DressAsRecorded, 0);
        else NoRoutine(stem);
        PlayIntro();
    }

    /// <summary>
    /// Her own row in the ranking replays her first video even when she has deleted it or never made one; that is an empty
    /// routine, not a fault. A file that is there but cannot be read is.
    /// </summary>
    static void NoRoutine(string stem)
    {
        if (Saves.Files.Exists(RoleXML.PathOf(stem)))
            Log.Error($"No XML files: \"{stem}.xml\" is damaged, so she dances no routine.");
        else Log.Warning($"No XML files: \"{stem}.xml\" was never recorded, so she dances no routine.");
    }

    public override void autoDance()
    {
        base.autoDance();
        schedule!.step += ReplayEffects;
        Raise("ShowPause");
    }

    public override void dance(int index, bool reset)
    {
        int move = Moves.AnimatorValue(index);
        PlayMusic(move);
        Gymnast.PlayAnimation(Parameter, move, _ =>
        {
            SetCameraActive(move);
            PrincessCompleteDance();
        });
        Crew.PlayCameraAni(move, reset: false);
    }

    /// <summary>The music plays on, and effects begin again afterwards.</summary>
    public void pauseDance(bool pause)
    {
        schedule?.pause = pause;
        foreach (var actor in (CustomAnimator[])[Gymnast, Crew.cusAnimator, cameraScene])
        {
            if (pause) actor.PauseAnimation();
            else actor.ResumeAnimation();
        }

        if (pause)
        {
            Effects.Pause();
            return;
        }
        Effects.StopParticle();
        Effects.PlayParticle();
    }

    void DressAsRecorded()
    {
        try
        {
            mRole.LoadDress(RecordedVideos.DressFolder(animatorIndex));
        }
        catch (Exception)
        {
            // The holder has logged it. She performs in what she is wearing.
        }
    }

    void ReplayEffects(float time)
    {
        foreach (var effect in roleXML.savedType.typeList)
        {
            if (effect.danced || !GameUtils.floatEquals(effect.time, time)) continue;
            effect.danced = true;
            Log.Info(FormattableString.Invariant($"auto mode{effect.location} {time}"));
            playParticle(effect.location);
        }
    }
}
