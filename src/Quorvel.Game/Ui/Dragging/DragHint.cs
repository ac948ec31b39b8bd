namespace Quorvel.Game.Ui.Dragging;

/// <summary>Aims the hands that show where something is to be dragged.</summary>
static class DragHint
{
    /// <summary>The point of the UI, at the hand's depth, that lies over an object of the 3D scene.</summary>
    public static Vector3 Over(SceneObject target, SceneObject hand) =>
        hand.GetAbove<UiRoot>()!.ScreenToWorld(Camera.Main!.WorldToScreen(target.Position).XY()) with { Z = hand.Position.Z };
}
