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
        if (mChosen != null)
            mChosen.IsChosen = false;
        (mChosen, item.IsChosen) = (item, true);
        InfoPanel.SkillData = item.Skill;
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        Skills.OnTechSkillChanged += Refresh;
        var skills = ShipTechSkillManager
            .sInstance.GetAllTechSkillDic()
            .Values.OrderBy(skill => skill.ShipType)
            .ThenBy(skill => skill.TechLine)
            .ThenBy(skill => skill.TechLevel);
        foreach (var skill in skills)
        {
            var item = Instantiate(ItemTemplate, ItemRoot);
            item.SceneObject.SetActive(true);
            (item.Skill, item.OnChosen) = (skill, Choose);
            item.Show();
            mItems.Add(item);
        }
        if (mItems.Count > 0)
            Choose(mItems[0]);
    }

    protected override void OnDestroy()
    {
        Skills.OnTechSkillChanged -= Refresh;
        base.OnDestroy();
    }

    private void Refresh(int skillId) => mItems.Find(item => item.Skill?.Id == skillId)?.Show();
}
