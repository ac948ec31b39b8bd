namespace Vorla;

/// <summary>Frees the picture that a water's camera draws into when that camera goes.</summary>
sealed class RefractionTarget : Component
{
    /// <summary>A new picture frees the one before it.</summary>
    public RenderTexture? Texture
    {
        get;
        set
        {
            if (field != value) field?.Destroy();
            field = value;
        }
    }

    protected override void OnDestroy() => Texture?.Destroy();
}
