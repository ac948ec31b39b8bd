using Quorvel.Content.Gymnast;

namespace Quorvel.Content.Start;

/// <summary>The three gymnasts among whom a player chooses.</summary>
public static class Candidates
{
    public static readonly IReadOnlyList<string> Rows = ["VCharacter_005", "VCharacter_004", "VCharacter_006"];

    /// <summary>One of them, from 1, facing -z under the root whose name gives her her skin.</summary>
    public static SceneObject Build(int number, Label? namePlate = null, params Component[] extras) => Kit.Group($"100{number}_Root",
        GymnastModel.Build($"Vess0{number}").Turned(y: 180)
            .With(new ChooseRole { vessKey = Rows[number - 1], mNamePlate = namePlate, isShowInformation = true }, new SetRoleColor())
            .With(new OwnRhythm(number / (float)Rows.Count))
            .With(extras));

    /// <summary>Starts her part of the way through her idling, so that the three do not sway as one.</summary>
    sealed class OwnRhythm(float progress) : Component
    {
        protected override void OnStart() => Owner.Require<Animator>().Play("Idle", progress: progress);
    }
}
