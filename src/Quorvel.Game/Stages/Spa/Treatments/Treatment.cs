namespace Quorvel.Game.Stages.Spa.Treatments;

/// <summary>One tool of the spa: its cell in the list, and the work object of the same name over her face.</summary>
abstract class Treatment(TreatmentCourse course, ScrollItem cell)
{
    protected const float ClearAwayDelay = 0.1f;

    const float EffectSeconds = 5;

    bool isSpent;

    public ScrollItem Cell => cell;

    protected TreatmentCourse Course => course;

    protected SceneObject Work { get; } = course.mToolsWorkDic[cell.key];

    protected SceneObject Icon => cell.mIcon.Owner;

    /// <summary>The icon has done its part, and is not needed again once it is back.</summary>
    protected bool canNext { get; set; }

    /// <summary>Its turn has come.</summary>
    public virtual void Begin()
    {
        Icon.Require<Collider>().Enabled = true;
        Work.Active = true;
    }

    public virtual void PickUp()
    {
        Common.PlaySoundEffect("Common:001");
        cell.Owner.Part("shadow").Active = LeavesBowlBehind;
    }

    public virtual void Move(Vector3 point)
    {
    }

    public virtual void Drop(Vector3 point)
    {
    }

    /// <summary>The icon is back, after a drag or a plain tap. However often that is told, the tool is spent only once.</summary>
    public virtual void Return()
    {
        cell.Owner.Part("shadow").Active = true;
        if (!canNext) return;
        Icon.Require<Collider>().Enabled = false;
        if (isSpent) return;
        isSpent = true;
        course.ScrollItemBackDo(cell);
        OnSpent();
    }

    /// <summary>Only a piece is picked up, such as one ice cube.</summary>
    protected virtual bool LeavesBowlBehind => false;

    protected static void KeepPlaying(string sound)
    {
        if (!Common.IsPlaySoundEffect(sound)) Common.PlaySoundEffect(sound);
    }

    protected static void Sparkle(string effect, SceneObject on) =>
        Common.ShowParticles("Particles/P002/" + effect, on, EffectSeconds, isSoundEffect: true);

    protected virtual void OnSpent() => Advance(cell.key);

    /// <summary>Its work is done.</summary>
    protected void Advance(string key) => course.Advance(this, key);

    /// <summary>Takes the icon out of her hand, since the rest of the work is done on the face.</summary>
    protected void Release()
    {
        canNext = true;
        Icon.Require<DragObject>().SetPressFalse();
        Return();
    }

    /// <summary>The piece in the hand, if one has been picked up yet.</summary>
    protected void ShowPiece(string sprite) => Icon.Child("collisionIcon")?.Require<Sprite>().SpriteName = sprite;

    protected void After(float seconds, Action then) => Schedule.scheduleOnce(course.mToolsWork, _ => then(), seconds);
}
