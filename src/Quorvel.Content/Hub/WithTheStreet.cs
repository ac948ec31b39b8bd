namespace Quorvel.Content.Hub;

/// <summary>
/// Keeps the guide's finger over the building that it leads to while the street is dragged, since it takes the touches of that
/// building: from the moment that it is shown, it moves sideways as far as the street has moved, and as far as the street is seen to
/// the right of where the rules think it is in a narrow window. Where that would put the glove past the right edge of the screen, as
/// at the running track in a 4:3 window, the street glides on until the glove, and so the building, is in view.
/// </summary>
sealed class WithTheStreet(SceneObject street, float unitsPerMetre, ClearOfEdge shift) : Component
{
    /// <summary>How far the glove reaches to the right of its tip, with the room that its tapping takes, in units of the UI.</summary>
    public const float Reach = 150;

    const float Margin = 24, GlideSeconds = 0.6f;

    float shownAt, streetWhenShown, applied;
    bool isMeasured;

    protected override void OnEnabled()
    {
        (shownAt, streetWhenShown) = (Owner.LocalPosition.X - applied, street.Position.X);
        isMeasured = false;
    }

    protected override void OnLateUpdate()
    {
        applied = shift.Push;
        Owner.LocalPosition = Owner.LocalPosition with { X = shownAt + (street.Position.X - streetWhenShown) * unitsPerMetre + applied };
        if (isMeasured) return;
        isMeasured = true;
        float tip = SceneUi.Camera.WorldToScreen(Owner.Position).X * UiRoot.UnitsPerPixel;
        float over = tip + Reach + Margin - UiRoot.Width;
        if (over > 0) street.MoveWorldXTo(street.Position.X - over / unitsPerMetre, GlideSeconds).Eased(Ease.OutSine);
    }
}
