namespace Quorvel.Game.Stages;

/// <summary>Fills a stage's heart bar by a tenth for each item or step, the first time that it is used in this visit.</summary>
public sealed class ItemProgress(HeartProgressBar bar)
{
    const float ProgressPerItem = 0.1f;

    readonly HashSet<string> mUsedScrollItemNameList = [];
    float progress;

    public void CheckGameFinish(string itemKey)
    {
        if (!mUsedScrollItemNameList.Add(itemKey) || progress >= 1) return;
        progress += ProgressPerItem;
        bar.ChangeValue(Math.Min(progress, 1));
    }
}
