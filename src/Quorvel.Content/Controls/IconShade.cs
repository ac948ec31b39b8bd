namespace Quorvel.Content.Controls;

/// <summary>
/// A faint copy of a cell's icon, which is seen while the icon itself is out of the cell in the player's hand, so that the cell
/// is never an empty card. While the icon is at home it lies hidden under it and takes on its look.
/// </summary>
sealed class IconShade : Component
{
    public const float Faintness = 0.35f;

    Sprite shade = null!;
    Vector3? place;

    public static SceneObject Build(int depth) =>
        new SceneObject("Shade").With(new Sprite { Depth = depth, Alpha = 0 }, new IconShade());

    protected override void OnWake() => shade = Owner.Require<Sprite>();

    protected override void OnLateUpdate()
    {
        // It is at home once it is back in its place, not as soon as it is back in the cell and flies there.
        var home = Owner.Parent?.Child("Icon");
        place ??= home?.LocalPosition;
        if (home?.Get<Sprite>() is not { } icon || Vector3.Distance(home.LocalPosition, place ?? default) > 1)
        {
            shade.Alpha = shade.SpriteName == "" ? 0 : Faintness;
            return;
        }
        shade.Alpha = 0;
        if (icon.Atlas != shade.Atlas || icon.SpriteName != shade.SpriteName)
            (shade.Atlas, shade.SpriteName) = (icon.Atlas, icon.SpriteName);
        if (shade.Size != icon.Size) shade.Size = icon.Size;
        (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale) = (home.LocalPosition, home.LocalRotation, home.LocalScale);
    }
}
