/*
 * Checks background music, numbered sound effects and the mutes, which all need the manager that
 * AddApplication puts into the scene. An effect is known by the id that PlayEffect returns, while
 * its source may later be reused under another id. Finished sources are given back as time is
 * played, so what an id finds depends on the ticks in between.
 */
using static Quorvel.Game.Framework.Media.TZSound2D;

namespace Quorvel.Game.Tests.Framework.Media;

public class SoundManagerTests : HostedWorld
{
    const string Click = "common_click_01", Music = "common_bgm";

    readonly SceneObject application;

    public SoundManagerTests() => application = AddApplication().Owner;

    SoundSource MusicSource => application.Require<SoundSource>();

    [Fact]
    public void Sources_are_reused_under_new_ids_and_swept_down_to_the_pool()
    {
        // Ids rise by one from 1025 even while sources are shared out again.
        Assert.Equal([1025, 1026, 1027], new[] { PlayEffect(Click), PlayEffect(Click), PlayEffect(Click) });
        int looping = PlayEffect(Click, loop: true), paused = PlayEffect(Click);
        PauseEffect(paused);
        Play(3);
        // Of the three that have played out, the last is swept away, while 1025 is still held for
        // reuse; the looping and paused ones are not swept.
        Assert.Null(FindEffect(1027));
        Assert.True(IsPlaying(looping));

        var pooled = FindEffect(1025)!.Source;
        Assert.Same(pooled, FindEffect(PlayEffect(Click))!.Source);
        // Once its source plays under a new id, the old id finds nothing, so a stale id can't stop
        // someone else's sound.
        Assert.Null(FindEffect(1025));

        ResumeEffect(paused);
        Assert.True(IsPlaying(paused));
        StopAllEffectExcept(looping);
        Tick();
        Assert.Equal((true, false), (IsPlaying(looping), IsPlaying(paused)));
        // The count includes the music source, which sits on the same object.
        Assert.Equal(4, application.GetAll<SoundSource>().Count);
    }

    [Fact]
    public void A_source_that_has_only_just_started_is_not_taken_back()
    {
        int first = PlayEffect(Click);
        StopEffect(first);
        PlayEffect(Click);
        // With no tick in between, the second effect must take a source of its own: the first id
        // still has its source, now without a clip.
        Assert.Null(FindEffect(first)!.Source.Clip);
    }

    [Fact]
    public void The_same_music_is_not_started_again_and_a_missing_one_changes_nothing()
    {
        PlayBackgroundMusic(Music);
        PauseBackgroundMusic();
        PlayBackgroundMusic("nothing");
        PlayBackgroundMusic(Music);
        // Asking for the current music again neither restarts nor resumes it, and the missing name
        // in between didn't displace it.
        Assert.False(MusicSource.IsPlaying);

        ResumeBackgroundMusic();
        LoadEmptyScene();
        StopAllEffect();
        Assert.True(MusicSource.IsPlaying);
        // Missing music passes silently; only a missing effect warns.
        Assert.Empty(Warnings);
        Assert.Equal(NoEffect, PlayEffect("nothing"));
        Assert.Equal(["TZSound2D: not found audio clip nothing"], Warnings);
    }

    [Fact]
    public void The_three_mutes_differ_and_are_kept_for_the_next_launch()
    {
        var heard = new List<bool>();
        OnMuteCallback += heard.Add;
        Mute = true;
        Mute = true;
        // The callback runs on each assignment, even when the value stays the same.
        Assert.Equal([true, true], heard);
        // Mute silences the listener but effects still start, unlike MuteSoundEffect, under which
        // PlayEffect returns NoEffect.
        Assert.True(IsPlaying(PlayEffect(Click)));
        (MuteBackground, MuteSoundEffect) = (true, true);
        Assert.True(MusicSource.IsMuted);

        Relaunch();
        var music = AddApplication().Owner.Require<SoundSource>();
        Assert.Equal((0, true, NoEffect), (SoundListener.Volume, music.IsMuted, PlayEffect(Click)));
    }

    [Fact]
    public void Without_a_manager_nothing_plays()
    {
        int id = PlayEffect(Click, loop: true);
        application.DestroyNow();
        PlayBackgroundMusic(Music);
        Assert.Equal((false, NoEffect), (IsPlaying(id), PlayEffect(Click)));
    }
}
