namespace MoreGame;

/// <summary>A large button with a picture for each language, shown only if promoted apps are known when its scene starts.</summary>
public sealed class MoreGameBigButton : Component
{
    public required TextureWidget zh { get; init; }

    public required TextureWidget en { get; init; }

    protected override void OnStart()
    {
        var client = PromoteManager.Instance;
        zh.Owner.Active = client is { isChinese: true };
        en.Owner.Active = !zh.Owner.Active;
        Owner.Active = client is { isMoreGameEnabled: true };
    }
}
