namespace Quorvel.Game.Data;

/// <summary>A character role: its icon sprite and the resource path of its template.</summary>
public sealed record RoleTemplate(string key, string Icon, string TemplatePathName)
    : Template<RoleTemplate>(key), ITemplateRows<RoleTemplate>
{
    static IEnumerable<RoleTemplate> ITemplateRows<RoleTemplate>.Rows() =>
        Numbers.Each(4, n => new RoleTemplate($"10{n}", $"PonyIcon_{n}", $"Entities/Character/Prefab/princess_{n}"));
}
