namespace Quorvel.Content.Controls;

/// <summary>The depths of panels, from the bottom up. The UI root is 0, and the scene's touch blocker lies over them all.</summary>
public static class Sheets
{
    public const int List = 10, PulledOut = 20, Hint = 30, Reward = 40, Menu = 200, Dialog = 300, Photo = 400;
}
