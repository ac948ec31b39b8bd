using Quorvel.Content.Gymnast;
using Quorvel.Game.Characters.Roles;
using Quorvel.Game.Data;

namespace Quorvel.Tools.Sheets;

/// <summary>
/// The looks that the rivals take in turn down the ranking, each dressed by the ranking's own podium figure, from the front and
/// from behind. Ranks 1, 4 and 5 dye their hair a colour of their own, so the first time round is pictured by rank.
/// </summary>
static class RivalLikenesses
{
    public const string Pattern = "rivals";

    const int Looks = 21;

    public static IEnumerable<Exhibit> Exhibits(Rehearsal rehearsal, int side) =>
        Enumerable.Range(1, Looks).Select(rank => Exhibit(rehearsal, rank, side)).ToList();

    static Exhibit Exhibit(Rehearsal rehearsal, int rank, int side)
    {
        var rival = VirtualCharacterTemplate.Tem(VirtualCharacterTemplate.KeyOf(rank))!;
        var model = GymnastModel.Build().With(new RoleShow { vessKey = rival.key, roleInfo = Card() });
        for (int tick = 0; tick < 3; tick++) rehearsal.Tick();
        Picture[] views =
        [
            new Portrait(side, side) { Angles = new(6, 180, 0) }.Of(model),
            new Portrait(side, side) { Angles = new(6, 0, 0) }.Of(model),
        ];
        model.DestroyNow();
        return new($"{rank}: {rival.Englishname}, {rival.hair_01}, {rival.dress_01}", views);
    }

    // The figure fills in a card of her name and fans, which the sheet does not show.
    static SceneObject Card() => new SceneObject("Card").Holding(
        new SceneObject("nameLabel").With(new Label()),
        new SceneObject("fansTitle").With(new Label()),
        new SceneObject("videoTitle").With(new Label()),
        new SceneObject("nation").With(new Sprite()),
        new SceneObject("Btn_video").With(new Button()));
}
