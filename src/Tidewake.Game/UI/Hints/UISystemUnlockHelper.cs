/*
 * Decides whether a feature is open and passes the answer to the control's look, its clicks and
 * its unlock effect. Start records the looks, hooks up the clicks, evaluates once and then
 * subscribes to the player, page and feature events that may change the answer; OnDestroy undoes
 * those subscriptions. UpdateSystemUnlock is the main path: it stores the result in mIsUnlock,
 * which the other methods read, and redraws. The effect is handled apart from the lock, by
 * TryPlayUnlockEffect.
 */
namespace Tidewake.Game.UI;

/// <summary>Keeps a feature's control locked until the player's level opens it, and then marks it until it is clicked.</summary>
public partial class UISystemUnlockHelper : UIComponent
{
    /// <summary>
    /// The highest level that the lock message names: a row at 98 gives a message, while one at 99
    /// stays locked without a word.
    /// </summary>
    private const int HighestNamedLevel = 98;
    private const int LeftFleetCode = 1;

    public SystemUnlockType Id;
    public UILockType LockType;
    public INGAME_EFFECT UnlockEffectType;

    /// <summary>Whose clicks are watched, if not its own object's.</summary>
    public SceneObject? TriggerClick;

    /// <summary>The effect stays until all of these hold.</summary>
    public UISystemUnlockCond?[] CondList = [];
    /// <summary>
    /// Unlike CondList, these decide the lock itself. An empty list counts as met, and entries must
    /// not be null.
    /// </summary>
    public UISystemUnlockCond[] AdditionUnlockCondList = [];

    private SystemUnlockData? mSystemUnlock;
    /// <summary>
    /// Starts open, and UpdateSystemUnlock leaves it so for a system without a row.
    /// </summary>
    private bool mIsUnlock = true;
    private Transform? mUnlockEffect;
    private UIPage? mPage;

    /// <summary>The feature's action, which runs only while it is open.</summary>
    public Signal ClickEvent { get; } = new();
    public bool IsUnlock => mIsUnlock;
    /// <summary>
    /// Only a row that was found is kept; a missing one is looked up again at the next read.
    /// Initialize clears it because the Id changes.
    /// </summary>
    public SystemUnlockData? UnlockData => mSystemUnlock ??= SystemUnlockDataManager.sInstance.GetData(Id);

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private bool ConditionsHold => AdditionUnlockCondList.All(condition => condition.IsUnlocked());

    /// <summary>
    /// These lock a feature even when the player's level would open it.
    /// </summary>
    private bool IsRestricted =>
        Id switch
        {
            SystemUnlockType.Friend => Player.AgeLimitRuntimeManager.IsAgeLimitFriends,
            SystemUnlockType.Chat => Player.AgeLimitRuntimeManager.IsAgeLimitChat
                || Player.VelmoraYouthProtectData is { IsAntiBullyOpen: true },
            SystemUnlockType.TeamMatch => Player.AgeLimitRuntimeManager.IsAgeLimitTeam,
            SystemUnlockType.ShipCollection => ActivityShipCollectionManager.sInstance.GetActiveCollectionIdList().Count
                == 0,
            _ => false,
        };

    /// <summary>For one that is added at run time, before it starts.</summary>
    public void Initialize(SystemUnlockType id, Color brightnessColor, UILockType lockType, INGAME_EFFECT effectType) =>
        (Id, GreyBrightnessColor, LockType, UnlockEffectType, mSystemUnlock) = (
            id,
            brightnessColor,
            lockType,
            effectType,
            null
        );

    /// <summary>Level 0 never opens; a system without a row is always open.</summary>
    public bool CheckIsUnlock() =>
        UnlockData is not { } row || (row.Level != 0 && Player.CurrentPlayerData?.Level >= row.Level && ConditionsHold);

    /// <returns>Whether it is locked.</returns>
    public bool TryShowLockMessageBox()
    {
        if (mIsUnlock)
            return false;
        // An unmet extra condition is reported before the level, since reaching the level would
        // not open the feature.
        if (!ConditionsHold)
            UITipMessageBox.ShowLocId("LOC_FUNCITON_NONE");
        else if (UnlockData is { Level: <= HighestNamedLevel } row)
            UITipMessageBox.Show(Loc.Format("LOC_SYSTEM_UNLOCK", row.Level));
        return true;
    }

    public void UpdateSystemUnlock(bool updateEffect)
    {
        if (UnlockData is null)
            return;
        mIsUnlock = CheckIsUnlock() && !IsRestricted;
        // Only a locked fleet feature with a known player needs the membership lookup; the rest
        // can be drawn at once.
        if (mIsUnlock || Id != SystemUnlockType.Fleet || Player.CurrentPlayerData is not { } player)
        {
            Redraw(updateEffect);
            return;
        }
        // A member keeps the way to his fleet whatever his level.
        LocalCacheManager.sInstance.GetUserInfo(player.UserData, user =>
        {
            // The answer comes through a callback, by which time this object may be destroyed;
            // hence the check before drawing. A missing user or a fleet id of 0 leaves the lock as
            // it was.
            mIsUnlock |= user?.FleetId > 0;
            if (this != null)
                Redraw(updateEffect);
        });
    }

    public void UpdateRegisterCondition()
    {
        foreach (var condition in CondList)
            condition?.RegisterUpdate(TryPlayUnlockEffect);
    }

    public void TryPlayUnlockEffect()
    {
        // The effect needs an open feature that is either newly unlocked or has an unmet entry in
        // CondList. Null entries do not count as unmet.
        var isWanted =
            mIsUnlock
            && (
                Player.NewUnlockSystem.Contains((int)Id) || CondList.Any(condition => condition?.IsUnlocked() == false)
            );
        if (!isWanted)
            RemoveEffect();
        else if (mUnlockEffect == null && UnlockEffectType != INGAME_EFFECT.None)
            mUnlockEffect = IngameEffectPool.SpawnLocalEffect(UnlockEffectType, Transform);
    }

    public void DebugChangeUnlockStatus() { }

    protected override void Start()
    {
        // The looks must be recorded before the first evaluation below recolours anything.
        RememberLooks();
        if (LockType != UILockType.Hide)
            WatchClicks(TriggerClick ?? SceneObject);
        mPage = GetComponentInParent<UIPage>();
        // No effect yet: it waits for the page to fade in.
        UpdateSystemUnlock(updateEffect: false);
        mPage?.OnFadeInPage += TryPlayUnlockEffect;
        Player.OnUpdatePlayerData += OnPlayerChanged;
        UpdateRegisterCondition();
        if (Id == SystemUnlockType.Fleet)
            Player.FleetManager.OnFleetExitListener += OnFleetExit;
        else if (Id == SystemUnlockType.Chat)
            Player.VelmoraYouthProtectData?.OnYouthProtectDataChanged += OnYouthProtectChanged;
        else if (Id == SystemUnlockType.ShipCollection)
            Player.AnnounceData.OnActivityConfigUpdate += OnActivitiesChanged;
    }

    protected override void OnDestroy()
    {
        mPage?.OnFadeInPage -= TryPlayUnlockEffect;
        Player.OnUpdatePlayerData -= OnPlayerChanged;
        Player.FleetManager?.OnFleetExitListener -= OnFleetExit;
        Player.VelmoraYouthProtectData?.OnYouthProtectDataChanged -= OnYouthProtectChanged;
        Player.AnnounceData?.OnActivityConfigUpdate -= OnActivitiesChanged;
        mGreyLook?.Release();
    }

    private void WatchClicks(SceneObject target)
    {
        // The route is chosen once, so handlers must be on ClickEvent before Start for the button
        // to be used.
        if (ClickEvent.HasHandlers)
            target.GetComponent<Button>()?.OnClick.AddListener(OnButtonClick);
        else
            EventTriggerListener.Get(target).onClick += _ => OnButtonClick();
    }

    private void OnButtonClick()
    {
        TryShowLockMessageBox();
        // Remove is true only for the first click after the unlock. An unmet CondList entry can
        // bring the effect back at the next fade-in.
        if (Player.NewUnlockSystem.Remove((int)Id))
            RemoveEffect();
        if (mIsUnlock)
            ClickEvent.Invoke();
    }

    private void RemoveEffect()
    {
        if (mUnlockEffect != null)
            IngameEffectPool.DespawnEffectImmediate(mUnlockEffect);
        mUnlockEffect = null;
    }

    private void OnPlayerChanged()
    {
        // Player updates can open a feature but do not lock one that is already open.
        if (!mIsUnlock)
            UpdateSystemUnlock(updateEffect: true);
    }

    private void OnFleetExit(int code)
    {
        // Leaving the fleet can take away the access that membership gave, so the level decides
        // again.
        if (code == LeftFleetCode)
            UpdateSystemUnlock(updateEffect: true);
    }

    private void OnActivitiesChanged() => UpdateSystemUnlock(updateEffect: false);

    private void OnYouthProtectChanged()
    {
        mIsUnlock = CheckIsUnlock() && !IsRestricted;
        if (LockType == UILockType.Hide)
            SceneObject.SetActive(mIsUnlock);
    }
}
