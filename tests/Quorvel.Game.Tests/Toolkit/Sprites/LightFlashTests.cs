/*
 * Checks that LightFlash drives one material property back and forth between two ends: a number, a
 * texture, a colour or a vector. Flash puts the component on a lamp with a shared material and
 * ticks once, so that the flash has its own material before a test reads it. Most tests let time
 * run it; one turns time off and passes the parameter itself.
 */
using Quorvel.Game.Toolkit.Sprites;

namespace Quorvel.Game.Tests.Toolkit.Sprites;

public sealed class LightFlashTests : TestWorld
{
    readonly Material shared = new(Shaders.Flat);
    readonly Picture low = Picture.Filled(1, 1, Colour.Black), high = Picture.Filled(1, 1, Colour.White);

    LightFlash Flash(LightFlash flash)
    {
        new SceneObject("lamp").With(new MeshRenderer(Mesh.Quad(), shared), flash);
        Tick();
        return flash;
    }

    [Fact]
    public void At_speed_one_it_goes_from_end_to_end_in_a_second_and_back_on_its_own_copy()
    {
        var flash = Flash(new() { targetType = LightFlash.TargetType.Float, targetName = "_Glow" });
        var values = new List<(double Time, float Value)>();
        for (int tick = 0; tick < 3 * Clock.TicksPerSecond; tick++)
        {
            Tick();
            // The value is stored with the fixed time it belongs to, as the flash follows fixed
            // steps and not the ticks.
            values.Add((Clock.FixedTime, flash.material!.GetFloat("_Glow")));
        }
        Assert.All(values, seen => Assert.Equal(Scalar.Bounce((float)seen.Time, 1), seen.Value, 1e-4f));
        Assert.Equal(1, values.Max(seen => seen.Value), 0.02f);
        // Only values after the first second count, since the flash starts at 0 and must be seen
        // to come back to it.
        Assert.Equal(0, values.Where(seen => seen.Time > 1).Min(seen => seen.Value), 0.02f);
        // The shared material still has 0, so the changes went to the flash's own copy.
        Assert.Equal(0, shared.GetFloat("_Glow"));
    }

    [Fact]
    public void A_texture_flash_shows_each_texture_half_of_the_time()
    {
        var flash = Flash(new()
        {
            targetType = LightFlash.TargetType.Texture,
            targetName = "_MainTex",
            textureLow = low,
            textureHigh = high,
        });
        // 4 seconds are two full swings, 240 ticks, so about 120 of them should show the low
        // texture.
        int lows = 0, ticks = 4 * Clock.TicksPerSecond;
        for (int tick = 0; tick < ticks; tick++)
        {
            Tick();
            if (flash.material!.Texture == low) lows++;
        }

        // Fixed steps of 0.02 s against ticks of 1/60 s: the switch lands a tick or two early or late.
        Assert.InRange(lows, ticks / 2 - 6, ticks / 2 + 6);
    }

    [Theory]
    [InlineData(LightFlash.TargetType.Color)]
    [InlineData(LightFlash.TargetType.Vector)]
    public void Colours_and_vectors_are_blended_by_the_parameter(LightFlash.TargetType type)
    {
        var flash = Flash(new()
        {
            targetType = type,
            timeEffect = false,
            colorGradient = Curve.Straight((0, new Colour(1, 0, 0)), (1, new Colour(0, 0, 1))),
            vectorFrom = new(0, 0, 0, 0),
            vectorTo = new(4, 8, 12, 16),
        });
        flash.UpdateMaterial(0.25f);
        // A quarter of the way: red falls to 0.75 while blue rises to 0.25, and (4, 8, 12, 16)
        // becomes (1, 2, 3, 4). The target name is left at its default, which is the "_Color" read
        // below.
        var expected = type == LightFlash.TargetType.Color ? new Vector4(0.75f, 0, 0.25f, 1) : new Vector4(1, 2, 3, 4);
        Assert.True(Vector4.Distance(expected, flash.material!.GetVector("_Color")) < 1e-3f);
    }

    [Fact]
    public void Without_a_material_it_says_so_once_and_does_nothing_more()
    {
        var flash = new SceneObject("dark").Add(new LightFlash());
        Play(1);
        Assert.Equal(1, ExpectError("No Material"));
        // The component turns its own time effect off, which is why a whole second brings just one
        // error.
        Assert.False(flash.timeEffect);
    }
}
