namespace Tidewake.Game.Battle;

/// <summary>The help that new players are offered in battle.</summary>
public class UIBattleIntroduce : Component
{
    public SceneObject Introduce = null!;

    /// <summary>The eye-catching button, until the help has been seen.</summary>
    public SceneObject Button = null!;
    public SceneObject NoramlButton = null!;

    /// <summary>From this level on no help is offered.</summary>
    public int ShowPlayerLevel = 3;

    public bool IsFirstShow => !Preferences.HasKey(SeenKey);

    // Left of the menu's two buttons and of the count of flags that a capture battle shows beside them.
    private const float HelpRight = 248;

    private static string SeenKey => HudMatch.PlayerKey(GlobalDefine.BATTLE_HELP_KEY);

    public void Show()
    {
        Introduce.SetActive(true);
        Button.SetActive(false);
        NoramlButton.SetActive(true);
        Preferences.SetInt(SeenKey, 1);
    }

    public void Hide() => Introduce.SetActive(false);

    protected override void Start()
    {
        if (PlayerDataManager.sInstance.CurrentPlayerData is not { } player)
            return;
        var isOffered = player.Level < ShowPlayerLevel;
        Button.SetActive(isOffered && IsFirstShow);
        NoramlButton.SetActive(isOffered && !IsFirstShow);
    }

    protected override void OnDisable() => Hide();

    private Node Layout() =>
        Hud(
            Stack(
                    IconButton(Glyph.Help, Show).Named("Help").Add(Highlight()).Hidden().Bind(out Button),
                    IconButton(Glyph.Help, Show).Named("Help").Hidden().Bind(out NoramlButton)
                )
                .At(Edge.TopRight, HelpRight, 24),
            Dialog("LOC_BATTLE_HELP_TITLE", Hide, Embed<BattleIntroduce>()).FreesPointer().Hidden().Bind(out Introduce)
        );
}
