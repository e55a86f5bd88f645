/*
 * Shows Team.InviteReqList as pooled rows in a single shared panel. Show loads the panel if there
 * is none, activates it and calls RefreshInviterItem, which also runs on UpdateInviteInf while the
 * panel is enabled. Hiding keeps the panel and its rows for the next Show.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The invitations that the player has received, one row for each inviter, oldest first.</summary>
public partial class InvitedForTeamPanel : UIComponent
{
    private const string PrefabPath = "UI/Prefab/Page/InvitedForTeamPanel";

    public static InvitedForTeamPanel? sInstance;

    public Button RefuseAllBtn = null!;
    public Button CloseBtn = null!;
    public Text Title = null!;
    public InviteJoinTeamItem InviterItem = null!;
    public Transform GridTrans = null!;

    private ObjectPool<InviteJoinTeamItem>? mInviterItemPool;

    private static FormTeamDataManager Team => PlayerDataManager.sInstance.TeamDataMangaer;

    public static void Show()
    {
        if (sInstance == null)
            sInstance = UIRoot.Load<InvitedForTeamPanel>(PrefabPath);
        if (sInstance == null)
            return;
        sInstance.SceneObject.SetActive(true);
        // A hidden panel hears no updates, so the rows are rebuilt at each opening.
        sInstance.RefreshInviterItem();
    }

    public void Hide() => SceneObject.SetActive(false);

    public void OnClickRefuseAllBtn()
    {
        foreach (var invite in Team.InviteReqList)
            NetworkManager.sInstance.Send(new invite_team_agree { TeamId = invite.TeamId, Agree = false });
        // The list is emptied after the loop, which still needs its team ids for the refusals.
        Team.RemoveInviteAll();
        Hide();
    }

    public void OnClickCloseBtn() => Hide();

    protected override void OnEnable()
    {
        base.OnEnable();
        Team.UpdateInviteInf += RefreshInviterItem;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Team.UpdateInviteInf -= RefreshInviterItem;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The test keeps a panel that is destroyed late from clearing the reference to a newer
        // one.
        if (sInstance == this)
            sInstance = null;
    }

    private void RefreshInviterItem()
    {
        mInviterItemPool ??= new ObjectPool<InviteJoinTeamItem>(InviterItem);
        // Rows in use go back to the pool first; otherwise a refresh would add the same
        // invitations a second time.
        mInviterItemPool.FreeAll();
        foreach (var invite in Team.InviteReqList)
        {
            var row = mInviterItemPool.Allocate(GridTrans);
            row.OnRemoveAllFinished = row.OnAgreeSuccess = Hide;
            row.SetItem(invite);
        }
        Title.Value = Loc.Text("LOC_BATTLE_INVTE");
    }
}
