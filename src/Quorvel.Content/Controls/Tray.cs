namespace Quorvel.Content.Controls;

/// <summary>The dish that brings the tools for one step of a stage. The rules put it in the bottom right corner.</summary>
public static class Tray
{
    const float Width = 400, Height = 180, WidestPitch = 130, LeastGrip = 100, ToolsLift = 16;

    /// <param name="target">The object of the scene to which its hand shows the way.</param>
    public static SceneObject Of(string name, Colour colour, SceneObject target, params SceneObject[] tools) =>
        Of(name, colour, target, narrowest: 1, tools);

    /// <param name="narrowest">Its size at 4:3, where the stage leaves it less room.</param>
    public static SceneObject Of(string name, Colour colour, SceneObject target, float narrowest, params SceneObject[] tools)
    {
        float pitch = Math.Min(WidestPitch, (Width - 50) / tools.Length);
        var controls = Kit.Row(pitch, tools).Named("ControlRoot").OnSheet(Sheets.PulledOut).At(0, ToolsLift);
        var dish = Kit.Picture("Dish", Grounds.Tray(Width, Height, colour)).With(new StayUnder(controls))
            .Holding(tools.Select(ToolShade.Build));
        var tray = Kit.Group(name, Kit.Group("BgRoot", dish, Hand.Dragging().At(0, ToolsLift)), controls)
            .With(new TrayContainer { mTargetFingerPosObj = target });
        return narrowest < 1 ? tray.With(new CornerTray(narrowest)) : tray;
    }

    /// <param name="picture">Up to about 250 high.</param>
    /// <param name="workPoint">Its nozzle, teeth or bristles, from its middle and with y up: the marker "ColliderPos".</param>
    public static SceneObject Tool(string name, Drawing picture, Vector2 workPoint = default) =>
        Kit.Picture(name, picture).Holding(new SceneObject("ColliderPos").At(workPoint.X, workPoint.Y))
            .With(new BoxCollider(Math.Max(picture.Width, LeastGrip), Math.Max(picture.Height, LeastGrip)));

    /// <summary>
    /// A faint copy of a tool in the dish, seen while the tool is out of its place in the player's hand, so that the dish is never
    /// bare while she works; the pickers' cells do the same. While the tool is at home it lies hidden under it and takes on its look.
    /// </summary>
    sealed class ToolShade(SceneObject tool) : Component
    {
        Sprite shade = null!;
        Vector3? home;

        /// <summary>A picture painted for the tool has no name to copy, so the shade is given the same painting.</summary>
        public static SceneObject Build(SceneObject tool) => new SceneObject("Shade").With(
            tool.Get<Sprite>() is { SpriteName: "", Art: { } art } ? new Sprite(art) { Alpha = 0 } : new Sprite { Alpha = 0 },
            new ToolShade(tool));

        protected override void OnWake() => shade = Owner.Require<Sprite>();

        protected override void OnLateUpdate()
        {
            home ??= tool.LocalPosition;
            if (tool.Get<Sprite>() is not { } picture || !tool.ActiveInTree)
            {
                shade.Alpha = 0;
                return;
            }
            if (Vector3.Distance(tool.LocalPosition, home.Value) > 1)
            {
                shade.Alpha = shade.Art == null ? 0 : IconShade.Faintness;
                return;
            }
            shade.Alpha = 0;
            if (picture.SpriteName != "" && (picture.Atlas != shade.Atlas || picture.SpriteName != shade.SpriteName))
                (shade.Atlas, shade.SpriteName) = (picture.Atlas, picture.SpriteName);
            if (shade.Size != picture.Size) shade.Size = picture.Size;
            (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale) =
                (home.Value + Vector3.UnitY * ToolsLift, tool.LocalRotation, tool.LocalScale);
        }
    }

    /// <summary>The rules take only the tools away. The dish goes too, or the last would peep out from behind the picker.</summary>
    sealed class StayUnder(SceneObject tools) : Component
    {
        protected override void OnLateUpdate() => Owner.At(0, tools.LocalPosition.Y - ToolsLift);
    }
}
