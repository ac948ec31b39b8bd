namespace Quorvel.Game.Ui.Dragging;

/// <summary>How a carried thing answers a press: it moves, turns and grows by these amounts, eased.</summary>
sealed record PressEffect
{
    public Vector3 PositionBy { get; set; }

    public Vector3 ScaleBy { get; set; } = new(0.1f, 0.1f, 0);

    public Vector3 RotationBy { get; set; }

    public Ease Easing { get; set; } = Ease.Linear;

    public void Play(SceneObject pressed, float seconds)
    {
        if (PositionBy != Vector3.Zero) pressed.MoveBy(PositionBy, seconds).Eased(Easing);
        if (RotationBy != Vector3.Zero) pressed.SpinBy(RotationBy, seconds).Eased(Easing);
        pressed.ScaleBy(ScaleBy, seconds).Eased(Easing);
    }
}
