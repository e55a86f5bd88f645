/*
 * Fills the panel for one skill of one commander and turns its button clicks into callbacks. Init
 * stores the skill, the commander and the preview flag, then redraws the card and buttons, the
 * skill's texts and the retraining tip from them, so it can be called again whenever the selection
 * or the record changes. The learn, level-up and retrain clicks only hand the panel itself to a
 * listener, which reads CommanderInfo and CommanderSkill back from it; no request is sent here.
 * Reassigning needs no listener and opens the commander page directly.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The chosen skill beside the commander's card: its name, what it does and the buttons to learn it, to level the
/// commander up, to finish his retraining or to put another commander aboard.
/// </summary>
public partial class UICommanderSkillDetailInfo : UIComponent
{
    private const string RetrainType = "retrain_";
    private const string BrightIcon = "learnt_";

    /// <summary>
    /// The template that Layout binds; the card on show is the copy kept in mCommanderItem, which
    /// Card exposes.
    /// </summary>
    public UICommanderItem CommanderItem = null!;
    public RectTransform CommanderItemParent = null!;
    public SceneObject SelectBtnObject = null!;
    public SceneObject LevelUpBtnObject = null!;
    public SceneObject RetrainBtnObject = null!;
    public SceneObject ReAssignObject = null!;
    public SceneObject RetrainTipObject = null!;
    public RawImage SkillIconImage = null!;
    public Text SkillNameText = null!;
    public Text SkillDesText = null!;
    public Text SkillValueDesText = null!;
    /// <summary>
    /// A null listener makes its button's click do nothing, so the owner has to attach these before
    /// the buttons are of use.
    /// </summary>
    public Action<UICommanderSkillDetailInfo>? OnSelectedListener;
    public Action<UICommanderSkillDetailInfo>? OnLevelUpListener;
    public Action<UICommanderSkillDetailInfo>? OnRetrainListener;

    private bool mIsPreview;
    private UICommanderItem? mCommanderItem;

    public CommanderRuntimeInfo CommanderInfo { get; private set; } = null!;
    public CommanderLearnSkill CommanderSkill { get; private set; } = new();
    public UICommanderItem? Card => mCommanderItem;

    public void Init(CommanderLearnSkill skill, CommanderRuntimeInfo commander, bool isPreview)
    {
        (CommanderSkill, CommanderInfo, mIsPreview) = (skill, commander, isPreview);
        // These steps read the values just stored, so the assignment has to stay first.
        CreateCommander();
        SetSkillInfo();
        SetRetrainTipVisible();
    }

    public void CreateCommander()
    {
        // The card is copied once and then only refilled, so choosing skill after skill doesn't
        // pile up cards under the parent.
        if (mCommanderItem == null)
        {
            mCommanderItem = Instantiate(CommanderItem, CommanderItemParent);
            mCommanderItem.SceneObject.SetActive(true);
            mCommanderItem.Transform.SetAsFirstSibling();
        }
        mCommanderItem.Init(CommanderInfo);
        var (commander, skill, isActing) = (CommanderInfo, CommanderSkill, !mIsPreview);
        // Learning needs all four conditions: on a level where one skill is already chosen, the
        // others get no button, even though that level is unlocked.
        SelectBtnObject.SetActive(
            isActing
                && !commander.IsLearned(skill)
                && commander.IsSkillUnlocked(skill)
                && !commander.IsSkillLevelSelected(skill.Level)
        );
        // State decides between this button and the next, so they don't show together: when it is
        // set only retraining is offered, otherwise levelling up, unless the commander is at his
        // top level.
        LevelUpBtnObject.SetActive(isActing && !commander.IsMaxLevel && !commander.State);
        RetrainBtnObject.SetActive(isActing && commander.State);
        ReAssignObject.SetActive(
            isActing && commander.ShipId == PlayerDataManager.sInstance.ShipPackage.CurrentActive?.ShipId
        );
    }

    public void SetSkillInfo()
    {
        // Without data for the skill the method leaves early, and the icon and texts keep their
        // previous contents.
        if (CommanderInfo.GetSkillData(CommanderSkill) is not { } data)
            return;
        // The bright icon is used whatever the skill's state; a skill in retraining is told apart
        // by the colour of its name.
        ResourceLoadHelper.LoadTexture(data.GetIconPath(BrightIcon), SkillIconImage);
        var level = data.GetCommanderSkillInfo();
        var colour =
            CommanderInfo.GetSkillType(CommanderSkill) == RetrainType
                ? GlobalDefine.COLOR_T05
                : GlobalDefine.COLOR_WHITE;
        SkillNameText.Value = Util.WrapColor(level?.Name, colour);
        SkillDesText.Value = level?.BaseDesc ?? "";
        SkillValueDesText.Value = level?.PropertyDesc ?? "";
    }

    public void SetRetrainTipVisible() =>
        RetrainTipObject.SetActive(CommanderInfo.GetSkillType(CommanderSkill) == RetrainType);

    public void OnSelected() => OnSelectedListener?.Invoke(this);

    public void OnLevelUpClick() => OnLevelUpListener?.Invoke(this);

    public void OnRetrainClick() => OnRetrainListener?.Invoke(this);

    public void OnReAssignClick() => UIManager.sInstance.OpenPage(UIPAGE_TYPE.COMMANDER);

    // A column at the page's edge, as tall as the tree beside it: the commander's card, the skill, and at its foot the
    // buttons, where the thumb finds them on every screen.
    private Node Layout() =>
        Panel(
                Row(Column(Prototype<UICommanderItem>().Bind(out CommanderItem)).Bind(out CommanderItemParent))
                    .Centred(),
                Row(Picture().Size(96).Bind(out SkillIconImage), Heading().Wrapped().Grow().Bind(out SkillNameText))
                    .Gap(Theme.Gap),
                Paragraph().Wrapped().Bind(out SkillDesText),
                Paragraph().Wrapped().Tint(Theme.Sky).Bind(out SkillValueDesText),
                Row(
                        Icon(Glyph.SchoolOutline, 24).Tint(Theme.Gold),
                        Caption("LOC_COMMANDER_SKILL_RETRAINING_TIP").Wrapped().Grow()
                    )
                    .Gap(8)
                    .Bind(out RetrainTipObject),
                Spacer(),
                Actions(
                    Button("LOC_COMMANDER_REASSIGN", OnReAssignClick).Bind(out ReAssignObject),
                    Button("LOC_COMMANDER_LEVEL_UP", OnLevelUpClick).Bind(out LevelUpBtnObject),
                    Button("LOC_COMMANDER_RETRAIN", OnRetrainClick).Bind(out RetrainBtnObject),
                    Button("LOC_COMMANDER_LEARN", OnSelected, Emphasis.Primary).Bind(out SelectBtnObject)
                )
            )
            .Gap(Theme.Gap);
}
