namespace Quorvel.Content.Hub;

/// <summary>
/// Keeps the guide's finger over the building that it leads to while the street is dragged, since it takes the touches of that
/// building: from the moment that it is shown, it moves sideways as far as the street has moved, and as far as the street is seen to
/// the right of where the rules think it is in a narrow window.
/// </summary>
sealed class WithTheStreet(SceneObject street, float unitsPerMetre, ClearOfEdge shift) : Component
{
    float shownAt, streetWhenShown, applied;

    protected override void OnEnabled() => (shownAt, streetWhenShown) = (Owner.LocalPosition.X - applied, street.Position.X);

    protected override void OnLateUpdate()
    {
        applied = shift.Push;
        Owner.LocalPosition = Owner.LocalPosition with { X = shownAt + (street.Position.X - streetWhenShown) * unitsPerMetre + applied };
    }
}
