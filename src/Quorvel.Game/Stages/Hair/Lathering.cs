namespace Quorvel.Game.Stages.Hair;

/// <summary>Each shampoo raises foam of its own colour, until every bubble shows.</summary>
sealed class Lathering : ToolStep
{
    const string Textures = "Entities/Item/Texture/Hair/", Suds = "p003_Shampoo";
    const float AppearSeconds = 0.2f, SwellSeconds = 0.5f;

    // Once this share of her hair is foamy, the places still missing glimmer, so that the last is not hunted for.
    const float HintFrom = 0.5f, HintAlpha = 0.4f, HintSeconds = 0.7f;

    string lastShampoo = "";

    public Lathering(Salon salon, TrayContainer tray)
        : base(salon, tray) => tray.Listen(OnShampooTouchBegin, OnShampooMoving, OnShampooTouchEnd, OnShampooGoBack);

    public bool OnShampooTouchBegin(DragObject tool) => TouchBegin(tool);

    public bool OnShampooMoving(DragObject tool, Vector2 delta) => Moving(tool);

    public bool OnShampooTouchEnd(DragObject tool) => TouchEnd(tool);

    public bool OnShampooGoBack(DragObject tool) => GoBack(tool);

    protected override void PickUp(SceneObject tool)
    {
        lastShampoo = tool.Name;
        Salon.Popo.TakeUp(tool.Name);
    }

    protected override void Move(SceneObject tool)
    {
        Salon.Popo.Lather(tool.Part("ColliderPos").Position);
        foreach (var hit in Under(tool, SceneUi.Camera, "bubble"))
        {
            tool.Part<ParticleEmitter>(Suds).Play();
            PlayIfSilent("P003:002");
            if (!Salon.Foam.Add(hit.Owner)) continue;
            var bubble = hit.Owner.Require<TextureWidget>();
            bubble.KillTweens();
            bubble.Texture = Assets.Load<Texture>(Textures + tool.Name);
            Swell(hit.Owner, SwellSeconds);
            bubble.FadeTo(1, AppearSeconds);
        }
    }

    protected override void LetGo(SceneObject tool)
    {
        tool.Part<ParticleEmitter>(Suds).Stop();

        // Baked now, and not only when the shower is let go, or the next shampoo would wipe this stroke off.
        Salon.Popo.Bake();
        var bubbles = Salon.mBubbleRoot.Children;
        Tray.mIsFinish |= Salon.Foam.Count == bubbles.Count;
        if (Salon.Foam.Count >= bubbles.Count * HintFrom) bubbles.Where(bubble => !Salon.Foam.Contains(bubble)).ToList().ForEach(Hint);
    }

    /// <summary>A faint bubble that comes and goes where foam is still missing.</summary>
    void Hint(SceneObject place)
    {
        var bubble = place.Require<TextureWidget>();
        if (bubble.Texture == null && lastShampoo != "") bubble.Texture = Assets.Load<Texture>(Textures + lastShampoo);
        bubble.KillTweens();
        bubble.FadeTo(HintAlpha, HintSeconds).Eased(Ease.InOutSine).ToAndFro().Forever();
    }
}
