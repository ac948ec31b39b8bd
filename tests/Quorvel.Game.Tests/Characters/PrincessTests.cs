/*
 * Checks how the princess maps dress type names to slots and how she wears things on a model built
 * by hand. The dressing test first registers the assets that her default rows name and saves a
 * nail picture, then adds the role, because by the next line the role has already put on defaults
 * and nails. After that it changes crown and hair and counts what hangs under each seat.
 */
using static Quorvel.Game.Characters.Roles.PrincessRole;

namespace Quorvel.Game.Tests.Characters;

public class PrincessTests : HostedWorld
{
    [Fact]
    public void Her_slots_are_not_the_gymnasts()
    {
        Assert.Equal((4, 8), ((int)PrincessRole.ConversionDressUpToEnum("Eyeline"), (int)PrincessRole.ConversionDressUpToEnum("Lipgloss")));
        Assert.Throws<ArgumentException>(() => PrincessRole.ConversionDressUpToEnum("Clothes"));
    }

    [Fact]
    public void A_crown_moves_to_the_seat_of_each_new_hair_style_and_saved_nails_are_put_on()
    {
        var crown = DressupTemplate.Dic().Values.First(row => row.Type == "Crown");
        RegisterWhatHerDefaultsName();
        Assets.RegisterTemplate(crown.ResName, () => new SceneObject());
        // The odd width of 3 is a marker: finding it on material 7 below proves that this saved
        // picture was loaded. It must be on disk before the role is added.
        Picture.Filled(3, 3, Colour.White).SavePng(GameUtils.TexturePath("Fingernail2"));
        var princess = Model().Add<PrincessRole>();
        Assert.Equal(3, princess.Owner.Part<MeshRenderer>("polySurface24").OwnMaterial(7).Texture!.Width);

        princess.PutonDress(E_DressUpType.Crown, crown.key);
        Assert.Equal([1, 0], Crowns());
        princess.PutonDress(E_DressUpType.Hair, "Hair_05");
        Assert.Equal([0, 1], Crowns());
        Assert.Single(princess.Owner.Part("location_hair").Children);
        ClearDressSave("1001");
        Assert.Empty(Saves.Store.Keys);

        // Counts afresh at each call, in the order in which Model adds the seats: [1, 0] is a
        // crown on _01, [0, 1] one on _05.
        IEnumerable<int> Crowns() => princess.Owner.Part("location_crown").Children.Select(seat => seat.Children.Count);
    }

    static void RegisterWhatHerDefaultsName()
    {
        Assets.RegisterTemplate("Entities/Character/Prefab/dress_01", () =>
            new SceneObject().Holding(new SceneObject().With<SkinnedRenderer>()));
        // The filter runs lazily, so Has is asked just before each Register, and a material named
        // by two rows is registered once.
        foreach (var row in DefaultDressupTemplate.Dic().Values.Where(row =>
            row.ResName.Contains("/Materials/") && !Assets.Has(row.ResName)))
            Assets.Register(row.ResName, () => new Material(Shaders.Lit));
    }

    static SceneObject Model()
    {
        string[] meshes = ["princess_01", "eraringMesh", "bracelet_L", "bracelet_R", "polySurface24"];
        string[] canvases = ["eyeline_R", "eyeline_L", "eyeshadow_R", "eyeshadow_L", "blusher_R", "blusher_L", "lipstick"];
        return new SceneObject().Holding(meshes.Select(Part)).Holding(canvases.Select(name => Part(name).With<KDCanvas>()))
            .Holding(new("Bip001"), new("location_hair"), new SceneObject("location_crown").Holding(new("_01"), new("_05")));

        static SceneObject Part(string name) =>
            new SceneObject(name).With(new MeshRenderer(Mesh.Quad(), [.. Enumerable.Repeat(new Material(Shaders.Lit), 10)]));
    }
}
