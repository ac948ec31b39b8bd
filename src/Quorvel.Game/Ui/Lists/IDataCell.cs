namespace Quorvel.Game.Ui.Lists;

/// <summary>
/// A component on a cell of a <see cref="ScrollViewSwapper"/>, which is told what to show each time the cell is used anew.
/// </summary>
public interface IDataCell
{
    /// <param name="showTimes">How often the coming item has been in view, this time included.</param>
    void OnDataEnter(int showTimes) { }

    void OnDataChanged(object? data);
}
