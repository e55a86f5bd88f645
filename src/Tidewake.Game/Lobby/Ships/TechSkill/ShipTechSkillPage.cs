/*
 * Fills a scroll list with one item per tech skill when the page starts, and shows the skill of
 * the chosen item in the detail panel. InitOnStart sorts the skills, copies ItemTemplate for each
 * and chooses the first; a click comes back through the item's OnChosen to Choose. Until the page
 * is destroyed, OnTechSkillChanged redraws the one item whose skill changed.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The tech skills, each with its level and running countdown; the chosen one is shown in the skill panel.</summary>
public partial class ShipTechSkillPage : UIPage
{
    public ShipTechSkillListItem ItemTemplate = null!;
    public Transform ItemRoot = null!;
    public ShipTechSkillInfoPanel InfoPanel = null!;

    private readonly List<ShipTechSkillListItem> mItems = [];
    private ShipTechSkillListItem? mChosen;

    private static ShipTechSkillInfoPackage Skills => PlayerDataManager.sInstance.ShipTechSkillInfoPackageManager;

    public IReadOnlyList<ShipTechSkillListItem> Items => mItems;

    public void Choose(ShipTechSkillListItem item)
    {
        // The old light goes out before the new one is lit, so choosing the chosen item again
        // leaves it lit.
        if (mChosen != null)
            mChosen.IsChosen = false;
        (mChosen, item.IsChosen) = (item, true);
        InfoPanel.SkillData = item.Skill;
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        Skills.OnTechSkillChanged += Refresh;
        var skills = new List<ShipTechSkillData>(ShipTechSkillManager.sInstance.GetAllTechSkillDic().Values);
        skills.Sort(CompareInList);
        foreach (var skill in skills)
        {
            var item = Instantiate(ItemTemplate, ItemRoot);
            // Layout hides the template, so its copy has to be switched on.
            item.SceneObject.SetActive(true);
            (item.Skill, item.OnChosen) = (skill, Choose);
            item.Show();
            mItems.Add(item);
        }
        if (mItems.Count > 0)
            Choose(mItems[0]);
    }

    // By the kinds of ship, then by line and level, and by their ids where two stood alike.
    private static int CompareInList(ShipTechSkillData one, ShipTechSkillData other)
    {
        var order = one.ShipType.CompareTo(other.ShipType);
        if (order == 0)
            order = one.TechLine.CompareTo(other.TechLine);
        if (order == 0)
            order = one.TechLevel.CompareTo(other.TechLevel);
        return order != 0 ? order : one.Id.CompareTo(other.Id);
    }

    protected override void OnDestroy()
    {
        Skills.OnTechSkillChanged -= Refresh;
        base.OnDestroy();
    }

    /// <summary>
    /// An id that no item carries finds null, and nothing is redrawn.
    /// </summary>
    private void Refresh(int skillId) => mItems.Find(item => item.Skill?.Id == skillId)?.Show();
}
