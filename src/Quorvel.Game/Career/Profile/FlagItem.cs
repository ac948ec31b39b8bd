using Quorvel.Game.Ui.Dragging;
using Quorvel.Game.Ui.Lists;

namespace Quorvel.Game.Career.Profile;

/// <param name="index">Its place in the table, from 1.</param>
public sealed record FlagData(CountryTemplate ctt, int index);

/// <summary>A cell of the grid of flags. It shows one nation after another as the grid scrolls.</summary>
public sealed class FlagItem : Component, IDataCell
{
    Sprite flag = null!;
    Label nameNation = null!;
    SceneObject mSelected = null!;

    public event Action<FlagItem>? Onclick;

    /// <summary>Asked by key, so that the mark stays with the nation and not with the cell.</summary>
    public required Func<string, bool> IsChosen { get; init; }

    public string key { get; private set; } = "";

    public int index { get; private set; }

    public void OnDataChanged(object? data)
    {
        if (data is not FlagData nation) return;
        (key, index) = (nation.ctt.key, nation.index);
        flag.SpriteName = nation.ctt.Icon;
        nameNation.Text = nation.ctt.LocalName;
        Owner.Name = key;
        ShowMark();
    }

    public void ShowMark() => mSelected.Active = IsChosen(key);

    protected override void OnWake()
    {
        (flag, nameNation, mSelected) = (Owner.Part<Sprite>("Icon"), Owner.Part<Label>("Country"), Owner.Part("Selected"));
        Owner.Require<DragObject>().OnClick += _ =>
        {
            Onclick?.Invoke(this);
            return false;
        };
    }
}
