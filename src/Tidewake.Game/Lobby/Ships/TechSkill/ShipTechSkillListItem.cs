namespace Tidewake.Game.Lobby;

/// <summary>A tech skill in the list: its icon, name, level and the time left of its upgrade.</summary>
public partial class ShipTechSkillListItem : UIComponent
{
    public RawImage Icon = null!;
    public new Text Name = null!;
    public Text Level = null!;

    // The light of the chosen skill and the countdown of an upgrade under way are made as the item first shows them:
    // one item of the list is chosen and few skills upgrade at once, and made with every item they were some 15 of
    // its objects.
    public Text? Countdown;
    public SceneObject? CountdownGroup;
    public SceneObject? Light;
    public ShipTechSkillData? Skill;
    public Action<ShipTechSkillListItem>? OnChosen;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public bool IsChosen
    {
        set
        {
            if (value)
                MakeLight().SetActive(true);
            else
                Light?.SetActive(false);
        }
    }

    public void Show()
    {
        if (Skill == null)
            return;
        ResourceLoadHelper.LoadTexture(GlobalDefine.SHIP_TECH_SKILL_ICON_PATH + Skill.TechSkillIcon, Icon);
        Name.Value = Loc.Text(Skill.TechSkillName, LOC_TYPE.l_ship_tech_skill);
        var level = Player.ShipTechSkillInfoPackageManager.GetSkillInfoFormID(Skill.Id)?.SkillLevel ?? 0;
        var types = new List<string>(ShipTypeMasks.InOrder.Length);
        for (var i = 0; i < ShipTypeMasks.InOrder.Length; i++)
        {
            if (((int)ShipTypeMasks.InOrder[i] & Skill.ShipType) > 0)
                types.Add(Loc.Text("LOC_SHIP_TYPE_" + (i + 1)));
        }
        Level.Value = Loc.Format("LOC_LV", level) + "/" + Skill.MaxLv + "  ·  " + string.Join(", ", types);
        ShowCountdown();
    }

    public void OnClick() => OnChosen?.Invoke(this);

    protected override void Update() => ShowCountdown();

    private void ShowCountdown()
    {
        var running = Skill != null ? Player.TimerDataManager.SkillTimerDic.GetValueOrDefault(Skill.Id) : null;
        if (running is not { LeftTime: > 0 })
        {
            CountdownGroup?.SetActive(false);
            return;
        }
        MakeCountdown().Value = Util.ConvertSceondsToString((int)running.LeftTime, IsOnlyNum: true);
        CountdownGroup!.SetActive(true);
    }

    private Node Layout() =>
        Entry(
                Picture().Size(56).Bind(out Icon),
                Column(Label().Bind(out Name), Caption().Tint(Theme.Quiet).Bind(out Level)).Gap(0).Grow()
            )
            .Gap(Theme.Gap)
            .OnClick(OnClick);

    // Under the item's other parts, as its first child.
    private SceneObject MakeLight()
    {
        if (Light != null)
            return Light;
        new Node(RectTransform).Add(Highlight().Bind(out SceneObject light).Hidden());
        light.Transform.SetAsFirstSibling();
        return Light = light;
    }

    // After the item's other parts, as its last child.
    private Text MakeCountdown()
    {
        if (Countdown != null)
            return Countdown;
        new Node(RectTransform).Add(
            Row(Icon(Glyph.TimerSand, 20).Tint(Theme.Sky), Number().Tint(Theme.Sky).Bind(out Text countdown))
                .Gap(4)
                .Bind(out SceneObject group)
                .Hidden()
        );
        CountdownGroup = group;
        return Countdown = countdown;
    }
}
