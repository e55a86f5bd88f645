/*
 * Builds the node tree of the tab and, through Bind, fills the fields that Awake, Start and the
 * click handlers use. Each language field holds a plain text and a button with the same value, and
 * Awake shows one of the two. The account rows are bound by their roots so that each can be shown
 * or hidden whole. The prototypes at the end are not part of the visible tab: the click handlers
 * instantiate them on demand.
 */
namespace Tidewake.Game.UI;

public partial class UIMiscSetting
{
    private Node Layout() =>
        Column(
            Section(
                "LOC_SETTING_LANGUAGES",
                Field(
                    "LOC_SETTING_TEXT_LANGUAGE",
                    Label().Bind(out languageText),
                    Choice(OnClickLanguageBtn).Bind(out LanguageBtn).Bind(out languageButtonText)
                ),
                Field(
                    "LOC_SETTING_VOICE_LANGUAGE",
                    Label().Bind(out AudioLanguageText),
                    Choice(OnAudioButtonClick).Bind(out AudioLanguageButtonText)
                )
            ),
            Section(
                "LOC_SETTING_EFFECTS",
                Field("LOC_SETTING_PAINT_SHELLS", Embed<UISwitchController>().Bind(out SpecialBulletButton))
            ),
            Section("LOC_KV_SETTING_ACCOUNT").Bind(out MidLine),
            Field("LOC_SETTING_GIFT_CODE", Button("LOC_SETTING_ENTER_CODE", OnRedeemCodeClicked).Size(Cell.Option))
                .Bind(out RedeemCodeRoot),
            Field(
                    "LOC_SETTING_SERVER_TRANSFER",
                    Button("LOC_SETTING_TRANSFER", OnMigrationServerClicked).Size(Cell.Option)
                )
                .Bind(out MigrationServerObj),
            Field(
                    "LOC_SETTING_DELETE_HINT",
                    Button("LOC_ACCOUNT_DELETE_TITLE", OnDeleteAccountClicked, Emphasis.Danger).Size(Cell.Option)
                )
                .Bind(out DeleteAccountRoot),
            // The entries of the other edition's youth protection and anti-bullying help; this one hides them.
            Row().Named("YouthProtect").Bind(out YouthProtectRoot),
            Row().Named("AntiBully").Bind(out AntiBullyRoot),
            Prototype<UISelectLanguageTemplate>().Bind(out LanguageTemplate),
            Prototype<ActivationKey>().Bind(out ActivationKey),
            Prototype<WarningBoardController>().Bind(out DeleteWarningPanel)
        );

    /// <summary>
    /// A button whose label is the current value. The label must stay a direct child of the button,
    /// because Awake reaches the voice button as the parent of its text.
    /// </summary>
    private static Node Choice(Action onClick) => Button(Label(), onClick).Size(Cell.Option);
}
