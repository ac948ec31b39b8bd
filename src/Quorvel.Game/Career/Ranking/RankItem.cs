using System.Globalization;
using Quorvel.Game.Ui.Lists;

namespace Quorvel.Game.Career.Ranking;

/// <summary>What the cells of both lists share: a place, a name, a flag, the points and the player's own background.</summary>
public abstract class RankItem : Component, IDataCell
{
    public const string MovedEffect = "p013_Move(Clone)";

    public int index { get; private set; }

    public bool isSelf { get; private set; }

    public Label mRank => Owner.Part<Label>("rank");

    public Label mName => Owner.Part<Label>("name");

    public Sprite mNation => Owner.Part<Sprite>("nation");

    public SceneObject mBack => Owner.Part("back");

    public abstract void OnDataChanged(object? data);

    /// <summary>Shows a row, and its moved-up effect once.</summary>
    protected void Show(int number, string rank, string name, string flag, (Label Label, string Text) points, bool self, bool isplay)
    {
        (index, isSelf) = (number, self);
        (mRank.Text, mName.Text, mNation.SpriteName, points.Label.Text) = (rank, name, flag, points.Text);
        (mBack.Active, Owner.Part("back_a").Active) = (!isSelf, isSelf);

        // The effect belongs to her row, and must not stay on the cell when it shows another.
        Owner.Child(MovedEffect)?.DestroyNow();
        if (isplay) Common.ShowParticles("Particles/P013/p013_Move", Owner, destroyDelay: -1);
    }

    protected static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
