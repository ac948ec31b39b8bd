using Quorvel.Content.Controls;
using Quorvel.Content.Shell;

namespace Quorvel.Content.Framework;

/// <summary>The watermark of a photo: hidden until one is taken, then the photo over the whole UI, with the logo in its corner.</summary>
public static class PhotoMark
{
    const float LogoScale = 0.27f, Margin = 12;

    /// <summary>For a scene to put under its UI root.</summary>
    public static SceneObject Build(string name = "Watermark") => Kit.Group(name,
            new SceneObject("Texture").With(new TextureWidget()),
            Kit.Picture("Logo", Logo.Local).Scaled(LogoScale)
                .Pinned(Side.BottomRight, -Logo.Width * LogoScale / 2 - Margin, Logo.Height * LogoScale / 2 + Margin))
        .OnSheet(Sheets.Watermark).OnLayer(Layers.Ui).Inactive();
}
