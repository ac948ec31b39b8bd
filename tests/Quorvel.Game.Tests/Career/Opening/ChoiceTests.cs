/*
 * Covers the scene where the player chooses one of three gymnasts. A tap sends one forward into
 * her spotlight, and the next button then confirms her and writes a fresh career to the saved
 * progress. Choose waits two seconds after each tap, because taps are ignored while somebody
 * walks.
 */
using static Quorvel.Game.Characters.Roles.VessaRole;

namespace Quorvel.Game.Tests.Career.Opening;

public sealed class ChoiceTests : OpeningWorld
{
    [Theory]
    [InlineData(1, "Bess", "country_004", "Clothes30 Brow_06 Hair_03")]
    [InlineData(2, "Dora", "country_002", "Clothes27 Brow_03 Hair_01")]
    [InlineData(3, "Rita", "country_012", "Clothes23 Brow_16 Hair_08")]
    public void Confirming_begins_her_career_afresh_but_keeps_the_skills(int number, string name, string nation, string dress)
    {
        // These values differ from those of a new career, so a field that is not reset shows up.
        // Art alone must keep its 40.
        Progress.SaveFans(5000);
        Progress.SaveNationScore(900);
        Progress.SaveArt(40);
        Progress.SetDress("1001", "Skirt", "Skirt01");
        Enter(PageNumber.P015);
        Assert.False(IsShown("NextSceneBtn"));
        Choose(number);
        Finger.Tap("NextSceneBtn");

        Assert.Equal((name, number, nation), (Progress.GetRoleName(), Progress.GetRoleSkin(), Progress.GetNation()));
        Assert.Equal((700, 187, 200, 1, 40),
            (Progress.GetFans(), Progress.GetRanking(), Progress.GetNationScore(), Progress.GetCollectHeart(), Progress.GetArt()));
        // Slots are read in the order of the enum and empty ones dropped, so the earlier Skirt01
        // would appear as a fourth entry if it survived.
        string[] worn = [.. Enum.GetNames<E_DressUpTye>().Select(slot => Progress.QueryDress("1001", slot)).Where(key => key != "")];
        Assert.Equal(dress.Split(' '), worn);

        // Her hair colour is kept under the name of the style that she is given, or she would lose it.
        string style = DressupTemplate.Tem(worn[^1])!.ResName.Split('/')[^1];
        Assert.True(Saves.Files.Exists(GameUtils.TexturePath(style + "(Clone)")));
    }

    [Fact]
    public void Only_the_latest_choice_stands_forward_in_her_spotlight_and_nobody_can_be_tapped_while_she_walks()
    {
        static (float, bool) Standing(int number) => (
            MathF.Round(Root(number).Part("Vess").LocalPosition.Z, 2), Root(number).Part("p015_landlight").Active);
        Enter(PageNumber.P015);
        // The second gymnast's pixel is worked out beforehand, so both taps follow at once and the
        // second lands while the first is walking.
        var second = Camera.Main!.WorldToScreen(Root(2).Position + Vector3.UnitY).XY();
        Finger.Tap("1001_Root");
        Finger.Tap(second);
        Play(2);
        Assert.Equal([(-1.2f, true), (0, false), (0, false)], [Standing(1), Standing(2), Standing(3)]);

        Choose(1);
        Choose(3);
        // Choosing another sends the earlier one back to 0 and puts out her light.
        Assert.Equal([(0, false), (0, false), (-1.2f, true)], [Standing(1), Standing(2), Standing(3)]);
        Assert.Equal("VCharacter_006", GameProgressData.SelectVessaKey);
    }

    static SceneObject Root(int number) => SceneTree.Find($"100{number}_Root")!;

    void Choose(int number)
    {
        Finger.Tap(Root(number));
        Play(2);
    }
}
