using Quorvel.Content.Arena.Halls;
using Quorvel.Content.Gymnast.Body;
using Quorvel.Content.Moves.Floor;
using Quorvel.Game.Career.Competition;
using Quorvel.Game.Career.Routines;

namespace Quorvel.Content.Arena;

/// <summary>
/// All that is modelled in the competition. The floor lies round the origin. Between moves the gymnast stands in a corner of it, facing
/// the middle, as the <see cref="FloorPlan"/> has it.
/// </summary>
public static class ArenaSet
{
    /// <summary>The height of the floor.</summary>
    public const float Level = FootColliderTest.EffectHeight - 0.02f;

    public static void Register()
    {
        ArenaEffects.Register();
        Podium.Register();
        foreach (var shader in new[] { Crowd.Lively, Spotlights.Twinkling, Finery.Floating }) shader.Register();
    }

    /// <summary>The yaw with which she stands in a corner, counted from 0.</summary>
    public static float HeadingIn(int corner) => 45 + 90 * corner;

    /// <summary>A place on the line from a corner to the middle.</summary>
    /// <param name="ahead">Metres from the corner; below 0 it is behind her.</param>
    public static Vector3 PlaceIn(int corner, float ahead = 0) =>
        Rotations.FromAngles(0, HeadingIn(corner), 0).Apply(new(0, Level, ahead - FloorPlan.Reach));

    /// <param name="moves">The gymnast's clips, by their index.</param>
    public static SceneObject Art(IReadOnlyList<MotionClip> moves) => Kit.Group("Art",
    [
        .. Hall.All.Select(hall => hall == Hall.All[0] ? hall.Build() : hall.Build().Inactive()),
        Cameras.Overview(),
        .. Cameras.Rigs(moves),
        Skeleton.Sun("Directional lightt"),
        new SceneObject("bodyParticlePos"),
        Kit.Group("FourCorner", Enumerable.Range(0, 4).Select(corner => Mark("corner", corner, 0))),
        Mark(DirectorBase.StartMark, 0, -FloorPlan.WalkIn),
        Mark(DirectorBase.ShowMark, 0, 0),
        Kit.Group("BeginParticlePos",
            AtHandHeight(Mark("pos01", 0, FloorPlan.FirstClap)),
            AtHandHeight(Mark("pos02", 0, FloorPlan.SecondClap))),
        Podium.Awards(),
    ]);

    /// <summary>The pool of light, and her shadow in it, that go with the gymnast of either view.</summary>
    public static SceneObject Follower(SceneObject manual, SceneObject auto)
    {
        var light = new Material(Shaders.Glow) { Texture = Motes.Glow, Colour = Palette.Cream.WithAlpha(0.16f), Queue = Cards.FrontQueue };
        var shade = new Material(
            Shaders.Transparent)
        { Texture = Motes.Glow, Colour = Palette.Plum.WithAlpha(0.36f), Queue = light.Queue + 1 };
        var pool = Kit.Group("shadow", Patch("Light", 4.4f, light), Patch("Shade", 1.3f, shade).With<CastShadow>());
        return Kit.Group("BodyParticle", pool.Inactive()).With(new BodyParticle { manual = manual, auto = auto });
    }

    public static void FitFeet(SceneObject model)
    {
        foreach (var flank in Rig.Flanks) model.Part($"Bip001_{flank.Letter}_Toe0").Add<FootColliderTest>();
    }

    static SceneObject Patch(string name, float metres, Material material) =>
        new SceneObject(name).With(new MeshRenderer(Mesh.Quad(metres, metres).Turned(x: 90).At(0, 0.003f), material));

    static SceneObject Mark(string name, int corner, float ahead) =>
        new SceneObject(name).At(PlaceIn(corner, ahead)).Turned(y: HeadingIn(corner));

    static SceneObject AtHandHeight(SceneObject mark) => mark.At(mark.LocalPosition + Vector3.UnitY * 1.15f);
}
