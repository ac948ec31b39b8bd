namespace Quorvel.Game.Shell;

/// <summary>The base of something that is either open or closed. Its hooks run before <see cref="check"/> changes.</summary>
public class ICheck : Component
{
    /// <summary>Whether it is open.</summary>
    public bool check { get; set; }

    public virtual void Switch()
    {
        if (check) Close();
        else Open();
        check = !check;
    }

    public virtual void Open() { }

    public virtual void Close() { }

    public void ForceOpen()
    {
        if (check) return;
        Open();
        check = true;
    }

    public void ForceClose()
    {
        if (!check) return;
        Close();
        check = false;
    }
}
