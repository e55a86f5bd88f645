namespace Tidewake.Game.Lobby;

/// <summary>A tech skill in the list: its icon, name, level and the time left of its upgrade.</summary>
public partial class ShipTechSkillListItem : UIComponent
{
    public RawImage Icon = null!;
    public new Text Name = null!;
    public Text Level = null!;
    public Text Countdown = null!;
    public SceneObject CountdownGroup = null!;
    public SceneObject Light = null!;
    public ShipTechSkillData? Skill;
    public Action<ShipTechSkillListItem>? OnChosen;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public bool IsChosen
    {
        set => Light.SetActive(value);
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
        var isRunning = running is { LeftTime: > 0 };
        CountdownGroup.SetActive(isRunning);
        if (isRunning)
            Countdown.Value = Util.ConvertSceondsToString((int)running!.LeftTime, IsOnlyNum: true);
    }

    private Node Layout() =>
        Entry(
                Highlight().Bind(out Light).Hidden(),
                Picture().Size(56).Bind(out Icon),
                Column(Label().Bind(out Name), Caption().Tint(Theme.Quiet).Bind(out Level)).Gap(0).Grow(),
                Row(Icon(Glyph.TimerSand, 20).Tint(Theme.Sky), Number().Tint(Theme.Sky).Bind(out Countdown))
                    .Gap(4)
                    .Bind(out CountdownGroup)
            )
            .Gap(Theme.Gap)
            .OnClick(OnClick);
}
