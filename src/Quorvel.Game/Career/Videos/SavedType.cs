namespace Quorvel.Game.Career.Videos;

/// <summary>A performance as it is recorded: what was danced, and the effects that were tapped meanwhile.</summary>
public sealed class SavedType
{
    /// <summary>In the order of the taps.</summary>
    public List<InnerType> typeList { get; } = [];

    /// <summary>The routine's entries; see <see cref="Routines.Moves"/>.</summary>
    public List<int> orderList { get; set; } = [];

    public void Clear()
    {
        typeList.Clear();
        orderList.Clear();
    }

    /// <param name="time">Seconds on the routine's clock.</param>
    /// <param name="location">The name of the effect.</param>
    public sealed record InnerType(float time = 0, string location = "")
    {
        /// <summary>A replay has played it. This is not stored.</summary>
        public bool danced { get; set; }
    }
}
