/*
 * Checks the mesh, the touch handling and the ripples of QVFluidWave, a liquid whose surface
 * spreads from its centre until it meets walls or its greatest radius. Liquid only creates the
 * component, so a test sets its properties and places any Tank walls first, then ticks to have the
 * mesh built. Later ticks move the surface points and age the ripples in Waves. Tests address mesh
 * points by index, relying on the order centre, rings from the inside out, bottom ring, bottom
 * centre.
 */
using Quorvel.Game.Tests.Toolkit.Meshes;
using Quorvel.Game.Toolkit.Fluids;

namespace Quorvel.Game.Tests.Toolkit.Fluids;

public sealed class FluidWaveTests : HostedWorld
{
    /// <summary>
    /// Points in a ring and number of rings. Liquid sets neither on the component, so these must
    /// equal its defaults or the index arithmetic below goes wrong.
    /// </summary>
    const int P = 12, K = 15;

    [Fact]
    public void The_liquid_fills_its_container_up_to_its_height_as_one_closed_body()
    {
        Tank(halfWidth: 2);
        var fluid = Liquid();
        Tick();
        var mesh = fluid.Surface!;

        // The top is a centre and 15 rings of 12, the bottom one ring and a centre: 180 + 12 + 2 =
        // 194.
        Assert.Equal(P * K + P + 2, mesh.Positions.Count);
        // Counted in indices, for each of the 12 directions: 3 for the fan at the centre, 14 * 6
        // between rings, 6 for the wall and 3 for the bottom fan, which makes 96, or 1152 in all.
        Assert.Equal((6 * K + 6) * P, mesh.Triangles.Count);
        // The outermost top ring, points 169 to 180.
        var rim = Enumerable.Range(0, P).Select(j => mesh.Positions[1 + (K - 1) * P + j]).ToList();
        Assert.All(rim, point => Assert.Equal(2, MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)), 1e-3));
        Assert.All(rim, point => Assert.Equal(1, point.Y, 1e-5));
        Assert.True(Solids.IsClosed(mesh));
        // A straight-sided body holds base area times height, here 1. The area is taken from the
        // rim itself, as straight edges between 12 points can cut the corners of the square tank.
        Assert.Equal(Area(rim) * 1, Solids.Volume(mesh), 1e-3);

        // The rim's normals lean out over the wall below it; those within face up.
        Assert.All(mesh.Normals.Take(P * (K - 1) + 1), normal => Near.Equal(Vector3.UnitY, normal));
        Assert.Equal(QVFluidWave.ShaderName, fluid.Owner.Require<MeshRenderer>().Material.Shader.Name);
    }

    [Fact]
    public void Without_walls_it_is_a_disc_and_a_new_height_moves_the_top_and_its_touch_box_but_not_the_bottom()
    {
        var fluid = Liquid();
        fluid.MaxRadius = 3;
        Tick();
        var mesh = fluid.Surface!;
        // Leaves out the last point, the bottom's centre, which is not at the radius. A length of
        // exactly 3 also means that these points lie at Y = 0.
        var bottom = mesh.Positions[(P * K + 1)..^1];
        Assert.All(bottom, point => Assert.Equal(3, point.Length(), 1e-4));

        fluid.BaseHeight = 0.4f;
        // Setting the height alone changes nothing; the mesh and the touch box follow on the next
        // tick.
        Assert.Equal(1, mesh.Positions[0].Y);
        Tick();
        Assert.Equal(0.4f, mesh.Positions[0].Y, 1e-5);
        Assert.Equal(0.4f, fluid.Owner.Require<BoxCollider>().Centre.Y, 1e-5);
        Assert.Equal(6, fluid.Owner.Require<BoxCollider>().Size.X, 1e-3);
        Assert.Equal(bottom, mesh.Positions[(P * K + 1)..^1]);
    }

    [Fact]
    public void A_touch_on_the_surface_starts_a_ripple_there_that_spreads_and_fades()
    {
        Tank(halfWidth: 2);
        var fluid = Liquid();
        int touches = 0;
        fluid.OnTouch += _ => touches++;
        // The small offset keeps the view from being exactly parallel to the up axis, where a
        // direction to look in leaves the camera's turn undefined.
        var camera = new SceneObject("Eye").At(0, 6, -0.01f).With(new Camera());
        camera.Face(Vector3.Zero);
        Tick();

        Finger.Tap(camera.Require<Camera>().WorldToScreen(new(1, 1, 0.5f)).XY());
        Assert.Equal(1, touches);
        var wave = Assert.Single(fluid.Waves);
        Near.Equal(new Vector2(1, 0.5f), wave.Position, within: 0.02f);

        Play(0.2f);
        var mesh = fluid.Surface!;
        Assert.Contains(mesh.Positions.Take(P * K + 1), point => MathF.Abs(point.Y - 1) > 0.05f);
        Assert.Contains(mesh.Normals.Take(P * K + 1), normal => normal.Y < 0.99f);

        // A tap beside the liquid reaches nothing of it.
        Finger.Tap(camera.Require<Camera>().WorldToScreen(new(4, 0, 4)).XY());
        Assert.Equal(1, touches);
        Play(7.5f);
        Assert.Empty(fluid.Waves);
        Assert.All(mesh.Positions.Take(P * K + 1), point => Assert.Equal(1, point.Y, 1e-4));
    }

    [Theory]
    [InlineData(0, 0, 0)]          // just added: nothing yet
    [InlineData(0.3f, 0, 0.7833f)] // sin(0.9) at full height
    [InlineData(2.5f, 10, 0)]      // as far as its height lasts
    [InlineData(1.5f, 0, -0.7331f)] // half a second past its duration, a quarter of its height gone: 0.75 sin(4.5)
    public void A_ripple_is_as_deep_as_its_front_its_distance_and_its_age_allow(float time, float distance, float depth)
    {
        // At distance 10 the front, 5 * 2.5 = 12.5 out, has already passed, but a height of 1 that
        // loses 0.1 per unit is used up there. In the last case 0.5 seconds past the duration at
        // 0.5 a second takes 0.25 off the height.
        var wave = new QVWaveInfo
        {
            Time = time,
            MoveSpeed = 5,
            MaxRange = 1,
            Frequency = 3,
            Duration = 1,
            Damping = 0.1f,
            DestoryDamping = 0.5f,
        };
        Assert.Equal(depth, wave.DepthAt(distance, 0), 1e-3);
    }

    [Fact]
    public void Ripples_are_capped_troughs_stop_at_the_bottom_and_the_spent_go_one_a_frame_the_last_first()
    {
        var fluid = Liquid();
        fluid.MaxWaveCount = 3;
        fluid.BaseHeight = 0.2f;
        Tick();
        // A negative duration keeps this ripple from ever being spent, so it must outlive the
        // others.
        fluid.AddWaveInLocalPosition(Vector2.Zero, 5, 1, 3, 0.1f, duration: -1, 0.5f, 6);
        fluid.AddWaveInWorldPosition(new(1, 0, 0));
        fluid.AddWaveInLocalPosition(new(0, 1));
        fluid.AddWaveInLocalPosition(new(1, 1));
        // The fourth ripple is turned away rather than replacing an older one: the lasting ripple,
        // added first, is still there at the end.
        Assert.Equal(3, fluid.Waves.Count);
        var (lasting, first, second) = (fluid.Waves[0], fluid.Waves[1], fluid.Waves[2]);

        for (int tick = 0; tick < 120; tick++)
        {
            Tick();
            // The ripples can be deeper than the 0.2 of liquid, so without a stop at the bottom
            // the surface would pass through it.
            Assert.All(fluid.Surface!.Positions, point => Assert.True(point.Y >= 0));
        }
        // Both ordinary ripples were added in the same frame and are spent together. This stops in
        // the frame that removes the later one, and the next tick must remove the other.
        PlayUntil(() => fluid.Waves.Count < 3, mostSeconds: 7);
        Assert.Equal([lasting, first], fluid.Waves);
        Tick();
        Assert.Equal([lasting], fluid.Waves);
        Play(10);
        Assert.Equal([lasting], fluid.Waves);
    }

    [Fact]
    public void Rippling_allocates_nothing_from_frame_to_frame()
    {
        Tank(halfWidth: 2);
        var fluid = Liquid();
        // Ripples that do not run out keep the list full, so the measurement covers the steady
        // work of moving the surface at the cap.
        fluid.Duration = -1;
        Tick();
        for (int i = 0; i < fluid.MaxWaveCount; i++) fluid.AddWaveInLocalPosition(new(i * 0.3f - 1.5f, 0));
        Assert.True(SteadyAllocation() < 256);
    }

    [Fact]
    public void A_debugged_liquid_shows_its_normals_and_counts_its_ripples()
    {
        var fluid = Liquid();
        fluid.MaxRadius = 2;
        var camera = new SceneObject("Eye").At(0, 3, -3).With(new Camera { Background = Colour.White });
        camera.Face(Vector3.Zero);
        Tick();
        Assert.Equal(0, Reds(Display.Draw().ToPicture(opaque: true)));

        fluid.IsDebug = true;
        fluid.AddWaveInLocalPosition(Vector2.Zero);
        Tick();
        Assert.True(Reds(Display.Draw().ToPicture(opaque: true)) > 200);
        Assert.Contains("Wave Count: 1", Infos);
        // Disabling must hide the normals even though IsDebug stays set, and enabling must bring
        // them back without setting it again.
        fluid.Enabled = false;
        Tick();
        Assert.Equal(0, Reds(Display.Draw().ToPicture(opaque: true)));
        fluid.Enabled = true;
        Tick();
        Assert.True(Reds(Display.Draw().ToPicture(opaque: true)) > 200);

        fluid.IsDebug = false;
        Tick();
        Assert.Equal(0, Reds(Display.Draw().ToPicture(opaque: true)));
    }

    /// <summary>
    /// Counts clearly red pixels, the colour of the drawn normals; the white background fails on
    /// green and blue.
    /// </summary>
    static int Reds(Picture picture)
    {
        int count = 0;
        foreach (var pixel in picture.Pixels)
            if (pixel.R > 200 && pixel.G < 90 && pixel.B < 90) count++;
        return count;
    }

    [Fact]
    public void Too_few_vertices_for_a_ring_are_refused()
    {
        var fluid = Liquid();
        fluid.Precision = 2;
        Tick(2);
        ExpectError("at least 3");
        // No mesh may be left behind by the refusal, not even after a second tick.
        Assert.Null(fluid.Surface);
    }

    static QVFluidWave Liquid() => new SceneObject("Juice").Add(new QVFluidWave());

    static void Tank(float halfWidth)
    {
        foreach (var (x, z) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
        {
            // Walls are 0.5 thick and centred 0.25 beyond halfWidth, so their inner faces lie
            // exactly at halfWidth. The extra 1 in length closes the corners: for 2, each wall is
            // 5 long and reaches the outer faces of its neighbours.
            var size = x != 0 ? new Vector3(0.5f, 3, 2 * halfWidth + 1) : new Vector3(2 * halfWidth + 1, 3, 0.5f);
            new SceneObject("Wall").At(x * (halfWidth + 0.25f), 1.5f, z * (halfWidth + 0.25f)).With(new BoxCollider { Size = size });
        }
    }

    /// <summary>
    /// Shoelace formula over X and Z: the points must come in order round the rim, the remainder
    /// joins the last to the first, and the absolute value makes the direction of travel
    /// irrelevant.
    /// </summary>
    static float Area(List<Vector3> rim)
    {
        float twice = 0;
        for (int j = 0; j < rim.Count; j++) twice += rim[j].Z * rim[(j + 1) % rim.Count].X - rim[j].X * rim[(j + 1) % rim.Count].Z;
        return MathF.Abs(twice) / 2;
    }
}
