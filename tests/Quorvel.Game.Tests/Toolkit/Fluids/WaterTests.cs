/*
 * Checks a water component through what it leaves in the scene: the grid mesh, the wave values in
 * its material, the hidden refraction camera and the drawn picture. Pool builds a water object and
 * Eye a main camera, and a test makes the scene, ticks it and then reads back meshes, material
 * properties or pixels. The grid and the waves follow the component's properties only once
 * ResetMesh or ResetWave is called, so tests that change those properties make that call before
 * they look.
 */
namespace Quorvel.Game.Tests.Toolkit.Fluids;

public sealed class WaterTests : HostedWorld
{
    [Fact]
    public void The_water_is_a_centred_grid_on_its_own_layer()
    {
        var water = Pool();
        var mesh = water.Owner.Require<MeshRenderer>().Mesh!;

        Assert.Equal("_flat", mesh.Name);
        // Ten by ten tiles need 11 x 11 = 121 corners, and their 100 squares take two triangles of
        // three indices each, so 600.
        Assert.Equal(121, mesh.Positions.Count);
        Assert.Equal(600, mesh.Triangles.Count);
        Assert.Equal(new Box(new(-5, 0, -5), new(5, 0, 5)), mesh.Bounds);
        Assert.Equal(Vector2.Zero, mesh.Uvs.Aggregate(Vector2.Min));
        Assert.Equal(Vector2.One, mesh.Uvs.Aggregate(Vector2.Max));
        Assert.All(mesh.Normals, normal => Near.Equal(Vector3.UnitY, normal));
        Assert.Equal(Layers.Find("Water"), water.Owner.Layer);

        (water.TileWidth, water.TileHeight, water.TileScale) = (4, 2, 0.5f);
        // The grid is rebuilt inside the same mesh object, which is why the variable taken earlier
        // sees the change. Four by two tiles have 5 x 3 = 15 corners, and at a scale of 0.5 they
        // span 2 by 1, centred on the origin.
        water.ResetMesh();
        Assert.Equal(15, mesh.Positions.Count);
        Assert.Equal(new Box(new(-1, 0, -0.5f), new(1, 0, 0.5f)), mesh.Bounds);
    }

    [Fact]
    public void The_material_keeps_its_own_waves_until_they_are_reset()
    {
        var water = Pool();
        var material = water.Owner.Require<MeshRenderer>().SharedMaterials[0];
        // Written straight into the material, so a component that pushed its own amplitude of 0.5
        // each frame would overwrite it during the tick.
        material.Set("_GAmplitude", new Vector4(0.3f, 0, 0, 0));
        (water.WaveDirection, water.WaveAmplitude, water.WaveSpeed) = (90, 0.5f, 2);
        Tick();
        Assert.Equal(0.3f, material.GetFloat("_GAmplitude"));

        water.ResetWave();
        // A heading of 90 degrees lies along +x. The small tolerance is for the zero component,
        // which trigonometry in floats may leave slightly off.
        Near.Equal(new Vector2(0.1f, 0), material.GetVector("_GDirectionAB").AsVector2(), within: 1e-6f);
        Assert.Equal(Vector4.Zero, material.GetVector("_GDirectionCD"));
        Assert.Equal(new Vector4(0.5f, 0, 0, 0), material.GetVector("_GAmplitude"));
        Assert.Equal(new Vector4(1, 0, 0, 0), material.GetVector("_GFrequency"));
        Assert.Equal(new Vector4(10, 0, 0, 0), material.GetVector("_GSteepness"));
        Assert.Equal(new Vector4(2, 0, 0, 0), material.GetVector("_GSpeed"));
    }

    [Fact]
    public void A_camera_that_sees_all_but_the_water_follows_the_main_one_and_is_shared_by_name()
    {
        var main = Eye();
        // Takes the name the water gives its camera before any water exists, to show that a
        // leftover object of that name is removed and not adopted.
        var stray = new SceneObject("Pool" + Vorla.Water.CameraSuffix);
        // Both pools have the same name, and the camera's name is built from it, so the two must
        // end up with one camera.
        var (water, twin) = (Pool(), Pool());
        water.RenderTexturePrecision = 0.5f;
        Tick();

        var camera = water.RefractionCamera!;
        Assert.True(stray.IsDestroyed);
        Assert.Same(camera, twin.RefractionCamera);
        Assert.Same(main, Camera.Main);
        // The water is left out of its own refraction picture, while ordinary objects on the
        // default layer stay in it.
        Assert.False(Layers.Includes(camera.Mask, water.Owner.Layer));
        Assert.True(Layers.Includes(camera.Mask, Layers.Default));
        Assert.Equal((Display.Width / 2, Display.Height / 2), (camera.Target!.Width, camera.Target.Height));
        Assert.Same(camera.Target, water.Owner.Require<MeshRenderer>().SharedMaterials[0].GetTexture("_RefractionTex"));

        main.Owner.At(1, 2, 3).Turned(x: 20);
        Tick();
        Assert.Equal(main.Owner.Position, camera.Owner.Position);
        // A dot product close to 1 means the two unit quaternions describe the same rotation,
        // whatever the rounding in their components.
        Assert.True(Quaternion.Dot(main.Owner.Rotation, camera.Owner.Rotation) > 0.999999f);

        // The water's grid goes with it; the camera stays for the other, and its picture goes with the camera.
        var (grid, texture) = (water.Owner.Require<MeshRenderer>().Mesh!, camera.Target);
        water.Owner.DestroyNow();
        Assert.True(grid.IsDestroyed);
        Tick();
        Assert.False(texture.IsDestroyed);
        camera.Owner.DestroyNow();
        Assert.True(texture.IsDestroyed);
    }

    [Fact]
    public void What_lies_below_shows_through_the_water()
    {
        var main = Eye();
        // The slight step back in z keeps the view from running exactly along the vertical, where
        // the up direction would be undefined.
        main.Owner.At(0, 4, -0.01f).Face(Vector3.Zero);
        // Two quads five wide, centred at -2.5 and 2.5, meet at x = 0, so the left half of the
        // picture lies over red and the right half over green.
        foreach (var (x, colour) in new[] { (-2.5f, new Colour(1, 0.1f, 0.1f)), (2.5f, new Colour(0.1f, 1, 0.1f)) })
            new SceneObject("Tile").At(x, -0.5f, 0).Turned(x: 90)
                .With(new MeshRenderer(Mesh.Quad(5, 10), new Material(Shaders.Flat) { Colour = colour }));
        var water = Pool();
        (water.WaveAmplitude, water.WaveSteepness) = (0, 0);
        water.ResetWave();
        Tick();

        var picture = Display.Draw().ToPicture(opaque: true);
        Pixel left = picture[picture.Width * 3 / 10, picture.Height / 5], right = picture[picture.Width * 7 / 10, picture.Height / 5];
        // The water tints both sides with its own colour, so the test compares channels within a
        // pixel, with a margin of 40, and expects no exact colour.
        Assert.True(left.R > left.G + 40 && right.G > right.R + 40, $"Through the water: {left} and {right}.");
    }

    [Fact]
    public void What_lies_deeper_is_clouded_more_by_the_waters_colour()
    {
        var main = Eye();
        main.Owner.At(0, 4, -0.01f).Face(Vector3.Zero);
        // The tiles share the same kind of material and differ only in depth, 0.1 against 3, so a
        // difference in the picture comes from the water above them.
        foreach (var (x, depth) in new[] { (-2.5f, 0.1f), (2.5f, 3f) })
            new SceneObject("Tile").At(x, -depth, 0).Turned(x: 90).With(new MeshRenderer(Mesh.Quad(5, 10), new Material(Shaders.Flat)));
        var water = Pool();
        (water.WaveAmplitude, water.WaveSteepness) = (0, 0);
        water.ResetWave();
        Tick();

        var picture = Display.Draw().ToPicture(opaque: true);
        Pixel shallow = picture[picture.Width * 3 / 10, picture.Height / 5], deep = picture[picture.Width * 7 / 10, picture.Height / 5];
        // Red is the channel to watch because the water's colour holds little of it (0.2): the
        // more the water clouds a tile, the further its red falls.
        Assert.True(shallow.R > deep.R + 40, $"Through the water: {shallow} shallow, and {deep} deep.");
    }

    static Camera Eye() => new SceneObject("Eye").At(0, 3, -6).Turned(x: 25).Add(new Camera { Background = Colour.White });

    /// <summary>
    /// The renderer gets a material but no mesh, since the component supplies the grid as it is
    /// added.
    /// </summary>
    static Vorla.Water Pool() => new SceneObject("Pool")
        .With(new MeshRenderer { Materials = [new Material(Shader.Find("QVShader/Water")!) { Colour = new(0.2f, 0.5f, 0.7f) }] })
        .Add(new Vorla.Water());
}
