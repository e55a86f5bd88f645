namespace Tidewake.Game.Lobby;

/// <summary>A skill of the tree: its icon in the look of its state, and a mark once it is learned.</summary>
public partial class UICommanderSkillSelectItem : UIComponent
{
    private const string BrightIcon = "learnt_";
    private const string OpenIcon = "normal_";

    public RawImage IconImage = null!;
    public SceneObject LearntObject = null!;
    public Toggle SkillToggle = null!;
    public Action<UICommanderSkillSelectItem>? OnSelectedListener;

    public CommanderLearnSkill Skill { get; private set; } = new();
    public CommanderRuntimeInfo? CommanderInfo { get; private set; }

    /// <summary>The icon of a skill: bright in a preview, and for a skill still to be chosen at its level.</summary>
    public static string IconPrefix(CommanderRuntimeInfo commander, CommanderLearnSkill skill, bool isPreview)
    {
        var type = commander.GetSkillType(skill);
        return isPreview || (type == OpenIcon && !commander.IsSkillLevelSelected(skill.Level)) ? BrightIcon : type;
    }

    public void Init(CommanderLearnSkill skill, CommanderRuntimeInfo commander, bool isPreview)
    {
        (Skill, CommanderInfo) = (skill, commander);
        SkillToggle.IsOn = false;
        ResourceLoadHelper.LoadTexture(
            commander.GetSkillData(skill)?.GetIconPath(IconPrefix(commander, skill, isPreview)),
            IconImage
        );
        LearntObject.SetActive(commander.IsLearned(skill));
    }

    public void OnSelected(bool isOn)
    {
        if (SkillToggle.IsOn)
            OnSelectedListener?.Invoke(this);
    }

    private Node Layout() =>
        Stack(
                Picture().Fill(8).Bind(out IconImage),
                Icon(Glyph.CheckCircle, 28).Tint(Theme.Ally).At(Edge.BottomRight, 2, 2).Bind(out LearntObject)
            )
            .Skinned(Skin.Field with { Selected = Skin.Chosen })
            .Size(104)
            .OnToggle(OnSelected)
            .Bind(out SkillToggle);
}
