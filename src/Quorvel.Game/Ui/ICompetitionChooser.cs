namespace Quorvel.Game.Ui;

/// <summary>What the speech window needs of the competition's chooser, the object "ChooseCompetition" beside it.</summary>
public interface ICompetitionChooser
{
    /// <summary>Why the card that was tapped last cannot be entered: the number of a "Remind_00" text.</summary>
    int number { get; }

    /// <summary>Puts the competition back to its step of choosing.</summary>
    void ResumeChoosing();

    void ShowSelf();
}
