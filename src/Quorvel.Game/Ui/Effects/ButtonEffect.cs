namespace Quorvel.Game.Ui.Effects;

/// <summary>Gives the button on its object a clip and a sound for its click.</summary>
public sealed class ButtonEffect : Component
{
    /// <summary>The clip for a button that has no player of its own.</summary>
    public const string ClipPath = "UI/Base/Animation/Button";

    public bool NeedSoundEffect { get; set; } = true;

    public bool NeedAnimation { get; set; } = true;

    public void OnButtonEffect()
    {
        if (NeedAnimation) (Owner.Get<ClipPlayer>() ?? Owner.Add(new ClipPlayer(Assets.Require<MotionClip>(ClipPath)))).Play();
        if (NeedSoundEffect) Common.PlaySoundEffect("Common:001");
    }

    protected override void OnStart() => Owner.Get<Button>()?.Clicked += OnButtonEffect;
}
