using Quorvel.Content.Gymnast;
using Quorvel.Content.Gymnast.Face;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Competition;

/// <summary>The gymnast's likeness in each of her skins, "infor_head01" to "infor_head03".</summary>
public static class Heads
{
    public const string Atlas = "Heads";

    static readonly Bust[] Likenesses =
    [
        new() { Skin = SkinTone.Light, Expression = Expression.Beaming },
        new() { Skin = SkinTone.All[1], HairColour = Colour.Hex(0x6A3420), Expression = Expression.Beaming },
        new() { Skin = SkinTone.Deep, HairColour = Colour.Hex(0x35202A), Expression = Expression.Beaming },
    ];

    public static void Register()
    {
        foreach (var (i, bust) in Likenesses.Index()) Engine.Widgets.Atlas.Named(Atlas).Add(NameOf(i + 1), () => Of(bust, 100));
    }

    /// <summary>The player's likeness on a round badge. The sprite that the rules may change has the given name.</summary>
    public static SceneObject Framed(string name, float size)
    {
        var head = new Sprite(Atlas, NameOf(GameProgressData.Instance.GetRoleSkin())) { Size = new(size) };
        return Kit.Picture("Badge", Badge(size)).Holding(new SceneObject(name).With(head).At(0, size * 0.03f));
    }

    /// <summary>Any head, seen from the front.</summary>
    /// <param name="framing">In metres about the head's bone; without one, the head with its hair fills the picture.</param>
    public static SpriteArt Of(Bust bust, float size, Box? framing = null) => new(new(size), (width, height) =>
        new Portrait(width, height) { Angles = new(4, 188, 0), Margin = 0.03f, Framing = framing }.Take(bust.Build));

    static string NameOf(int skin) => FormattableString.Invariant($"infor_head0{skin}");

    static Drawing Badge(float size) => Faces.Spilling(size, size, canvas =>
    {
        var rosette = Shapes.Rosette(16).At(0, 0, size / 96);
        canvas.Rim(rosette, size / 24);
        canvas.Fill(rosette, Ink.Shaded(Gold));
        canvas.Fill(Shape.Circle(0, 0, size * 0.43f), Ink.Radial(White, Sky.Lighter(0.6f), Sky.Lighter(0.25f)));
    });
}
