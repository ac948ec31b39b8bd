/*
 * Shows a photo in a frame after a black blink, and hides it again. OnWake finds the parts, hides
 * them and measures the space for the picture, so it has to run before ShowSnapshot. ShowSnapshot
 * fits the frame and starts the fade, whose callback schedules ShowFrame. Clicks on the frame's
 * buttons reach OnButtonClick, which passes them to ButtonClickTarget.
 */
namespace Quorvel.Game.Shell;

/// <summary>The preview of a photo: the screen blinks, and the picture stands in a frame of its own shape.</summary>
public sealed class QVSnapshot : Component
{
    const float BlinkSeconds = 0.5f, FrameDelay = 0.3f, BlinkCameraDepth = 100, AlmostClear = 0.01f;

    SceneObject m_snapshotBgTransform = null!, m_snapshotTransform = null!;
    TextureWidget m_snapshotUITexture = null!;
    Widget m_maskSprite = null!;
    int m_textureMaxWidth, m_textureMaxHeight;

    /// <summary>The preview that woke last, for as long as it is there.</summary>
    public static QVSnapshot? Current => World.State<Latest>().Preview.IfExists();

    /// <summary>Hears every click of the frame's buttons; by default the <see cref="Snapshot"/> on the same object does.</summary>
    public Action? ButtonClickTarget { get; set; }

    public SoundClip? ButtonClickAudioClip { get; set; }

    IEnumerable<SceneObject> Buttons =>
        m_snapshotBgTransform.Children.Where(child => child.Name.StartsWith("Button", StringComparison.Ordinal));

    public void ShowSnapshot(Texture texture)
    {
        m_snapshotUITexture.Texture = texture;
        // The picture is stretched over the whole space at first; the scale of the frame, its
        // ancestor, then gives it its own proportions.
        m_snapshotUITexture.Size = new(m_textureMaxWidth, m_textureMaxHeight);
        m_snapshotTransform.LocalScale = Vector3.One;

        // With a space of 800 by 600, a texture of 600 by 600 gives 1 / 1.333 = 0.75: the frame
        // narrows and keeps its height.
        float ratio = (float)texture.Width / texture.Height / ((float)m_textureMaxWidth / m_textureMaxHeight);
        m_snapshotBgTransform.Scaled(ratio, 1);
        // Buttons are children of the frame and would be squeezed with it, so they take the
        // inverse, 1.333 for 0.75.
        foreach (var button in Buttons) button.Scaled(1 / ratio, 1);

        m_maskSprite.Owner.Active = true;
        TZScreenFade.ShowScreenFade(TZScreenFade.FadeMode.FadeOut, Colour.Black, BlinkSeconds, fade =>
        {
            fade.Release();
            CallLater(ShowFrame, FrameDelay);
        }, BlinkCameraDepth);
    }

    public void CloseSnapshot()
    {
        m_maskSprite.Alpha = AlmostClear;
        m_maskSprite.Owner.Active = false;
        m_snapshotBgTransform.Active = false;
    }

    protected override void OnWake()
    {
        m_maskSprite = Owner.Part<Widget>("MaskTexture");
        m_snapshotBgTransform = Owner.Part("SnapshotBg");
        m_snapshotTransform = m_snapshotBgTransform.Part("SnapshotTexture");
        m_snapshotUITexture = m_snapshotTransform.Require<TextureWidget>();
        CloseSnapshot();

        // Measured before ShowSnapshot sets the scale to one: a width of 400 at scale 2 is kept as
        // 800.
        var area = m_snapshotUITexture.Size * m_snapshotTransform.LocalScale.XY();
        (m_textureMaxWidth, m_textureMaxHeight) = ((int)area.X, (int)area.Y);
        foreach (var button in Buttons)
        {
            button.Require<Button>().Clicked += OnButtonClick;
            if (button.Name is "ButtonEmail" or "ButtonShare") button.Active = false;
        }

        // A target that was set before waking is kept.
        if (Owner.Get<Snapshot>() is { } panel) ButtonClickTarget ??= panel.OnSnapshotButtonClick;
        World.State<Latest>().Preview = this;
    }

    void ShowFrame()
    {
        m_maskSprite.Alpha = 1;
        m_maskSprite.Owner.Active = true;
        m_snapshotBgTransform.Active = true;
    }

    void OnButtonClick()
    {
        // The frame is hidden before the target hears of the click.
        if (Button.Current?.Owner.Name == "ButtonClose") CloseSnapshot();
        if (ButtonClickAudioClip != null) TZSound2D.PlayEffect(ButtonClickAudioClip, loop: false, volume: 1, delay: 0);
        ButtonClickTarget?.Invoke();
    }

    sealed class Latest
    {
        public QVSnapshot? Preview;
    }
}
