using System.Globalization;
using Quorvel.Game.Ui.Lists;

namespace Quorvel.Game.Career.Ranking;

/// <summary>A recycled cell of either list.</summary>
/// <param name="pointsLabel">The name of the label that shows the fans or the score.</param>
public abstract class RankItem(string pointsLabel) : Component, IDataCell
{
    public const string MovedEffect = "p013_Move(Clone)";

    public int index { get; private set; }

    public bool isSelf { get; private set; }

    public void OnDataChanged(object? data)
    {
        var row = (RankingData)data!;
        (index, isSelf) = (row.rank, row.isself);
        Owner.Part<Label>("rank").Text = row.rank.ToString(CultureInfo.InvariantCulture);
        Owner.Part<Label>("name").Text = row.name;
        Owner.Part<Sprite>("nation").SpriteName = row.flag;
        Owner.Part<Label>(pointsLabel).Text = row.points.ToString(CultureInfo.InvariantCulture);
        (Owner.Part("back").Active, Owner.Part("back_a").Active) = (!isSelf, isSelf);

        // The effect belongs to her row, and must not stay on the cell when it shows another.
        Owner.Child(MovedEffect)?.DestroyNow();
        if (row.isplay) Common.ShowParticles("Particles/P013/p013_Move", Owner, destroyDelay: -1);
        row.isplay = false;
    }
}

public sealed class RankNationItem() : RankItem("score");

public sealed class RankRoleItem() : RankItem("fans")
{
    /// <summary>Her video has been asked for.</summary>
    public event Action<RankRoleItem>? OnClck;

    public SceneObject mIcon => Owner.Part("Icon");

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
