namespace Quorvel.Game.Framework.Widgets;

/// <summary>Shows a text of the text table on the label of its own object, from its start on.</summary>
public sealed class LabelAdapter : Component
{
    /// <summary>An empty key leaves the label alone.</summary>
    public string stringKey { get; set; } = "";

    public void Reset(string newStringKey)
    {
        stringKey = newStringKey;
        Reset();
    }

    public void Reset()
    {
        if (stringKey == "" || Owner.Get<Label>() is not { } label) return;
        if (StringsTemplate.Tem(stringKey) is { } row) label.Text = row.text.Replace("%#", "\n", StringComparison.Ordinal);
        else Log.Error($"The label \"{Owner.Path}\" asks for the text \"{stringKey}\", and there is none.");
    }

    protected override void OnStart() => Reset();

    protected override void CopySettings(Component source, CloneMap copies) => stringKey = ((LabelAdapter)source).stringKey;
}
