namespace Quorvel.Content.Controls;

/// <summary>
/// Shrinks a tray into its corner on a screen narrower than 16:9, where it would lie over the middle of the stage: at 4:3 to the
/// share given, and in between in proportion. The dish and each tool are shrunk, and not the tray, in which the tools are
/// dragged. It is placed in its corner by the size of what it holds, so it keeps to the corner.
/// </summary>
sealed class CornerTray(float narrowest) : Component
{
    const float Narrow = 4f / 3, Wide = 16f / 9;

    readonly Dictionary<SceneObject, float> places = [];
    float shown = 1;

    protected override void OnLateUpdate()
    {
        float share = Math.Clamp((Display.Size.X / Display.Size.Y - Narrow) / (Wide - Narrow), 0, 1),
            scale = float.Lerp(narrowest, 1, share);
        if (scale == shown) return;
        shown = scale;
        Owner.Part("BgRoot").LocalScale = new(scale, scale, 1);
        foreach (var tool in Owner.Part("ControlRoot").Children)
        {
            float x = places.TryGetValue(tool, out float place) ? place : places[tool] = tool.LocalPosition.X;
            tool.LocalPosition = tool.LocalPosition with { X = x * scale };
            tool.LocalScale = new(scale, scale, 1);
        }
    }
}
