/*
 * Shows one row of the tree: Init writes the level's number into two overlaid texts and leaves
 * just one of them active, by whether the commander has unlocked the level, and the caller then
 * adds the skill items to the row one at a time.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A level of a commander's skill tree: its Roman number, bright once he has reached it, and its skills.</summary>
public partial class UICommanderSkillLevelItem : UIComponent
{
    public Text IndexText = null!;
    public Text LockIndexText = null!;
    public RectTransform SkillItemParent = null!;

    public void Init(int skillLevel, CommanderRuntimeInfo commander)
    {
        // Only Level is set, as the skill here stands for the whole row when asking for its number
        // and its lock.
        var skill = new CommanderLearnSkill { Level = skillLevel };
        IndexText.Value = LockIndexText.Value = skill.GetSkillIndexString();
        var isOpen = commander.IsSkillUnlocked(skill);
        IndexText.SceneObject.SetActive(isOpen);
        LockIndexText.SceneObject.SetActive(!isOpen);
    }

    /// <summary>
    /// The caller owns the pool and the row lends only its parent, so freeing the items is the
    /// caller's job too.
    /// </summary>
    public UICommanderSkillSelectItem CreateCommanderSkillSelectItem(ObjectPool<UICommanderSkillSelectItem> pool) =>
        pool.Allocate(SkillItemParent);

    private Node Layout() =>
        Row(
                Stack(
                        Title().Tint(Theme.Gold).Centred().Bind(out IndexText),
                        Title().Tint(Theme.Quiet).Faded(0.6f).Centred().Bind(out LockIndexText)
                    )
                    .Width(96),
                Row().Gap(Theme.Gap).Grow().Bind(out SkillItemParent)
            )
            .Gap(Theme.Gap)
            .Height(112);
}
