namespace Quorvel.Game.Stages;

/// <summary>
/// A box of buttons that pop out one after another onto a quarter of an ellipse about it, each with a springy squash and
/// stretch, and shrink away one after another when it closes. Once all are out they can be clicked, and the box says so.
/// </summary>
public sealed class DampBox : ICheck
{
    /// <summary>Hears the number of a clicked button.</summary>
    public ED_Void_I? clickCall;

    /// <summary>Hears that all buttons are out and can be clicked.</summary>
    public ED_Void? OpenFinishEvent;

    /// <summary>The button that is copied; it carries a <see cref="BoxItem"/>.</summary>
    public SceneObject? boxItem;

    /// <summary>The ellipse's radii across and up, in the box's units.</summary>
    public Vector2 config = Vector2.One;

    /// <summary>Turns of the ellipse between two buttons: 0.05 is 18 degrees.</summary>
    public float interval = 0.05f;

    /// <summary>How many buttons there are; while the box opens, the number still to come out, less one.</summary>
    public int totalNum = 6;

    /// <summary>Seconds between two buttons coming out or going in.</summary>
    public float generateRate = 0.2f;

    public bool autoSwitch;

    /// <summary>The buttons, in the order in which they came out.</summary>
    public List<BoxItem> itemList = [];

    public int savedNum;

    public Schedule? s;

    public override void Open()
    {
        totalNum--;
        Repeat(EllipticGenerate);
    }

    public override void Close()
    {
        foreach (var item in itemList)
            if (item.Exists()) item.SetClickable(false);
        int closed = 0;
        Repeat(() =>
        {
            if (closed < itemList.Count && itemList[closed].Exists())
            {
                itemList[closed].Close(false, null, 0.1f, 0);
                itemList[closed++].runEffect = false;
            }
            else if (s != null) s.Run = false;
        });
        totalNum = savedNum;
    }

    /// <summary>One step of opening: the next button comes out or pops again, or, with all out, they become clickable.</summary>
    public void EllipticGenerate()
    {
        if (totalNum < 0)
        {
            if (s != null) s.Run = false;
            foreach (var item in itemList)
                if (item.Exists())
                {
                    item.SetClickable(true);
                    item.RegistEvent();
                }
            OpenFinishEvent?.Invoke();
            return;
        }
        if (itemList.Count < savedNum) SpawnBoxItem(GetEllipticPos(Vector3.Zero, config, interval * totalNum), totalNum);
        else if (savedNum - 1 - totalNum is var again && again < itemList.Count && itemList[again].Exists())
            itemList[again].RunAni(1, 0, null);
        totalNum--;
    }

    public void SpawnBoxItem(Vector2 pos, int index)
    {
        if (boxItem.IfExists() is not { } template || template.Get<BoxItem>() == null)
        {
            Log.Error($"{this}: the button to copy needs a {nameof(BoxItem)}.");
            return;
        }
        var button = TZUtils.AddChild(Owner, template.Clone());
        (button.LocalPosition, button.LocalScale, button.Rotation) = (pos.WithZ(), template.LocalScale, template.Rotation);
        var item = button.Require<BoxItem>();
        item.RunAni(1, 0, null);
        itemList.Add(item);
        item.index = index;
        item.ReloadSpr();
    }

    /// <summary>The point a share <paramref name="t"/> of a turn round the ellipse, from its right end towards its top.</summary>
    public static Vector2 GetEllipticPos(Vector3 centerPos, Vector2 config, float t)
    {
        float angle = 2 * MathF.PI * t;
        return new(centerPos.X + config.X * MathF.Cos(angle), centerPos.Y + config.Y * MathF.Sin(angle));
    }

    protected override void OnStart()
    {
        savedNum = totalNum;
        if (autoSwitch) Switch();
    }

    /// <summary>Runs a step every <see cref="generateRate"/> seconds of fixed steps, in place of whatever the box was doing.</summary>
    void Repeat(Action step)
    {
        Schedule.stopAllSchedule(Owner);
        s = Schedule.schedule(Owner, _ => step());
        s.interval = generateRate;
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (DampBox)source;
        (boxItem, config, interval, totalNum, generateRate, autoSwitch) =
            (copies.Of(from.boxItem), from.config, from.interval, from.totalNum, from.generateRate, from.autoSwitch);
    }
}
