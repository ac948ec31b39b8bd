namespace Quorvel.Game.Stages.Spa;

/// <summary>The pictures of what lies on her face during a treatment.</summary>
public static class SpaTextures
{
    public const string spaTexturePath = "Entities/Item/Texture/Spa/";

    public static Texture Named(string name) => Assets.Require<Texture>(spaTexturePath + name);

    public static void Show(TextureWidget widget, string name)
    {
        widget.Texture = Named(name);
        widget.UseNativeSize();
    }
}
