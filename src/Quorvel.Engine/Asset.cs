namespace Quorvel.Engine;

/// <summary>A texture, mesh, material, clip or template. One that nobody refers to any more is freed without being destroyed.</summary>
public abstract class Asset : IMortal
{
    /// <summary>For a registered asset, the last segment of its path.</summary>
    public string Name { get; set; } = "";

    public bool IsDestroyed { get; private set; }

    /// <summary>Frees it now. From here on it tests as absent; twice is harmless.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        OnDestroy();
    }

    public override string ToString() => Name;

    protected virtual void OnDestroy()
    {
    }
}
