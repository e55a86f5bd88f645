/*
 * Fills the battle HUD's skill bar with buttons for the own ship's skills and decides whether the
 * ship row or the squadron row is in view. Initialize builds the buttons once the skill list and
 * the avatar both exist; until then each update event tries again. Ship skills stay in
 * ShipContainer, while squadron skills wait in OutScreenContainer until SetCurrentPlane moves the
 * matching ones into PlaneContainer. ShowRow places the rows and hands out the hot keys, so it has
 * to run after buttons have changed parent or order.
 */
namespace Tidewake.Game.Battle;

/// <summary>The skill bar: the ship's skills or, on a carrier, those of the selected squadron.</summary>
public partial class UIRodazeRiroSkill : UIComponent
{
    // A row is moved out of sight rather than hidden, so that its buttons keep counting.
    private static readonly Vector3 mOutScreenLocalPos = new(0, -1000, 0);

    public UIShipSkillButton ButtonTemplate = null!;
    public Transform ShipContainer = null!;
    public Transform PlaneContainer = null!;
    public Transform OutScreenContainer = null!;
    public Button ShipSkillSwitchBtn = null!;
    public Button PlaneSkillSwitchBtn = null!;

    private readonly List<UIShipSkillButton> mButtons = [];
    private readonly List<UIShipSkillButton> mPlaneSkillButtonList = [];
    /// <summary>
    /// The part of mPlaneSkillButtonList that fits the current squadron; UpdatePlaneSkillButtonUI
    /// refreshes just these.
    /// </summary>
    private readonly List<UIShipSkillButton> mShowPlaneSkillButtonList = [];
    private bool mIsSkillButtonInilized;
    /// <summary>
    /// Set by OnRerevive and used up by the first update event that finds the buttons built, which
    /// then refreshes them.
    /// </summary>
    private bool mIsRevive;
    /// <summary>
    /// The player's last choice of row. It outlives a change of squadron, because SetCurrentPlane
    /// reads it again.
    /// </summary>
    private bool mIsShowPlaneSkill = true;
    private ShipPlane? mCurrentShipPlane;

    /// <summary>By the skill's type.</summary>
    public Dictionary<int, UIShipSkillButton> ShipSkillButtonDic { get; set; } = [];

    public List<UIShipSkillButton> PlaneSkillButtonList => mPlaneSkillButtonList;

    /// <summary>
    /// The numbers have to equal the PlaneSkillType of the skill infos: PLANE_DIVE gives 3 and so
    /// picks the buttons of type 3. The 0 for other mounts matches no squadron button, since those
    /// are built from types 1 to 5 only.
    /// </summary>
    public static int GetPlaneSkillType(ShipMountGroupType groupType) =>
        groupType switch
        {
            ShipMountGroupType.PLANE_FIGHTER => 1,
            ShipMountGroupType.PLANE_BOMBER => 2,
            ShipMountGroupType.PLANE_DIVE => 3,
            ShipMountGroupType.PLANE_TAS_BOMBER => 4,
            ShipMountGroupType.PLANE_TAS_DIVE => 5,
            _ => 0,
        };

    /// <summary>Builds the buttons, once both the ship and its skill list have come.</summary>
    public void Initialize()
    {
        if (mIsSkillButtonInilized)
            return;
        // Old buttons must be gone before new ones are added, because names and hot keys come from
        // sibling indexes.
        foreach (var button in mButtons)
            DestroyImmediate(button.SceneObject);
        mButtons.Clear();
        ShipSkillButtonDic.Clear();
        mPlaneSkillButtonList.Clear();
        mShowPlaneSkillButtonList.Clear();
        ShipContainer.SceneObject.SetActive(true);
        PlaneContainer.SceneObject.SetActive(true);
        // The switches go last and each ship skill is later put first, so the skills take the
        // indexes from 0. Skills A, B, C end up as C 0, B 1, A 2, with the switch behind them.
        ShipSkillSwitchBtn.Transform.Parent!.SetAsLastSibling();
        PlaneSkillSwitchBtn.Transform.Parent!.SetAsLastSibling();
        // If either is missing, the flag stays false and the next update event tries again.
        if (BattleDataManager.sInstance.CurrShipSkillInfo is { } skills && CurrentBattle.Avatar is { } ship)
        {
            foreach (var skill in skills)
                InstantialSkillButton(skill, ship.InstanceId);
            mIsSkillButtonInilized = true;
        }
        // Comes after the loop because each insertion shifts the indexes from which the hot keys
        // are assigned.
        SetShipSkillVisable();
    }

    public void OnUpdateShipSkillInfo()
    {
        // Before the buttons exist, Initialize builds them. Once they exist and no revive is
        // pending, it returns at once, so an ordinary update changes nothing here.
        if (!mIsSkillButtonInilized || !mIsRevive)
        {
            Initialize();
            return;
        }
        mIsRevive = false;
        foreach (var button in ShipSkillButtonDic.Values.Concat(mPlaneSkillButtonList))
            button.UpdateShipSkillData();
    }

    public void OnRerevive()
    {
        (mIsSkillButtonInilized, mIsRevive) = (false, true);
        Initialize();
    }

    /// <summary>
    /// Only leaving the plane view needs work; on entering, SetCurrentPlane chooses the row when it
    /// learns the squadron.
    /// </summary>
    public void SwitchPlaneView(bool isPlaneView)
    {
        if (!isPlaneView)
            SetSwitchButtonVisable(false);
    }

    public void SetCurrentPlane(ShipPlane shipPlane)
    {
        if (mPlaneSkillButtonList.Count == 0)
            return;
        // Must precede the refresh at the end, which reads mCurrentShipPlane.
        Follow(shipPlane);
        var type = GetPlaneSkillType(shipPlane.ShipMountType);
        mShowPlaneSkillButtonList.Clear();
        foreach (var button in mPlaneSkillButtonList)
        {
            var matches = button.ShipSkillInfo?.PlaneSkillType == type;
            button.Transform.SetParent(matches ? PlaneContainer : OutScreenContainer, keepWorldPose: false);
            if (!matches)
                continue;
            button.Transform.SetAsFirstSibling();
            mShowPlaneSkillButtonList.Add(button);
        }
        var hasSkills = mShowPlaneSkillButtonList.Count > 0;
        SetSwitchButtonVisable(hasSkills);
        // With the switches shown, the ship row still appears if the player last chose it.
        ShowRow(hasSkills && mIsShowPlaneSkill ? PlaneContainer : ShipContainer);
        UpdatePlaneSkillButtonUI();
    }

    public void SetSwitchButtonVisable(bool isVisable)
    {
        ShipSkillSwitchBtn.Transform.Parent!.SceneObject.SetActive(isVisable);
        PlaneSkillSwitchBtn.Transform.Parent!.SceneObject.SetActive(isVisable);
        // Without switches the player could not leave the squadron row, so hiding them also brings
        // the ship row back. Showing them leaves the choice of row to the caller.
        if (!isVisable)
            SetShipSkillVisable();
    }

    public void SetShipSkillVisable() => ShowRow(ShipContainer);

    public void SetPlaneSkillVisable() => ShowRow(PlaneContainer);

    public void UpdatePlaneSkillButtonUI()
    {
        foreach (var button in mShowPlaneSkillButtonList)
            button.SetPlaneSkillState(mCurrentShipPlane);
    }

    public void OnClickShipSkillSwitch()
    {
        // Each switch is named after the row it stands in, so the one in the ship row leads to the
        // squadron row.
        mIsShowPlaneSkill = true;
        SetPlaneSkillVisable();
    }

    public void OnClickPlaneSkillSwitch()
    {
        mIsShowPlaneSkill = false;
        SetShipSkillVisable();
    }

    protected override void Start()
    {
        mIsSkillButtonInilized = mIsRevive = false;
        Initialize();
        BattleDataManager.sInstance.OnUpdateShipSkillInfo += OnUpdateShipSkillInfo;
        PlayerDataManager.sInstance.PlayerSkill.OnPlayerSkillEffectUpdated += OnUpdateShipSkillInfo;
        SetSwitchButtonVisable(false);
    }

    protected override void OnDestroy()
    {
        // Both events belong to singletons, which would otherwise go on calling a destroyed bar.
        BattleDataManager.sInstance.OnUpdateShipSkillInfo -= OnUpdateShipSkillInfo;
        PlayerDataManager.sInstance.PlayerSkill.OnPlayerSkillEffectUpdated -= OnUpdateShipSkillInfo;
    }

    private void InstantialSkillButton(ShipSkillInfoRsp.SkillInfo skill, ulong shipId)
    {
        if (skill.SkillId < 1 || ShipSkillDataManager.sInstance.GetShipSkillData(skill.SkillId) is not { } row)
            return;
        var isPlaneSkill = skill.PlaneSkillType is >= 1 and <= 5;
        var button = Instantiate(ButtonTemplate, isPlaneSkill ? OutScreenContainer : ShipContainer);
        mButtons.Add(button);
        (button.Data, button.ShipInstanceId) = (row, shipId);
        // Data and ShipInstanceId are set first, in that order: Init reads the data row, and
        // ShipInstanceId needs its target type to replace the duration that Data has set.
        button.Init(skill);
        button.InitOnAvatarShipInitialized();
        if (isPlaneSkill)
        {
            button.Name = "UIPlaneSkillButton_" + button.Transform.SiblingIndex;
            mPlaneSkillButtonList.Add(button);
            return;
        }
        button.Transform.SetAsFirstSibling();
        button.Name = "UIShipSkillButton_" + button.Transform.SiblingIndex;
        if (!ShipSkillButtonDic.TryAdd(row.Type, button))
            Log.Error("Error! InstantialSkillButton The Ship Has More Then 2 Some Type Skill! Type Is： " + row.Type);
    }

    private void ShowRow(Transform row)
    {
        ShipContainer.LocalPosition = PlaneContainer.LocalPosition = mOutScreenLocalPos;
        row.LocalPosition = Vector3.Zero;
        // Runs over the buttons of both rows and the off-screen ones, so that those outside the
        // shown row get -1 and give up their key.
        foreach (var button in mButtons)
            HotKeySlot.Assign(
                button,
                button.Transform.Parent == row ? button.Transform.SiblingIndex : -1,
                HotKey.HOTKEY_SKILL_1,
                HotKey.HOTKEY_SKILL_2
            );
    }

    private void Follow(ShipPlane mount)
    {
        // The handlers come off before they are added, so following the same mount again, as
        // OnPlaneTakeOff does to reach its present PlaneHost, does not double them.
        mCurrentShipPlane?.OnPlaneTakeOff -= OnPlaneTakeOff;
        mCurrentShipPlane?.PlaneHost?.OnPlaneAttackTypeListener -= OnPlaneAttackTypeChange;
        mCurrentShipPlane = mount;
        mount.OnPlaneTakeOff += OnPlaneTakeOff;
        mount.PlaneHost?.OnPlaneAttackTypeListener += OnPlaneAttackTypeChange;
    }

    private void OnPlaneTakeOff(ShipPlane shipPlane)
    {
        Follow(mCurrentShipPlane!);
        UpdatePlaneSkillButtonUI();
    }

    /// <summary>
    /// The attack type is part of what SetPlaneSkillState tests, so a change can grey a button or
    /// free it.
    /// </summary>
    private void OnPlaneAttackTypeChange(PlaneAttackType type) => UpdatePlaneSkillButtonUI();

    /// <summary>
    /// Hidden sits on the Stack around each switch, which is the parent that SetSwitchButtonVisable
    /// turns on and off.
    /// </summary>
    private Node Layout() =>
        Area(
                Area(
                        Row(
                                Stack(
                                        RoundButton(56, null, OnClickShipSkillSwitch, Icon(Naval.Warplane))
                                            .Bind(out ShipSkillSwitchBtn)
                                    )
                                    .Hidden()
                            )
                            .At(Edge.BottomLeft)
                            .Bind(out ShipContainer),
                        Row(
                                Stack(
                                        RoundButton(56, null, OnClickPlaneSkillSwitch, Icon(Naval.Warship))
                                            .Bind(out PlaneSkillSwitchBtn)
                                    )
                                    .Hidden()
                            )
                            .At(Edge.BottomLeft)
                            .Bind(out PlaneContainer),
                        Row().At(Edge.BottomLeft, 0, mOutScreenLocalPos.Y).Bind(out OutScreenContainer)
                    )
                    .Size(0)
                    .At(Edge.BottomLeft),
                Prototype<UIShipSkillButton>().Bind(out ButtonTemplate)
            )
            .Size(400, UIBattleConsumableButton.Size);
}
