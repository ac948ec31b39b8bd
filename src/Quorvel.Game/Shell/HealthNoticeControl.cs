namespace Quorvel.Game.Shell;

/// <summary>The notice of publication that a game in Chinese has to show. Whoever publishes the game supplies its six lines.</summary>
public sealed class HealthNoticeControl : Component
{
    public bool showHealthNotice { get; set; }

    public bool showVorlaGameCode { get; set; }

    public string code1 { get; set; } = "";

    public string code2 { get; set; } = "";

    public string code3 { get; set; } = "";

    public string code4 { get; set; } = "";

    public string code5 { get; set; } = "";

    public string code6 { get; set; } = "";

    /// <summary>Four labels. The first three get two lines each, and the last keeps its own text.</summary>
    public IReadOnlyList<Label> Labels { get; set; } = [];

    protected override void OnWake()
    {
        if (!showHealthNotice || !SettingReader.IsChinese) Owner.Active = false;
        if (showVorlaGameCode)
        {
            foreach (var (label, text) in Labels.Zip([$"{code1} {code2}", $"{code3} {code4}", $"{code5} {code6}"])) label.Text = text;
        }
        else
        {
            foreach (var label in Labels) label.Owner.Active = false;
        }
    }
}
