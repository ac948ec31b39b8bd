using System.Runtime.CompilerServices;

namespace Quorvel.Game.Tests.Stages;

/// <summary>A stage that the child leaves for the town must not go on taking memory in every scene after it.</summary>
public sealed class LeavingStagesTests : HostedWorld
{
    [Theory]
    [InlineData("P006")] // the running track: bodies that touch, and painted scenery shared by its tiles
    [InlineData("P007")] // the nail bar: the hand's paintings, made on other threads
    public void Once_a_stage_is_left_for_the_town_nothing_of_it_is_alive(string stage)
    {
        var left = Visit(stage);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.Empty(left.Where(thing => thing.Reference.IsAlive).Select(thing => thing.What));
    }

    /// <summary>Plays a moment of the stage, goes to the town, and returns what only the stage showed.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    List<(string What, WeakReference Reference)> Visit(string stage)
    {
        GameProgressData.Instance.DisenableFirstRunMainScene();
        GameProgressData.Instance.DisenableFirstRunParkour();
        ApplicationScene.Begin(stage);
        PlayUntil(() => PBase.Instance is { IsSceneTouchEnabled: true } && SceneLoader.Current == stage, 30);
        Play(1);
        var art = SceneTree.Find("Art")!;
        List<(string, WeakReference)> left =
        [
            (stage, new(PBase.Instance!)),
            (art.Name, new(art)),
            .. art.GetAllInTree<MeshRenderer>().Where(renderer => renderer is not SkinnedRenderer)
                .SelectMany(renderer => renderer.Materials).Select(material => material.Texture).OfType<Picture>()
                .Where(picture => picture.Name == "" && picture != Picture.White && picture != Picture.Clear).Distinct()
                .Select(picture => ($"a {picture.Width}x{picture.Height} picture", new WeakReference(picture))),
        ];
        Assert.True(left.Count > 3, "The stage shows too few pictures of its own to tell anything.");
        PBase.Instance!.GotoScene(nameof(PageNumber.Main));
        PlayUntil(() => SceneLoader.Current == nameof(PageNumber.Main) && !LoadingScene.IsLoading, 30);
        Play(0.5f);
        return left;
    }
}
