using System.Globalization;
using Quorvel.Content.Gymnast;
using Quorvel.Content.Gymnast.Face;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Competition;

/// <summary>The gymnast's likeness as each of the three candidates, "infor_head01" to "infor_head03".</summary>
public static class Heads
{
    public const string Atlas = "Heads";

    /// <summary>The rows of the rivals' table that the candidates are dressed from, in the order of their skins.</summary>
    static readonly int[] Candidates = [5, 4, 6];

    public static void Register()
    {
        foreach (int skin in (int[])[1, 2, 3]) Engine.Widgets.Atlas.Named(Atlas).Add(NameOf(skin), () => Of(Candidate(skin), 100));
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

    static Bust Candidate(int skin)
    {
        var row = VirtualCharacterTemplate.Tem(VirtualCharacterTemplate.KeyOf(Candidates[skin - 1]))!;
        return new()
        {
            Skin = SkinTone.All[skin - 1],
            Hair = int.Parse(row.hair_01.AsSpan()[^2..], CultureInfo.InvariantCulture),
            HairColour = DressupTemplate.Find(row.hair_02) is { } dye ? ChooseRole.StringToColor(dye.ResName) : new Bust().HairColour,
            Expression = Expression.Beaming,
        };
    }

    static string NameOf(int skin) => FormattableString.Invariant($"infor_head0{skin}");

    static Drawing Badge(float size) => Faces.Spilling(size, size, canvas =>
    {
        var rosette = Shapes.Rosette(16).At(0, 0, size / 96);
        canvas.Rim(rosette, size / 24);
        canvas.Fill(rosette, Ink.Shaded(Gold));
        canvas.Fill(Shape.Circle(0, 0, size * 0.43f), Ink.Radial(White, Sky.Lighter(0.6f), Sky.Lighter(0.25f)));
    });
}
