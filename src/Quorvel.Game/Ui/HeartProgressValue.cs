using System.Globalization;

namespace Quorvel.Game.Ui;

/// <summary>A label that shows the value of the bar that it is under, to two decimals.</summary>
public sealed class HeartProgressValue : Component
{
    static readonly Vector3 BesideTheBar = new(-133, 0, 0);

    Label label = null!;
    double shown = double.NaN;

    /// <summary>Puts one on the scene's heart bar, if there is one.</summary>
    public static void Show()
    {
        if (SceneTree.Find(HeartProgressBar.ObjectName) is { } bar)
            SceneUi.Add("UI/Prefabs/heartPregressValue", bar).At(BesideTheBar).Scaled(1);
    }

    protected override void OnWake() => label = Owner.Require<Label>();

    protected override void OnUpdate()
    {
        if (Owner.Parent?.Get<ProgressBar>() is not { } bar || Math.Round(bar.Value, 2) == shown) return;
        shown = Math.Round(bar.Value, 2);
        label.Text = shown.ToString(CultureInfo.InvariantCulture);
    }
}
