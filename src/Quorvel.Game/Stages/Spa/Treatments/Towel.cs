namespace Quorvel.Game.Stages.Spa.Treatments;

/// <summary>A warm towel is laid on her forehead, and pulled open in two steps.</summary>
sealed class Towel(TreatmentCourse course, ScrollItem cell) : Treatment(course, cell)
{
    const float PullPixels = 60, UnfoldSeconds = 0.5f;

    float startY;
    bool isUnfolding, IsTowelFirst, isOpen, isDone;

    public override void Begin()
    {
        var towel = Work.Require<DragObject>();
        towel.OnTouchBegin += OnTouchBeginTowel;
        towel.OnMoving += OnMovingTowel;
        towel.OnGoBack += OnGoBackTowel;
    }

    public override void Move(Vector3 point)
    {
        if (!Course.IsOverFace(point)) return;
        Work.Active = true;
        Course.Guest.Relax();
        Release();
    }

    protected override void OnSpent() => Course.SlidingHint.Enable = true;

    bool OnTouchBeginTowel(DragObject _)
    {
        Course.SlidingHint.Enable = false;
        startY = TouchRouter.Current!.Position.Y;
        return false;
    }

    bool OnMovingTowel(DragObject towel, Vector2 delta)
    {
        Course.Guest.Relax();
        if (isOpen || Math.Abs(TouchRouter.Current!.Position.Y - startY) <= PullPixels) return false;
        if (IsTowelFirst)
        {
            isOpen = true;
            SpaTextures.Show(Work.Require<TextureWidget>(), "towel003");
        }
        else if (!isUnfolding)
        {
            isUnfolding = true;
            SpaTextures.Show(Work.Require<TextureWidget>(), "towel002");
            After(UnfoldSeconds, () => IsTowelFirst = true);
        }
        return false;
    }

    bool OnGoBackTowel(DragObject _)
    {
        Log.Info("拖拽结束");
        Course.SlidingHint.Enable = !isOpen;
        if (!isOpen || isDone) return false;
        isDone = true;
        Work.Require<Collider>().Enabled = false;
        Course.Advance("TowelDrag");
        return false;
    }
}
