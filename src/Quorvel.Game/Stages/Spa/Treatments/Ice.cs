/*
 * Finds the patches by their distance from the point where the cube is let go, and is done when
 * each patch in the course's list has changed.
 */
namespace Quorvel.Game.Stages.Spa.Treatments;

/// <summary>An ice cube is dropped on each flushed patch. When they have melted, the towel goes too.</summary>
sealed class Ice(TreatmentCourse course, ScrollItem cell) : Treatment(course, cell)
{
    const float Reach = 0.08f, MeltSeconds = 2;

    protected override bool LeavesBowlBehind => true;

    public override void Drop(Vector3 point)
    {
        var iceList = Course.iceList;
        foreach (var patch in iceList.Where(patch => !patch.haveChanged && Vector3.Distance(patch.Owner.Position, point) < Reach))
        {
            Common.PlaySoundEffect("P002:005");
            patch.ChangeTexture(true);
            Sparkle("Ice", patch.Owner);
            Course.Guest.Shudder();
            ShowPiece("null");
        }
        canNext = iceList.All(patch => patch.haveChanged);
    }

    public override void Return()
    {
        // Puts back the picture that a successful drop replaced with "null".
        ShowPiece("ice02");
        base.Return();
    }

    protected override void OnSpent() => After(MeltSeconds, () =>
    {
        // Towel and ice share group 1, so the towel's work object is cleared here, after the 2
        // seconds of melting.
        Work.Active = Course.mToolsWorkDic["SpaTool01"].Active = false;
        base.OnSpent();
    });
}
