namespace Quorvel.Game.Toolkit.Following;

/// <summary>
/// Makes its object follow another, the player: in the same world space, as the main camera's screen point of it, or over it on
/// the screen as the UI sees it, so that a widget stays on a 3D object.
/// </summary>
public sealed class CustomFollow : Component
{
    public enum FollowMode { World = 0, ScreenSpace = 1, WidgetSpace = 2 }

    public FollowMode mode = FollowMode.WidgetSpace;

    public SceneObject? player;

    /// <summary>Which coordinates of its own place it changes.</summary>
    public bool followX = true, followY = true, followZ = true;

    /// <summary>A share a second of the way that it closes; 0 or less puts it on the target at once.</summary>
    public float speed = 1;

    /// <summary>Whether it follows.</summary>
    public bool scroll;

    /// <summary>Added to the player's place.</summary>
    public Vector3 offset;

    public Vector3 ModeSwitch(Vector3 target) => mode switch
    {
        FollowMode.ScreenSpace => ScreenSpaceMode(target),
        FollowMode.WidgetSpace => WidgetSpaceMode(target),
        _ => target,
    };

    /// <summary>The main camera's pixel of a point, with its distance as z.</summary>
    public static Vector3 ScreenSpaceMode(Vector3 target) => Camera.Main?.WorldToScreen(target) ?? target;

    /// <summary>The point in front of the UI's camera that shows at the pixel where the main camera shows the target.</summary>
    public static Vector3 WidgetSpaceMode(Vector3 target) =>
        UiCamera.Main is { } ui && Camera.Main is { } main ? ui.ScreenToWorld(main.WorldToScreen(target) with { Z = 0 }) : target;

    public Vector3 GetPlayerPosition() => Owner.Position - offset;

    protected override void OnUpdate()
    {
        if (!scroll || player.IfExists() is not { } followed) return;
        Vector3 own = Owner.Position, target = ModeSwitch(followed.Position + offset);
        var next = speed > 0 ? Vectors.Blend(own, target, speed * Clock.Delta) : target;
        Owner.Position = new(followX ? next.X : own.X, followY ? next.Y : own.Y, followZ ? next.Z : own.Z);
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (CustomFollow)source;
        (mode, player, followX, followY, followZ) = (from.mode, copies.Of(from.player), from.followX, from.followY, from.followZ);
        (speed, scroll, offset) = (from.speed, from.scroll, from.offset);
    }
}
