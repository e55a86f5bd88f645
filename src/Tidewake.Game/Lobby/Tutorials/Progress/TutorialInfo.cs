namespace Tidewake.Game.Lobby;

/// <summary>A tutorial that the server counts as done, or has just answered for.</summary>
public class TutorialInfo
{
    public int Id;
    public bool IsFinished;

    public TutorialInfo(guide_info info) => (Id, IsFinished) = ((int)info.Id, info.Finish);

    public TutorialInfo(report_user_guide_rsp answer) => (Id, IsFinished) = ((int)answer.Id, answer.Finish);
}
