namespace Quorvel.Content.HairSalon;

/// <summary>
/// Shapes the foam's sheet to her hair in the basin once it is on her and posed, as the camera at the basin sees it: the rules put
/// it on after the salon is built.
/// </summary>
sealed class FoamFit(Vector2 face, float metres) : Component
{
    const string Hair = "CH_Hair_Blow01(Clone)", Camera = "Camera01";

    protected override void OnLateUpdate()
    {
        if (Owner.Parent?.Descendant(Hair) is not { } hair || Owner.Parent.Descendant(Camera) is not { } eye) return;
        var locks = hair.GetAllInTree<MeshRenderer>().Where(renderer => renderer.Owner.Tag == "Hair" && renderer.Shape != null).ToList();
        if (locks.Count == 0) return;

        // Each point of her hair is seen on the sheet where the line from the camera to it crosses the sheet.
        var (from, sheet) = (eye.Position, Owner.Position);
        Vector2 OnSheet(MeshRenderer renderer, Vector3 point)
        {
            var seen = renderer.Owner.ToWorld(point);
            var crossing = from + (seen - from) * ((sheet.Z - from.Z) / (seen.Z - from.Z));
            return (crossing - sheet).XY() / metres - face;
        }
        var outline = HairOutline.Measure(
            locks.Select(renderer => (renderer.Shape!, (Func<Vector3, Vector2>)(point => OnSheet(renderer, point)))));
        FoamCap.Shape(Owner.Require<MeshRenderer>().Mesh!, face, metres, outline);
        Enabled = false;
    }
}
