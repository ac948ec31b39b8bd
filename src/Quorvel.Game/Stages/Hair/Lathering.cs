namespace Quorvel.Game.Stages.Hair;

/// <summary>Each shampoo raises foam of its own colour, until every bubble shows.</summary>
sealed class Lathering(Salon salon) : ToolStep(salon, "TrayContainer_02")
{
    const string Textures = "Entities/Item/Texture/Hair/", Suds = "p003_Shampoo";
    const float AppearSeconds = 0.2f, SwellSeconds = 0.5f;

    protected override void PickUp(SceneObject tool) { }

    protected override void Move(SceneObject tool)
    {
        foreach (var hit in Under(tool, SceneUi.Camera, "bubble"))
        {
            tool.Part<ParticleEmitter>(Suds).Play();
            PlayIfSilent("P003:002");
            if (!Salon.Foam.Add(hit.Owner)) continue;
            var bubble = hit.Owner.Require<TextureWidget>();
            bubble.Texture = Assets.Load<Texture>(Textures + tool.Name);
            Swell(hit.Owner, SwellSeconds);
            bubble.FadeTo(1, AppearSeconds);
        }
    }

    protected override void LetGo(SceneObject tool)
    {
        tool.Part<ParticleEmitter>(Suds).Stop();
        Tray.mIsFinish |= Salon.Foam.Count == Salon.mBubbleRoot.Children.Count;
    }
}
