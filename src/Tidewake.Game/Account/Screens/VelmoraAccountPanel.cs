namespace Tidewake.Game.Account;

/// <summary>
/// The account tab of the edition that another company runs on its own account platform. Only patches offer it:
/// the phone binding and the agreement pages are that company's, so most of its buttons have no action here.
/// </summary>
public partial class VelmoraAccountPanel : UISettingBase
{
    private const int PhoneBindRewardSubId = 88;

    private static readonly GameItemType[] sOwnable =
    [
        GameItemType.SHIP,
        GameItemType.PAINT,
        GameItemType.COMMANDER,
        GameItemType.PORT,
        GameItemType.AVATAR_PORTRAIT,
    ];

    public Text playerID = null!;
    public SceneObject LogoutButton = null!;
    public SceneObject FeedBackButton = null!;
    public SceneObject BindRoot = null!;
    public SceneObject BindButton = null!;
    public SceneObject MonthBindButton = null!;
    public SceneObject BindedRoot = null!;
    public Transform RewardParent = null!;
    public UIGameItemBox RewardItemTemplate = null!;

    private ObjectPool<UIGameItemBox>? mRewardItemPool;
    private SceneObject mRewardRow = null!;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    /// <summary>The reward for binding a phone; a missing entry or reward leaves the list as it is.</summary>
    public void SetupBindRewards()
    {
        if (
            SystemConfigDataManager.sInstance.GetSystemConfigData((int)SYS_CONFIG_E.SysSys, PhoneBindRewardSubId)
                is not { } entry
            || RewardDataManager.sInstance.GetData(entry.Value) is not { } rewards
        )
            return;
        ShowRewards([.. rewards.Select(reward => reward.CovertToResource())]);
    }

    public void ShowRewards(GameItemBase[] items)
    {
        mRewardItemPool ??= new ObjectPool<UIGameItemBox>(RewardItemTemplate);
        mRewardItemPool.FreeAll();
        mRewardRow.SetActive(items.Length > 0);
        for (var i = 0; i < items.Length; i++)
        {
            var box = mRewardItemPool.Allocate(RewardParent);
            box.SetGameItem(items[i]);
            box.Transform.SiblingIndex = i;
            box.HideItemBG();
            box.CommanderRepeateGameObject?.SetActive(false);
            if (sOwnable.Contains(box.ItemType) && box.IsOwnTheItem)
                box.SetMiddleString(Loc.Text("LOC_STORE_CRATE_OWNED"));
        }
    }

    /// <summary>The phone binding's state is the edition company's; its patches fill this in.</summary>
    public void UpdateButtonState(object? message = null) { }

    public void OnBindMobileClick() { }

    public void OnMonthBindMobileClick() { }

    public void OnVelmoraUserList() { }

    public void OnLogout() => ICustomSdk.Logout();

    protected override void Awake()
    {
        playerID.Value = Player.CurrentPlayerData.EncryptedUserId;
        UpdateButtonState();
        Player.MessageHandler.onUpdateRoleFuncdTable.AddListener(OnRoleFuncdTable);
    }

    protected override void OnDestroy() =>
        Player.MessageHandler.onUpdateRoleFuncdTable.RemoveListener(OnRoleFuncdTable);

    private void OnRoleFuncdTable(object message) => UpdateButtonState(message);

    private Node Layout() =>
        Column(
            Section(
                "LOC_KV_ACCOUNT_PAGE_PROFILE",
                Field("LOC_KV_ACCOUNT_PAGE_PLAYER_ID", Label().Bold().Bind(out playerID))
            ),
            Section(
                    "LOC_VM_ACCOUNT_PHONE",
                    Field("LOC_KV_ACCOUNT_PAGE_BIND_REWARD", Row().Gap(8).Bind(out RewardParent))
                        .Bind(out mRewardRow)
                        .Hidden(),
                    Actions(
                        Button("LOC_VM_ACCOUNT_BIND", OnBindMobileClick, Emphasis.Primary).Bind(out BindButton),
                        Button("LOC_VM_ACCOUNT_MONTH_BIND", OnMonthBindMobileClick).Bind(out MonthBindButton)
                    )
                )
                .Bind(out BindRoot),
            Paragraph("LOC_VM_ACCOUNT_BOUND").Bind(out BindedRoot).Hidden(),
            Section(
                "LOC_KV_ACCOUNT_PAGE_HELP",
                Actions(
                    Button("LOC_VM_ACCOUNT_AGREEMENTS", OnVelmoraUserList),
                    Button("LOC_VM_ACCOUNT_FEEDBACK", null).Bind(out FeedBackButton),
                    Button("LOC_VM_ACCOUNT_LOGOUT", OnLogout, Emphasis.Danger).Bind(out LogoutButton)
                )
            ),
            Prototype<UIGameItemBox>().Bind(out RewardItemTemplate)
        );
}
