using Quorvel.Content.Gymnast.Face;

namespace Quorvel.Content.Moves.Posing;

/// <summary>
/// A movement, told as one pose after another. Each is made on her spot, which starts at the origin facing +z. Between two poses
/// every joint goes the shorter way, so a swing or a flip needs a pose at least every half turn.
/// </summary>
public sealed class Move
{
    readonly List<Key> keys = [];
    readonly List<Flight> flights = [];
    readonly List<(float Time, Action<SceneObject> Call)> events = [];
    (Key From, float? Height)? jump;
    Vector3 spot;
    float facing;

    public Move(Pose start) => keys.Add(new(start, time: 0, spot, facing, before: null));

    /// <summary>In seconds, so far.</summary>
    public float Length => keys[^1].Time;

    /// <summary>The latest pose, for saying only what changes.</summary>
    public Pose Last => keys[^1].Pose;

    /// <summary>Where the next pose will be made.</summary>
    public Vector3 Spot => spot;

    /// <summary>It runs on from its last pose, which must be its first, without a halt.</summary>
    public bool Loops { get; init; }

    /// <summary>The model is carried along, and stays where she arrives. Otherwise only her bones go there.</summary>
    public bool Travels { get; init; }

    /// <summary>Where something else will have moved the model to at each time, so that her feet keep their places all the same.</summary>
    public Func<float, Vector3>? CarriedAlong { get; init; }

    /// <summary>Goes to a pose. A foot or hand that is planted in both stays there, or steps if the places differ.</summary>
    public Move To(float seconds, Pose pose)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        keys.Add(new(pose, Length + seconds, spot, facing, keys[^1]));
        return this;
    }

    /// <summary>Goes to a variation of the latest pose.</summary>
    public Move To(float seconds, Func<Pose, Pose> change) => To(seconds, change(Last));

    /// <summary>Holds the latest pose, breathing in.</summary>
    public Move Hold(float seconds) => To(seconds, Last with
    {
        Spine = Last.Spine with { Forward = Last.Spine.Forward - 2 },
        Head = Last.Head with { Side = Last.Head.Side * 1.2f },
    });

    /// <summary>Moves her spot, for the poses that follow, by metres ahead and to her right.</summary>
    public Move Go(float ahead, float right = 0)
    {
        spot += Rotations.FromAngles(0, facing, 0).Apply(new(right, 0, ahead));
        return this;
    }

    /// <summary>
    /// Turns her spot to her right by any number of degrees, for the poses that follow. A foot that is planted on the spot pivots.
    /// </summary>
    public Move Turn(float degrees)
    {
        facing += degrees;
        return this;
    }

    /// <summary>She leaves the floor in the latest pose, and flies until she lands.</summary>
    /// <param name="height">In metres; without it, what gravity allows in the time.</param>
    public Move Jump(float? height = null)
    {
        jump = (keys[^1], height);
        return this;
    }

    /// <summary>Goes to the pose in which she first touches the floor again.</summary>
    public Move Land(float seconds, Pose pose)
    {
        var (from, height) = jump ?? throw new InvalidOperationException("She cannot land without a jump.");
        flights.Add(new(from, To(seconds, pose).keys[^1], height));
        jump = null;
        return this;
    }

    /// <summary>Calls, with the model, when the latest pose is reached.</summary>
    public Move Cue(Action<SceneObject> call)
    {
        events.Add((Length, call));
        return this;
    }

    public Expression FaceAt(float time) => Faces().Last(face => face.Time <= MathF.Max(time, 0)).Expression;

    public MotionClip Bake(string name)
    {
        if (jump != null) throw new InvalidOperationException($"In \"{name}\" she jumps and never lands.");
        var clip = new MotionClip(name, Length, Loops ? Wrap.Loop : Wrap.Once);
        var timeline = new Timeline(keys, flights, Loops);
        Func<float, Vector3> path = Travels ? timeline.Through(key => key.Spot).At : CarriedAlong ?? (_ => Vector3.Zero);
        Curve<float> yaw = [(0, 0), (Length, Travels ? Scalar.Turn(0, facing) : 0)];
        Baking.AddTracks(clip, timeline, path, yaw, Travels ? Baking.Travelling : Baking.OnTheSpot);
        if (Travels) clip.Travel(Curve.Sampled(Length, path, Baking.Travelling), yaw);
        foreach (var (time, expression) in Faces()) clip.Feel(time, expression);
        foreach (var (time, call) in events) clip.Event(time, call);
        return clip;
    }

    /// <summary>Her face changes on the way to a pose, a little before she gets there.</summary>
    IEnumerable<(float Time, Expression Expression)> Faces() =>
        keys.Zip(keys.Skip(1), (from, to) => (float.Lerp(from.Time, to.Time, 0.3f), to.Pose.Face)).Prepend((0, keys[0].Pose.Face));
}
