/*
 * Carrying the icon over her face shows the work towel and spends the icon. Drags on that towel
 * then swap its texture twice, with a timed wait between. The course advances when the opened
 * towel goes back.
 */
namespace Quorvel.Game.Stages.Spa.Treatments;

/// <summary>A warm towel is laid on her forehead, and pulled open in two steps.</summary>
sealed class Towel(TreatmentCourse course, ScrollItem cell) : Treatment(course, cell)
{
    const float PullPixels = 60, UnfoldSeconds = 0.5f;

    Vector3 towelStartPoint, towelEndPoint;
    bool isUnfolding, IsTowelFirst, isOpen, isDone;

    public override void Begin()
    {
        var towel = Work.Require<DragObject>();
        towel.OnTouchBegin += OnTouchBeginTowel;
        towel.OnMoving += OnMovingTowel;
        towel.OnTouchEnd += OnTouchEndTowel;
        towel.OnGoBack += OnGoBackTowel;
    }

    public override void Move(Vector3 point)
    {
        if (!Course.IsOverFace(point)) return;
        Work.Active = true;
        Course.Guest.Relax();
        Release();
    }

    /// <summary>
    /// Replaces the base's advance, since spending the icon only lays the towel down; OnGoBackTowel
    /// advances later.
    /// </summary>
    protected override void OnSpent() => Course.mFingerToolsWork.Enable = true;

    bool OnTouchBeginTowel(DragObject _)
    {
        Course.mFingerToolsWork.Enable = false;
        towelStartPoint = new(TouchRouter.Current!.Position, 0);
        return false;
    }

    bool OnMovingTowel(DragObject towel, Vector2 delta)
    {
        Course.Guest.Relax();
        towelEndPoint = new(TouchRouter.Current!.Position, 0);
        // Up or down counts alike, measured from the touch's start: from 300, 360 is too little
        // and 361 pulls.
        if (isOpen || Math.Abs(towelEndPoint.Y - towelStartPoint.Y) <= PullPixels) return false;
        if (IsTowelFirst)
        {
            isOpen = true;
            SpaTextures.Show(Work.Require<TextureWidget>(), "towel003");
        }
        else if (!isUnfolding)
        {
            isUnfolding = true;
            SpaTextures.Show(Work.Require<TextureWidget>(), "towel002");
            // The second step needs a further move event after this wait, though the same drag can
            // supply it.
            After(UnfoldSeconds, () => IsTowelFirst = true);
        }
        return false;
    }

    // Not handled, so that the towel always goes back to where it lay.
    static bool OnTouchEndTowel(DragObject _) => false;

    bool OnGoBackTowel(DragObject _)
    {
        Log.Info("拖拽结束");
        Course.mFingerToolsWork.Enable = !isOpen;
        // An unopened towel can be dragged again; isDone keeps a repeated return from advancing
        // twice.
        if (!isOpen || isDone) return false;
        isDone = true;
        Work.Require<Collider>().Enabled = false;
        Advance("TowelDrag");
        return false;
    }
}
