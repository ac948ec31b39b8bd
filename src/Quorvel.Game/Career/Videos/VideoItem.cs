using System.Globalization;

namespace Quorvel.Game.Career.Videos;

/// <summary>One row of the phone's list. The two rows that are always at its foot stand for no video.</summary>
public sealed class VideoItem : Component
{
    public event ED_1Param<VideoItem>? playClick;

    public event ED_1Param<VideoItem>? deleteVide;

    /// <summary>Its place from the foot of the list when it was made, from 1.</summary>
    public int index { get; set; } = -1;

    public int videoNum { get; set; } = -1;

    public TextureWidget textureVideo => Owner.Part<TextureWidget>("Texture_video");

    public Label information => Owner.Part<Label>("information");

    public void ShowLikes(float likes) => information.Text =
        StringsTemplate.Text("Infor_066").Replace("%i", likes.ToString("0", CultureInfo.InvariantCulture), StringComparison.Ordinal);

    public void ClickPlay()
    {
        Common.PlaySoundEffect("Common:001");
        playClick?.Invoke(this);
    }

    public void DeleteVideo()
    {
        Common.PlaySoundEffect("Common:001");
        deleteVide?.Invoke(this);
    }

    protected override void OnStart()
    {
        if (index is 1 or 2) ShowLikes(0);
    }
}
