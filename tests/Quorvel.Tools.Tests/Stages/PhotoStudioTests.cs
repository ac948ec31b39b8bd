using Quorvel.Desktop;
using Quorvel.Game.Stages.Photo;
using Quorvel.Tools.Journeys;

namespace Quorvel.Tools.Tests.Stages;

/// <summary>The photo studio, played by touches in the real game.</summary>
public sealed class PhotoStudioTests : IDisposable
{
    readonly Rehearsal rehearsal = new(WindowSize.Usual);
    readonly Player player;

    public PhotoStudioTests() => player = new(rehearsal, Launch.Game);

    public void Dispose()
    {
        string[] errors = [.. rehearsal.Errors];
        rehearsal.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void Taps_after_the_choice_of_a_cover_change_neither_the_backdrop_nor_the_fans()
    {
        Arrive(fitness: 58);
        Play("tap magazine_2; tap magazine_3; tap 0.05,0.5; until touchable item:Photo01");
        Assert.Equal(2, StudioSets.Current);

        Play("repeat 4 until touchable Screen_Bottom/Photo then tap Screen_Bottom/Photo then wait 1");
        Play("until touchable NextSceneBtn; expect saved Fans 1700; expect saved RewardHeart 1; tap Slot3/Picture; wait 2");
        Assert.Same(SceneUi.Root.Part("Slot3").Part<TextureWidget>("Picture").Texture, Screenshot.s_lastCSTexture);
    }

    [Fact]
    public void A_locked_cover_only_shows_its_backdrop_and_a_tap_outside_takes_the_first()
    {
        Arrive(fitness: 57);
        Play("tap magazine_2; until touchable No; tap No; wait 1");
        Assert.Equal(2, StudioSets.Current);

        Play("tap 0.05,0.5; until touchable item:Photo01");
        Assert.Equal(1, StudioSets.Current);
    }

    void Arrive(int fitness) => Play($"given IsFirstRunMainScene 0; given Body {fitness}; start P008; until touchable magazine_1; wait 1");

    void Play(string steps)
    {
        foreach (string step in steps.Split("; ")) Steps.Parse(step)(player);
    }
}
