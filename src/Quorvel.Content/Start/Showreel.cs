namespace Quorvel.Content.Start;

/// <summary>Has a gymnast go through some of her moves for ever, with a rest before each.</summary>
sealed class Showreel(float firstRest, params string[] moves) : Component
{
    const string Idle = "Idle";
    const float Rest = 2.5f, Blend = 0.05f;

    int shown;

    protected override void OnStart() => CallLater(Perform, firstRest);

    void Perform()
    {
        string move = moves[shown++ % moves.Length];
        Owner.Require<Animator>().BlendTo(move, Blend);
        CallLater(StandAtEase, Moves.Repertoire.Clip(move).Length);
    }

    void StandAtEase()
    {
        Owner.Require<Animator>().BlendTo(Idle, Blend);
        CallLater(Perform, Rest);
    }
}
