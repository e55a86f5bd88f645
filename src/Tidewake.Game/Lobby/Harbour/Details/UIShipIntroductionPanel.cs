/*
 * Shows what sets a ship apart, section by section, from her design and the player's own record of
 * her. Assigning Data runs Fill, which first clears the panel with Empty and then lets each
 * section switch itself on if it finds something to show. Icons and exclusive parts come from list
 * pools that Empty hands back, so Empty has to come before anything is added. Each item added
 * raises mVisibleItemNum, which IsEmpty reads. Layout binds the nodes to the public fields, which
 * Fill needs in place.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Describes a ship: her story, skills, special abilities, exclusive parts and aircraft skills, as far as she has any.</summary>
public class UIShipIntroductionPanel : UIComponent
{
    /// <summary>
    /// Read at each fill, so a change takes effect when Data is next set.
    /// </summary>
    public bool ShowShipDesc = true;
    public SceneObject ShipTitle = null!;
    public SceneObject ShipDesc = null!;
    public Text IntroText = null!;
    public SceneObject SkillTitle = null!;
    public UIShipIntroductionSkillInfoPanel skillIcon = null!;
    public Transform InfoGrid = null!;
    public SceneObject SpecialTitle = null!;
    public UIShipSpecial ShipSpecial = null!;
    public SceneObject ExclusiveTitle = null!;
    public Transform ExclusiveParent = null!;
    public UIShipExclusive ExclusivePrefab = null!;
    public SceneObject PlaneSkillTitle = null!;
    public Transform PlaneSkillGrid = null!;
    public UIShipIntroductionSkillInfoPanel PlaneSkillIcon = null!;

    /// <summary>
    /// Skills and aircraft skills share a type but keep separate lists, since each list goes with
    /// one template and one grid.
    /// </summary>
    private readonly List<UIShipIntroductionSkillInfoPanel> mSkillIcon = [];
    private readonly List<UIShipIntroductionSkillInfoPanel> mPlaneSkillIcon = [];
    private readonly List<UIShipExclusive> mShipExclusive = [];
    /// <summary>
    /// Counted since the last Empty: 3 skills, the specials and 1 exclusive part give 5.
    /// </summary>
    private int mVisibleItemNum;

    /// <summary>
    /// Null, or a ship without a FirstLevel, is stored but leaves the panel's content as it was,
    /// since Fill does not run.
    /// </summary>
    public ShipInfo? Data
    {
        get;
        set
        {
            field = value;
            if (value?.FirstLevel is { } design)
                Fill(design);
        }
    }

    public void SetSkillInfo(int slot, int skillId, int useCount)
    {
        // An id below 1 marks a slot without a skill, which must not bring up the section.
        if (skillId < 1)
            return;
        ShowSection(SkillTitle, InfoGrid, true);
        // A battle command goes to the front of the grid, whichever slot it came from. The null
        // that AddSkill gives for an unknown id fails the pattern, so nothing is moved.
        if (
            AddSkill(mSkillIcon, skillIcon, InfoGrid, skillId, useCount) is
            { Data.SkillType: ShipSkillData.SKILL_TYPE.BattleCommand } command
        )
            command.Transform.SiblingIndex = 0;
    }

    public void SetSpecial(ShipData ship)
    {
        SpecialTitle.SetActive(true);
        ShipSpecial.SetShipSpecial(ship);
        // The specials count as one item, however many the ship has.
        mVisibleItemNum++;
    }

    /// <summary>
    /// Takes the parts that fit the slots of the ship's current level and keeps those made for her:
    /// an exclusive part limited to another ship's id is left out.
    /// </summary>
    public void CheckExclusivePartInfo(ShipData ship)
    {
        foreach (
            var part in PartDataManager
                .sInstance.GetPartsBySlots(ship.CurrentLevelInfo.PartSlots)
                .Where(part => part.ExclusiveEquipment && part.ShipIdLimit == ship.ShipId)
        )
        {
            ShowSection(ExclusiveTitle, ExclusiveParent, true);
            ShipDetailInfoPanelManager
                .GetDataFromListPool(mShipExclusive, ExclusivePrefab, ExclusiveParent)
                .SetData(part);
            mVisibleItemNum++;
        }
    }

    public void SetPlaneSkillInfo()
    {
        // A skill listed more than once appears once, with the number of its first entry: ids 5, 5
        // and 7 give two icons. A null on the way to the list gives an empty loop.
        foreach (var skill in Data?.FirstLevel?.PlaneSkillInfoList?.DistinctBy(skill => skill.PlaneSkillId) ?? [])
        {
            ShowSection(PlaneSkillTitle, PlaneSkillGrid, true);
            AddSkill(mPlaneSkillIcon, PlaneSkillIcon, PlaneSkillGrid, skill.PlaneSkillId, skill.PlaneSkillNum);
        }
    }

    /// <summary>The story does not count.</summary>
    public bool IsEmpty() => mVisibleItemNum == 0;

    private static void ShowSection(SceneObject title, Transform items, bool show)
    {
        title.SetActive(show);
        items.SceneObject.SetActive(show);
    }

    private static Node Topic(string text) => Row(Number(text).Tint(Theme.Sky), Divider().Grow());

    /// <summary>
    /// Skills come from the design passed in, specials and exclusive parts from the current level
    /// of the player's ship with the same id. The setter has stored Data before it calls this,
    /// which the story's text and SetPlaneSkillInfo rely on.
    /// </summary>
    private void Fill(ShipLevelInfo design)
    {
        Empty();
        ShowSection(ShipTitle, ShipDesc.Transform, ShowShipDesc);
        if (ShowShipDesc)
            IntroText.Value = Loc.Text(Data!.Introduction?.introduction ?? "", LOC_TYPE.l_ShipInfo);
        SetSkillInfo(1, design.Skill_1, design.Ship_Skill_1_Available);
        SetSkillInfo(2, design.Skill_2, design.Ship_Skill_2_Available);
        SetSkillInfo(3, design.Skill_3, design.Ship_Skill_3_Available);
        SetSkillInfo(4, design.Skill_4, design.Ship_Skill_4_Available);
        var ship = PlayerDataManager.sInstance.ShipPackage.GetShipData(design.ShipID);
        if (ship.CurrentLevelInfo.ShipSpecial is { Length: > 0 })
            SetSpecial(ship);
        CheckExclusivePartInfo(ship);
        SceneObject.SetActive(true);
        SetPlaneSkillInfo();
    }

    /// <summary>
    /// The story is left out here because Fill sets its visibility both ways.
    /// </summary>
    private void Empty()
    {
        mVisibleItemNum = 0;
        ShowSection(SkillTitle, InfoGrid, false);
        ShowSection(SpecialTitle, ShipSpecial.Transform, false);
        ShowSection(ExclusiveTitle, ExclusiveParent, false);
        ShowSection(PlaneSkillTitle, PlaneSkillGrid, false);
        ShipDetailInfoPanelManager.ReturnAllToPool(mSkillIcon);
        ShipDetailInfoPanelManager.ReturnAllToPool(mPlaneSkillIcon);
        ShipDetailInfoPanelManager.ReturnAllToPool(mShipExclusive);
    }

    /// <summary>
    /// Returns null, with no icon taken and nothing counted, when the id has no skill data.
    /// </summary>
    private UIShipIntroductionSkillInfoPanel? AddSkill(
        List<UIShipIntroductionSkillInfoPanel> pool,
        UIShipIntroductionSkillInfoPanel template,
        Transform grid,
        int skillId,
        int useCount
    )
    {
        if (ShipSkillDataManager.sInstance.GetShipSkillData(skillId) is not { } skill)
            return null;
        var icon = ShipDetailInfoPanelManager.GetDataFromListPool(pool, template, grid);
        icon.Data = skill;
        icon.SetUseCount(useCount);
        mVisibleItemNum++;
        return icon;
    }

    /// <summary>
    /// The prototypes bound here are the templates that the pools are given. ShipDesc and IntroText
    /// are bound to one paragraph, so hiding ShipDesc hides the text.
    /// </summary>
    private Node Layout() =>
        Panel(
                Topic("LOC_INTRO_HISTORY").Bind(out ShipTitle),
                Paragraph().FontSize(Theme.CaptionSize).Bind(out ShipDesc).Bind(out IntroText),
                Topic("LOC_INTRO_SKILLS").Bind(out SkillTitle),
                Flow(Prototype<UIShipIntroductionSkillInfoPanel>().Bind(out skillIcon)).Gap(8).Bind(out InfoGrid),
                Topic("LOC_INTRO_SPECIALS").Bind(out SpecialTitle),
                Embed<UIShipSpecial>().Bind(out ShipSpecial),
                Topic("LOC_INTRO_EXCLUSIVE_PARTS").Bind(out ExclusiveTitle),
                Flow(Prototype<UIShipExclusive>().Bind(out ExclusivePrefab)).Gap(8).Bind(out ExclusiveParent),
                Topic("LOC_INTRO_PLANE_SKILLS").Bind(out PlaneSkillTitle),
                Flow(Prototype<UIShipIntroductionSkillInfoPanel>().Bind(out PlaneSkillIcon))
                    .Gap(8)
                    .Bind(out PlaneSkillGrid)
            )
            .Width(432);
}
