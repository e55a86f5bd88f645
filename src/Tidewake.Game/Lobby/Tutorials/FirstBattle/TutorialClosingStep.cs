namespace Tidewake.Game.Lobby;

/// <summary>The officer's last words, which say how the battle went: the box's own when it was won, others when not.</summary>
public class TutorialClosingStep : TutorialDialogStep
{
    /// <summary>Text ids said in place of the box's own after a battle lost, or drawn.</summary>
    public string[] LostContent = [];

    protected override void OnStepStart()
    {
        // The box reads its text ids as it first opens, with this step.
        if (Dialog is DialogController words && LostContent.Length > 0 && !IsWon)
            words.ContentStrList = [.. LostContent];
        base.OnStepStart();
    }

    private static bool IsWon => BattleDataManager.sInstance?.CurrentBattleResult is { Iswin: true };
}
