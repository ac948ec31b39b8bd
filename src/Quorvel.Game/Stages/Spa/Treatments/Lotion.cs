namespace Quorvel.Game.Stages.Spa.Treatments;

/// <summary>Something that is dabbed on her face and then rubbed in, each of its three layers fading into the next.</summary>
/// <param name="most">The rubbing beyond which nothing changes. Each whole one is a layer.</param>
abstract class Lotion(TreatmentCourse course, ScrollItem cell, string key, float most) : Treatment(course, cell)
{
    protected const string DabSound = "P007:002";

    const float DabSeconds = 0.3f, RubPerMove = 0.01f;

    float mAlpha;

    /// <summary>The dabs, the first of its layers.</summary>
    protected Widget Dabs => Layer(0);

    public override void Begin()
    {
        base.Begin();
        Listen(Work.Require<DragObject>());
    }

    public override void Move(Vector3 point)
    {
        if (!Course.IsOverFace(point)) return;
        if (!Common.IsPlaySoundEffect(DabSound)) Sparkle("P002_Drafting", Dabs.Owner);
        Dab();
        Release();
    }

    protected void Dab()
    {
        Work.Require<Collider>().Enabled = true;
        Dabs.FadeTo(1, DabSeconds);
        KeepPlaying(DabSound);
    }

    protected override void OnSpent() => Course.mFingerToolsWork.Enable = true;

    protected Widget Layer(int index) => Work.Children[index].Require<Widget>();

    /// <summary>Whether the rubbing has gone far enough, when the finger is lifted.</summary>
    protected abstract bool IsRubbedIn { get; }

    /// <summary>Lets its own handlers hear the finger that rubs it in, with <see cref="Rub"/> and <see cref="RubEnd"/>.</summary>
    protected abstract void Listen(DragObject rubbed);

    protected virtual void OnRubbedIn()
    {
    }

    /// <summary>One move of the rubbing finger: each layer is strongest at its own whole step of the rubbing.</summary>
    protected bool Rub()
    {
        Course.mFingerToolsWork.Enable = false;
        Course.Guest.Relax();
        KeepPlaying("P002:003");
        Dabs.KillTweens();
        mAlpha = Math.Min(mAlpha + RubPerMove, most);
        for (int i = 0; i < Work.Children.Count; i++)
        {
            var layer = Layer(i);
            layer.Alpha = Math.Max(0, 1 - Math.Abs(mAlpha - i));
            if (mAlpha > i + 1) layer.Owner.Active = false;
        }
        return false;
    }

    /// <summary>The rubbing finger is lifted: done, or the hand shows again how to go on.</summary>
    protected bool RubEnd()
    {
        Course.mFingerToolsWork.Enable = !IsRubbedIn;
        if (!IsRubbedIn) return false;
        canNext = true;
        mAlpha = 0;
        Icon.Require<Collider>().Enabled = Work.Require<Collider>().Enabled = false;
        OnRubbedIn();
        Advance(key);
        return false;
    }
}
