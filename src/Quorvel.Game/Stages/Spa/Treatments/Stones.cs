/*
 * Casts a ray through the drop point to find the marked places, and lets each one cool by itself
 * through StoneInformation. Once the count of filled places matches the course's list, the tool
 * can be spent, and the stones leave in list order.
 */
namespace Quorvel.Game.Stages.Spa.Treatments;

/// <summary>A hot stone is dropped on each marked place, and then they all fly off.</summary>
sealed class Stones(TreatmentCourse course, ScrollItem cell) : Treatment(course, cell)
{
    const float FlyApartSeconds = 0.2f, FlySeconds = 0.8f, FlyToX = 600, AllGoneSeconds = 1.8f;

    int changedStone;

    protected override bool LeavesBowlBehind => true;

    public override void Drop(Vector3 point)
    {
        var eye = SceneUi.Camera;
        foreach (var hit in Rays.CastAll(eye.RayThrough(eye.WorldToScreen(point).XY())))
        {
            // Passes over objects that are no stone place and places already filled, so
            // changedStone counts each place once.
            if (hit.Owner.Get<StoneInformation>() is not { IsChange: false } stone) continue;
            stone.ChangeTexture(true);
            Common.PlaySoundEffect("P002:005");
            Sparkle("P002_DraftingH", stone.Owner);
            Course.Guest.Relax();
            ShowPiece("null");
            changedStone++;
        }
        canNext = changedStone == Course.stoneList.Count;
    }

    /// <summary>The stones fly off one after another.</summary>
    void FlyStone()
    {
        foreach (var (i, stone) in Course.stoneList.Select(stone => stone.Owner).Index())
            stone.MoveXTo(FlyToX, FlySeconds).After(i * FlyApartSeconds).Then(() => stone.Active = false);
    }

    public override void Return()
    {
        ShowPiece("P002_PR_Stone_move");
        base.Return();
    }

    protected override void OnSpent()
    {
        FlyStone();
        // Stone i, counted from 0, is gone after 0.2 * i + 0.8 seconds, so 1.8 seconds is enough
        // for six; more would be hidden in flight.
        After(AllGoneSeconds, () =>
        {
            Work.Active = false;
            base.OnSpent();
        });
    }
}
