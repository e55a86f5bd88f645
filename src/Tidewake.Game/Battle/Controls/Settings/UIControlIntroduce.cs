/*
 * Builds a help dialog with one page per way of steering and shows one page at a time. Layout puts
 * the pages into Modes, and ShowMode opens the dialog and switches on the page at the given index.
 * Start moves the dialog to the canvas root, and its close action, Hide, only deactivates it, so
 * it can be opened again.
 */
namespace Tidewake.Game.Battle;

/// <summary>A page that explains each way of steering.</summary>
public class UIControlIntroduce : UIComponent
{
    /// <summary>In the order of <see cref="MoveControlType"/>.</summary>
    public SceneObject[] Modes = [];

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void ShowMode(int index)
    {
        Show();
        // An index without a page still opens the dialog, with whichever page was active before.
        if (index < 0 || index >= Modes.Length)
            return;
        // Every page is set, not just the wanted one: ShowMode(1) turns page 0 off and page 1 on.
        for (var page = 0; page < Modes.Length; page++)
            Modes[page].SetActive(page == index);
    }

    public void ShowMode0() => ShowMode(0);

    public void ShowMode1() => ShowMode(1);

    // The dialog covers the screen from wherever its button is.
    protected override void Start() => Transform.SetParent(Canvas!.Root.Transform, keepWorldPose: false);

    /// <summary>
    /// The order of the pages in this column is their index in Modes, so a new page must go where
    /// its MoveControlType value points. Only the first starts visible.
    /// </summary>
    private Node Layout() =>
        Dialog("LOC_CONTROL_HELP_TITLE", Hide, Column(KeyPage(), PlatePage().Hidden()).Bind(out Modes))
            .Overlay(SortOrder.Question);

    private static Node KeyPage() =>
        Column(
            Paragraph("LOC_CONTROL_HELP_KEY"),
            Grid(
                new Vector2(400, 36),
                2,
                Keys("LOC_KEY_GEARS", HotKey.HOTKEY_ACCERLATE, HotKey.HOTKEY_DECERATION),
                Keys("LOC_KEY_RUDDER", HotKey.HOTKEY_LEFT_TURN, HotKey.HOTKEY_RIGHT_TURN),
                Keys("LOC_KEY_FIRE", HotKey.HOTKEY_FIRE),
                Keys("LOC_KEY_TELESCOPE", HotKey.HOTKEY_TELESCOPE),
                Keys("LOC_KEY_WEAPON", HotKey.HOTKEY_SWITH_WEAPON),
                Keys("LOC_KEY_SHELLS", HotKey.HOTKEY_SHELL_1, HotKey.HOTKEY_SHELL_2),
                Keys("LOC_KEY_SKILLS", HotKey.HOTKEY_SKILL_1, HotKey.HOTKEY_SKILL_2),
                Keys("LOC_KEY_ITEMS", HotKey.HOTKEY_ITEM_1, HotKey.HOTKEY_ITEM_2),
                Keys("LOC_KEY_SQUADRONS", HotKey.HOTKEY_PLANE_1, HotKey.HOTKEY_PLANE_2),
                Keys("LOC_KEY_RECALL", HotKey.HOTKEY_CALLBACK_PLANE),
                Keys("LOC_KEY_SIGNALS", HotKey.HOTKEY_INSTRUCTION),
                Keys("LOC_KEY_TEAMS", HotKey.HOTKEY_PLAYER_LIST),
                Keys("LOC_CONTROL_FREE_LOOK", HotKey.HOTKEY_FREECAM),
                Keys("LOC_KEY_POINTER", HotKey.HOTKEY_SHOW_MOUSE)
            )
        );

    private static Node PlatePage() =>
        Row(Icon(Glyph.CompassOutline, 160).Tint(Theme.Sky), Paragraph("LOC_CONTROL_HELP_PLATE").Grow()).Gap(32);

    /// <summary>
    /// Takes one or more keys and draws a cap for each; the fixed width of the cap row lines up the
    /// captions whatever the number of keys.
    /// </summary>
    private static Node Keys(string action, params HotKey[] keys) =>
        Row(Row([.. keys.Select(HotKeyCap)]).Gap(4).Width(152), Caption(action).Tint(Theme.Bright)).Gap(8);
}
