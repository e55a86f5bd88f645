/*
 * Follows Team.UpdateInviteInf from Start to OnDestroy and shows or hides Root to match the newest
 * invitation. It is Root that is switched off, not the component, so updates still arrive while
 * the hint is hidden. Listeners of OnShownChanged hear of both changes.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Announces the newest invitation with its mode; a press opens the invitations.</summary>
public partial class UIBattleInviteHint : UIComponent
{
    private const int HintSystem = 11;
    private const int HintSecondsKey = 1;

    public SceneObject Root = null!;
    public RawImage? InviteIcon;
    public SceneObject? DuelObj;
    public SceneObject? TeamObj;
    public Text? InviteModeText;

    private float mDisableTime;

    /// <summary>Raised as the hint shows (true) or hides (false).</summary>
    public event Action<bool>? OnShownChanged;

    /// <summary>Whether the hint hides itself a while after the last change.</summary>
    public bool IsDefaultDisable { get; set; }

    private static FormTeamDataManager Team => PlayerDataManager.sInstance.TeamDataMangaer;

    public void Initialize(bool defaultDisable) => IsDefaultDisable = defaultDisable;

    public void ShowInviteDetail() => InvitedForTeamPanel.Show();

    protected override void Start()
    {
        base.Start();
        Team.UpdateInviteInf += OnUpdateNewInvite;
        // Without the config entry the delay is 0.
        mDisableTime = SystemConfigDataManager.sInstance.GetSystemConfigData(HintSystem, HintSecondsKey)?.Value ?? 0;
        Root.SetActive(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Team.UpdateInviteInf -= OnUpdateNewInvite;
        // Listeners told that the hint is shown are told of its end here, since Hide will not run.
        if (Root != null && Root.ActiveSelf)
            OnShownChanged?.Invoke(false);
    }

    private void OnUpdateNewInvite()
    {
        // A Hide still pending from an earlier invitation would cut the new one's time short.
        CancelInvoke(Hide);
        if (Team.GetNewestInviteReq() is not { } invite)
        {
            Hide();
            return;
        }
        // Respawn modes share one text and icon; the duel and team marks below go by the
        // invitation's own mode.
        var mode = InviteJoinTeamItem.IsRespawnMode(invite.Mode) ? GAME_MODE.GmRebornMultiFlag : invite.Mode;
        InviteModeText?.Value = GameMatchManager.GetModeText(mode);
        ResourceLoadHelper.LoadTexture(FormTeamDataManager.GetBattleInviteIconPath(mode), InviteIcon);
        if (IsDefaultDisable)
            Invoke(Hide, mDisableTime);
        Root.SetActive(true);
        DuelObj?.SetActive(invite.Mode == GAME_MODE.GmDuel);
        TeamObj?.SetActive(invite.Mode != GAME_MODE.GmDuel);
        OnShownChanged?.Invoke(true);
    }

    private void Hide()
    {
        // Hiding a hint that is already hidden raises no event.
        var wasShown = Root.ActiveSelf;
        Root.SetActive(false);
        if (wasShown)
            OnShownChanged?.Invoke(false);
    }
}
