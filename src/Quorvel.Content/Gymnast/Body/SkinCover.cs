using System.Runtime.CompilerServices;

namespace Quorvel.Content.Gymnast.Body;

/// <summary>
/// Leaves out the triangles of her skin that a garment hides wholly, while it is worn and shown: a painted shell over skin that
/// is never seen would cost the renderer as much again.
/// </summary>
public sealed class SkinCover : Component
{
    static readonly ConditionalWeakTable<SkinnedRenderer, List<SkinCover>> Worn = [];

    SkinnedRenderer? body;

    /// <summary>Triangles of her skin, counted as <see cref="BodyShell.Hides"/> counts them.</summary>
    public int[] Hidden { get; set; } = [];

    /// <summary>Hides the skin under this garment at once, as a picture needs, where nothing wakes.</summary>
    public void Apply()
    {
        if (body != null || FindBody() is not { } found) return;
        body = found;
        Worn.GetOrCreateValue(body).Add(this);
        Refresh(body);
    }

    protected override void OnEnabled() => Apply();

    protected override void OnDisabled()
    {
        if (body == null) return;
        Worn.GetOrCreateValue(body).Remove(this);
        Refresh(body);
        body = null;
    }

    protected override void CopySettings(Component source, CloneMap copies) => Hidden = ((SkinCover)source).Hidden;

    // Her own skin is the body beside the garment, under the figure that both hang from.
    SkinnedRenderer? FindBody()
    {
        for (var above = Owner.Parent; above != null; above = above.Parent)
            if (above.Child("body")?.Get<SkinnedRenderer>() is { } found) return found;
        return null;
    }

    static void Refresh(SkinnedRenderer body)
    {
        // A body that was given another mesh is left as it is.
        if (body.Mesh != BodyMesh.Shared && !BodyMesh.IsCovered(body.Mesh)) return;
        var covers = Worn.GetOrCreateValue(body);
        body.Mesh = covers.Count == 0 ? BodyMesh.Shared : BodyMesh.Covered([.. covers.Select(cover => cover.Hidden)]);
    }
}
