using Quorvel.Content.Gymnast;
using Quorvel.Content.Gymnast.Body;
using Quorvel.Content.Gymnast.Face;
using Quorvel.Content.Gymnast.Hair;
using Quorvel.Content.Moves;
using Quorvel.Content.Wardrobe;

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

    /// <summary>
    /// Makes, on this thread, what building her takes longest over: the skin that her root gives her and the one that every
    /// gymnast is built in, the face's first styles, her hair and leotard, and these moves with her idling. It reaches nothing
    /// of the running world.
    /// </summary>
    public static void MakeAhead(int number, params string[] moves)
    {
        var row = VirtualCharacterTemplate.Tem(Rows[number - 1]) ?? throw new InvalidOperationException($"There is no {Rows[number - 1]}.");
        foreach (var tone in new[] { SkinTone.Light, SkinTone.All[number - 1] }.Distinct())
        {
            BodyPaint.Skins.MakeAhead(tone);
            Complexion.Skins.MakeAhead(tone);
        }
        BodyPaint.Nails.MakeAhead(true);
        EyeStyle.Irises.MakeAhead(EyeStyle.All[0]);
        LashStyle.Pictures.MakeAhead(LashStyle.All[0]);
        BrowStyle.Pictures.MakeAhead(BrowStyle.All[0]);
        HairCatalogue.MakeAhead(row.hair_01);
        WardrobeCatalogue.MakeAhead(row.dress_01);
        foreach (string move in moves.Prepend("Idle")) _ = Repertoire.Clip(move);
    }

    /// <summary>Starts her part of the way through her idling, so that the three do not sway as one.</summary>
    sealed class OwnRhythm(float progress) : Component
    {
        protected override void OnStart() => Owner.Require<Animator>().Play("Idle", progress: progress);
    }
}
