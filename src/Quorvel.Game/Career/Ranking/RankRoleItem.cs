namespace Quorvel.Game.Career.Ranking;

/// <summary>A recycled cell of the gymnasts' list, whose picture replays her routine.</summary>
public sealed class RankRoleItem : RankItem
{
    /// <summary>Her video has been asked for.</summary>
    public event Action<RankRoleItem>? OnClck;

    public SceneObject mIcon => Owner.Part("Icon");

    public Label mFans => Owner.Part<Label>("fans");

    public override void OnDataChanged(object? data)
    {
        var row = (RankingData)data!;
        Show(row.index, Text(row.rank), row.name, row.nation, (mFans, Text(row.fans)), row.isself, row.isplay);
        row.isplay = false;
    }

    protected override void OnWake()
    {
        var drag = mIcon.Require<DragObject>();
        (drag.IsSmoothMove, drag.TouchIncreaseZorder) = (true, 0);
        drag.OnClick += _ =>
        {
            Common.PlaySoundEffect("Common:001");
            OnClck?.Invoke(this);
            return false;
        };
    }
}
