using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Characters.Cameras;

/// <summary>Switches between two animated cameras. The hidden one keeps to the shown one, so a switch does not jump.</summary>
public sealed class FollowCamera : Component
{
    public SceneObject? camera_01 { get; private set; }

    public SceneObject? camera_02 { get; private set; }

    /// <summary>That of the shown camera.</summary>
    public CustomAnimator? mAnimator { get; private set; }

    (SceneObject? Shown, SceneObject? Hidden) Cameras => camera_01?.Active == true ? (camera_01, camera_02) : (camera_02, camera_01);

    public void Change() => Show(Cameras.Hidden, insteadOf: Cameras.Shown);

    /// <summary>Does nothing; it is there for the events of clips to name.</summary>
    public void SetFalse() { }

    protected override void OnWake()
    {
        (camera_01, camera_02) = (Owner.Child("c5_1"), Owner.Child("c5_2"));
        Show(camera_01, insteadOf: camera_02);
    }

    protected override void OnUpdate()
    {
        if (Cameras is ({ } shown, { } hidden)) (hidden.Position, hidden.Rotation) = (shown.Position, shown.Rotation);
    }

    void Show(SceneObject? camera, SceneObject? insteadOf)
    {
        if (camera == null) return;
        insteadOf?.Active = false;
        camera.Active = true;
        mAnimator = camera.Get<CustomAnimator>();
    }
}
