namespace Quorvel.Content.Framework;

/// <summary>Keeps a part of a watermark at the bottom right corner of the photo, which may be narrower than the screen.</summary>
public sealed class PhotoCorner(float x, float y) : Component
{
    protected override void OnEnabled() => OnUpdate();

    protected override void OnUpdate()
    {
        if (AppendWatermarkInfo.GetWatermarkTemplateTexture(Owner.Parent) is { } photo)
            Owner.At(photo.Area.Max.X + x, photo.Area.Min.Y + y);
    }
}
