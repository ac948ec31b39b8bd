namespace Quorvel.Game.Characters.Roles;

/// <summary>
/// Gives a candidate the skin that her parent's name stands for. It goes after her role, whose start gives her the player's.
/// </summary>
public sealed class SetRoleColor : Component
{
    static readonly string[] Roots = ["1001_Root", "1002_Root", "1003_Root"];

    protected override void OnStart()
    {
        if (Array.IndexOf(Roots, Owner.Parent?.Name) is not (>= 0 and var index)) return;
        VessaRole.SetSkin(Owner, index + 1);
        Log.Info("Path: Entities/Character/Texture/" + Owner.Part<MeshRenderer>("head").Material.Texture?.Name);
    }
}
