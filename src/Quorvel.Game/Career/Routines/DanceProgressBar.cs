namespace Quorvel.Game.Career.Routines;

/// <summary>A segment for each card of the routine; each fills while its move is performed.</summary>
public sealed class DanceProgressBar : Component
{
    List<Sprite> progressList = [];

    /// <param name="slots">The seconds of each slot, by its number from 1.</param>
    public void BeginShowDanceTime(IReadOnlyDictionary<int, float> slots)
    {
        float start = 0;
        foreach (var (slot, seconds) in slots)
        {
            Schedule.scheduleOnce(Owner, _ => progressList[slot - 1].FillTo(1, seconds).Eased(Ease.Linear), start);
            start += seconds;
        }
    }

    protected override void OnStart()
    {
        var sceneManual = SceneTree.Find(PBase.ObjectName)!.Part<SceneManual>("SceneManual");
        sceneManual.ProgressTime += BeginShowDanceTime;
        progressList = [.. Owner.Part("Fore").Children.Select(segment => segment.Require<Sprite>())];
    }
}
