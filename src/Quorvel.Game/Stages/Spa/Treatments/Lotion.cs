namespace Quorvel.Game.Stages.Spa.Treatments;

/// <summary>Something that is dabbed on her face and then rubbed in, each of its three layers fading into the next.</summary>
/// <param name="enough">The rubbing after which it is done when the finger is lifted. Each whole one is a layer.</param>
/// <param name="most">The rubbing beyond which nothing changes.</param>
abstract class Lotion(TreatmentCourse course, ScrollItem cell, string key, float enough, float most) : Treatment(course, cell)
{
    protected const string DabSound = "P007:002";

    const float DabSeconds = 0.3f, RubPerMove = 0.01f;

    float mAlpha;

    protected Widget Dabs => Layer(0);

    public override void Begin()
    {
        base.Begin();
        var rubbed = Work.Require<DragObject>();
        rubbed.OnMoving += OnRub;
        rubbed.OnMoveEnd += OnRubEnd;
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

    protected override void OnSpent() => Course.SlidingHint.Enable = true;

    protected virtual void OnRubbedIn()
    {
    }

    Widget Layer(int index) => Work.Children[index].Require<Widget>();

    bool OnRub(DragObject sender, Vector2 delta)
    {
        Course.SlidingHint.Enable = false;
        Course.Guest.Relax();
        KeepPlaying("P002:003");
        Dabs.KillTweens();
        mAlpha = Math.Min(mAlpha + RubPerMove, most);
        for (int i = 0; i < Work.Children.Count; i++) Layer(i).Alpha = Math.Max(0, 1 - Math.Abs(mAlpha - i));
        return false;
    }

    bool OnRubEnd(DragObject _)
    {
        Course.SlidingHint.Enable = mAlpha <= enough;
        if (mAlpha <= enough) return false;
        canNext = true;
        Icon.Require<Collider>().Enabled = Work.Require<Collider>().Enabled = false;
        OnRubbedIn();
        Course.Advance(key);
        return false;
    }
}
