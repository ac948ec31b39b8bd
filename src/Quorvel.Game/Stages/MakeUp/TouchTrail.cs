namespace Quorvel.Game.Stages.MakeUp;

/// <summary>Sparkles that follow a finger over the backdrop of the make-up stage for as long as it is down.</summary>
sealed class TouchTrail
{
    readonly ParticleEmitter bgParticle;

    public TouchTrail(SceneObject art)
    {
        bgParticle = Common.ShowParticles("Particles/P005/P005_Down", SceneUi.Root, destroyDelay: -1);
        bgParticle.Stop();
        var background = art.Part<WidgetEventDelegate>("BackGround");
        background.OnTouchBegin += OnTouchBgBegin;
        background.OnMoving += OnTouchBgMoving;
        background.OnTouchEnd += OnTouchBgEnd;
    }

    void OnTouchBgBegin(WidgetEventDelegate touch)
    {
        bgParticle.Play();
        OnTouchBgMoving(touch);
    }

    void OnTouchBgMoving(WidgetEventDelegate touch) =>
        bgParticle.Owner.Position = SceneUi.Root.Require<UiRoot>().ScreenToWorld(touch.PixelLastTouchPos);

    void OnTouchBgEnd(WidgetEventDelegate _) => bgParticle.Stop();
}
