namespace Quorvel.Game.Stages.Runner.Dialogs;

/// <summary>Before a run: the choice of a move, which the callback gets as a <see cref="P006Role.ActionType"/>.</summary>
public sealed class ChooseDialog : StageMenuDialog
{
    /// <summary>The hint at the first mode, on the first run.</summary>
    SceneObject mFinger = null!;

    public static void ShowDialog(PMiniGame? cur, ED_Void_I? callback) => Open<ChooseDialog>("UI/Base/Prefabs/ChooseDialog", cur, callback);

    protected override int? AnswerOf(string? button) => button switch
    {
        "Btn_Choose01" or "Btn_Close" => (int)P006Role.ActionType.Run_02,
        "Btn_Choose02" => (int)P006Role.ActionType.Run_03,
        "Btn_Choose03" => (int)P006Role.ActionType.Run_04,
        _ => null,
    };

    protected override void SuperAwake()
    {
        base.SuperAwake();
        Common.PlaySoundEffect("P006:019");
        mFinger = Owner.Part("finger");
        mFinger.Active = GameProgressData.IsFirstRunParkour;
    }
}
