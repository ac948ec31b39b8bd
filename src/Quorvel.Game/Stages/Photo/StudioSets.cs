namespace Quorvel.Game.Stages.Photo;

/// <summary>The three backdrops, counted from 1. Each is a studio and the screen that hangs in it.</summary>
public static class StudioSets
{
    public const string studioName = "POO8_PR_Studio_0", screenName = "POO8_PR_Screen_0";
    public const int Count = 3;

    /// <summary>The one that is up; 0 if none is.</summary>
    public static int Current => Enumerable.Range(1, Count).FirstOrDefault(number => Group.Part(studioName + number).Active);

    static SceneObject Group => SceneTree.Find("Art")!.Part("P008_BackGround");

    public static void SetScenesBack(int chosen)
    {
        for (int number = 1; number <= Count; number++)
            Group.Part(screenName + number).Active = Group.Part(studioName + number).Active = number == chosen;
    }
}
