/*
 * Tutorial progress queries and requests. A tutorial counts as running while InTriggerTutorialList
 * has entries, so callers change that state by editing the list.
 */
namespace Tidewake.Game.Lobby;

public partial class TutorialRuntimeData : RuntimeDataManager
{
    public List<int> InTriggerTutorialList { get; } = [];

    /// <summary>
    /// Computed on each read: one id in the list gives true, and removing the last gives false.
    /// </summary>
    public bool IsInTutorial => InTriggerTutorialList.Count > 0;

    public void OnReciveTutorial(user_guide_list list) { }

    /// <summary>
    /// Compares with the first guide's id alone and does not look at InTriggerTutorialList.
    /// </summary>
    public bool Contains(int tutorialId) => tutorialId == GlobalDefine.TUTORIAL_FIRST_GUIDE_ID;

    /// <summary>
    /// Runs callback before returning; null throws here, unlike in SendFinishTutorial, where
    /// callback may be null.
    /// </summary>
    public void SendGetTutorialList(Action callback) => callback();

    public bool CheckAvaTriggerTutorial() => false;

    public bool CheckCanTrigger(int tutorialId) => false;

    /// <summary>
    /// Does not invoke callback, so keep required follow-up steps out of it.
    /// </summary>
    public void SendFinishTutorial(int tutorialId, Action<bool>? callback) { }

    public void SendStartTutorial(int tutorialId) { }
}
