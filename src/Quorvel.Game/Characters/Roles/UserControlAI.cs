using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Characters.Roles;

/// <summary>Shows the one of its gymnasts that is named after the chosen role, and hides the rest.</summary>
public class RoleChange : Component
{
    public SceneObject[] rolePairs { get; set; } = [];

    public SceneObject role =>
        Array.Find(rolePairs, IsChosen) ?? throw new InvalidOperationException($"{this} does not hold the chosen role.");

    protected override void OnWake()
    {
        foreach (var each in rolePairs) each.Active = IsChosen(each);
    }

    static bool IsChosen(SceneObject gymnast) => gymnast.Name == GameProgressData.SelectRoleKey;
}

/// <summary>Holds the gymnast who performs, and moves and dresses her for the director.</summary>
public sealed class UserControlAI : RoleChange
{
    public ChooseAniRole roleCtrl => role.Require<ChooseAniRole>();

    public CustomAnimator characterAnimation => role.Require<CustomAnimator>();

    /// <summary>A failure is logged, and raised.</summary>
    public void SaveDress(string name) => Reporting("Save Error", name, () => roleCtrl.SaveRolePList(Saves.PathOf(name)));

    /// <inheritdoc cref="SaveDress"/>
    public void LoadDress(string name) => Reporting("Load Error", name, () => roleCtrl.LoadRolePList(Saves.PathOf(name)));

    /// <summary>Puts her on a mark, facing the way that it does.</summary>
    public void SetPosition(SceneObject target)
    {
        (Owner.Position, Owner.Rotation) = (target.Position, target.Rotation);
        role.At(Vector3.Zero).Turned();
    }

    static void Reporting(string complaint, string folder, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            Log.Error($"{complaint} in \"{folder}\": {error.Message}");
            throw;
        }
    }
}
