/*
 * Joins a template's button to one replaceable handler. Create instantiates the template and adds
 * this component with its handler already set; OnWake then finds the button and listens to it.
 */
namespace Quorvel.Game.Shell;

/// <summary>A side widget around one button.</summary>
public sealed class ButtonElement : KeepSideWidget
{
    Button mButton = null!;

    public ED_Void? OnClick { get; set; }

    /// <summary>
    /// Usable only after OnWake, which sets mButton.
    /// </summary>
    public bool CanTouch { get => mButton.Enabled; set => mButton.Enabled = value; }

    public static ButtonElement Create(string path, SceneObject? parent, ED_Void? onclick) =>
        Assets.Require<Template>(path).Instantiate(parent).Add(new ButtonElement { OnClick = onclick });

    /// <summary>It waits just beyond its side of the screen.</summary>
    public static ButtonElement Create(string path, Side side, ED_Void? onclick)
    {
        var element = Create(path, parent: null, onclick);
        element.PlaceToSide(side, isShowed: false);
        return element;
    }

    protected override void OnWake()
    {
        mButton = Owner.GetInTree<Button>() ?? throw new InvalidOperationException($"\"{Owner.Path}\" holds no button.");
        mButton.Clicked += ClickButton;
    }

    /// <summary>
    /// OnClick is looked up at the click, so a handler replaced later takes effect, and null does
    /// nothing.
    /// </summary>
    void ClickButton() => OnClick?.Invoke();
}
