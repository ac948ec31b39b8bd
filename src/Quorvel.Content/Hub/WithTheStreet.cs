namespace Quorvel.Content.Hub;

/// <summary>
/// Keeps the guide's finger over the building that it leads to while the street is dragged, since it takes the touches of that
/// building: from the moment that it is shown, it moves sideways as far as the street has moved.
/// </summary>
sealed class WithTheStreet(SceneObject street, float unitsPerMetre) : Component
{
    float shownAt, streetWhenShown;

    protected override void OnEnabled() => (shownAt, streetWhenShown) = (Owner.LocalPosition.X, street.Position.X);

    protected override void OnLateUpdate() =>
        Owner.LocalPosition = Owner.LocalPosition with { X = shownAt + (street.Position.X - streetWhenShown) * unitsPerMetre };
}
