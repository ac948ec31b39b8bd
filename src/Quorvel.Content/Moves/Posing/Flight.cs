namespace Quorvel.Content.Moves.Posing;

/// <summary>The time between two keys in which her centre of mass follows a parabola.</summary>
/// <param name="Height">How far it rises above the straight way, in metres; without it, as far as gravity has it.</param>
sealed record Flight(Key TakeOff, Key Landing, float? Height)
{
    const float Gravity = 9.8f;

    readonly Vector3 start = TakeOff.Posture.CentreOfMass, end = Landing.Posture.CentreOfMass;

    public bool Holds(float time) => time > TakeOff.Time && time < Landing.Time;

    public Vector3 CentreAt(float time)
    {
        float seconds = Landing.Time - TakeOff.Time, share = (time - TakeOff.Time) / seconds;
        return Vector3.Lerp(start, end, share) + Vector3.UnitY * 4 * share * (1 - share) * (Height ?? Gravity * seconds * seconds / 8);
    }
}
