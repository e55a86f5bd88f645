/*
 * Switches the page between the result board, the team statistics and the battle events. There is
 * no stored tab: which view is open is read back from the objects that are active. The toggle
 * handlers hide the other detail view, and the Show methods then hide the board through
 * ShowResultBoard, which also stops the victory effects. SetTeamBattleInfo must run before
 * ShowTeamBattleInfo, because it creates the two team pages.
 */
namespace Tidewake.Game.Battle;

public partial class PvpBattleResultPanel
{
    public SceneObject ResultBoard;
    public Toggle BattleRewardToggle;
    public Toggle TeamBattleToggle;
    public Toggle BattleEventToggle;
    public SceneObject TeamBattleInfoPage;
    public UIPvpTeamInfPage TeamMembersInfo;
    public UIRoyaleTeamInfPage RoyaleTeamMembersInfo;
    public Transform TeamMemberInfoPTrans;
    public UIBattleEventResult BattleEventResultPrefab;
    public Transform BattleEventParent;

    private UIPvpTeamInfPage mTeamMembersInfo = null!;
    private UIRoyaleTeamInfPage mRoyaleTeamMembersInfo = null!;
    private UIBattleEventResult? mBattleEventResult;

    public bool IsTeamBattleInfoOpen => TeamBattleInfoPage.ActiveSelf;

    public bool IsBattleEventOpen => mBattleEventResult != null && mBattleEventResult.SceneObject.ActiveSelf;

    public void OnBattleRewardToggle(bool isOn)
    {
        // A switch-off is ignored for an observer: StartOnLiveResult has opened the team page
        // before InitOnStart sets the toggles, and such a call would otherwise bring the board
        // back over it.
        if ((isOn || !IsObserver) && (IsTeamBattleInfoOpen || IsBattleEventOpen))
            OnClickCheckSelfBtn();
    }

    public void OnTeamBattleToggle(bool isOn)
    {
        // For an observer the page is already open when InitOnStart switches this toggle on, so it
        // is neither filled nor reported twice.
        if (!isOn || IsTeamBattleInfoOpen)
            return;
        mBattleEventResult?.SceneObject.SetActive(false);
        ShowTeamBattleInfo();
    }

    public void OnBattleEventToggle(bool isOn)
    {
        if (!isOn || IsBattleEventOpen)
            return;
        TeamBattleInfoPage.SetActive(false);
        ShowBattleEvent();
    }

    public void OnClickCheckSelfBtn()
    {
        Report("player_statistics");
        mBattleEventResult?.SceneObject.SetActive(false);
        TeamBattleInfoPage.SetActive(false);
        ShowResultBoard(true);
    }

    private void SetTeamBattleInfo()
    {
        mTeamMembersInfo = Instantiate(TeamMembersInfo, TeamMemberInfoPTrans);
        mRoyaleTeamMembersInfo = Instantiate(RoyaleTeamMembersInfo, TeamMemberInfoPTrans);
        foreach (var page in (TeamInfPage[])[mTeamMembersInfo, mRoyaleTeamMembersInfo])
        {
            page.IsOrder = true;
            page.SceneObject.SetActive(false);
        }
    }

    private void ShowResultBoard(bool isShown)
    {
        ResultBoard.SetActive(isShown);
        if (!isShown)
            CloseEffect();
    }

    private void ShowTeamBattleInfo()
    {
        Report("team_statistics");
        ShowResultBoard(false);
        // A record carries its own mode, whereas Live.GameMode tells of the live battle and could
        // pick the wrong page for it.
        var isRoyale = (mIsBattleRecord ? (GAME_MODE)mBattleData!.GameMode : Live.GameMode) == GAME_MODE.GmChiji;
        mRoyaleTeamMembersInfo.SceneObject.SetActive(isRoyale);
        mTeamMembersInfo.SceneObject.SetActive(!isRoyale);
        TeamInfPage page = isRoyale ? mRoyaleTeamMembersInfo : mTeamMembersInfo;
        if (mIsBattleRecord)
            page.SetUIOnBattleRecord(mBattleData!);
        else
            page.SetUIOnBattleResult();
        TeamBattleInfoPage.SetActive(true);
    }

    private void ShowBattleEvent()
    {
        if (mRodazeRiroCount == null)
            return;
        ShowResultBoard(false);
        // Created on the first opening and kept; later openings show the same instance, and Init
        // fills it again.
        mBattleEventResult ??= Instantiate(BattleEventResultPrefab, BattleEventParent);
        mBattleEventResult.SceneObject.SetActive(true);
        mBattleEventResult.Init(mRodazeRiroCount);
    }
}
