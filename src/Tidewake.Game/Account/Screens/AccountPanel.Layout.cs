/*
 * Builds the tab's node tree and fills the panel's fields in the same pass: Bind and the out
 * arguments hand the created parts to the fields that other methods use. The sections run from the
 * profile through currencies, Korvath and linked accounts to help. Parts marked Hidden wait for
 * the bindings: SetupKorvathBind reveals those of the Korvath section, SetupSocialBind the grid of
 * switches. Awake dereferences these fields, so the tree has to be built before it runs.
 */
namespace Tidewake.Game.Account;

public partial class AccountPanel
{
    /// <summary>
    /// Buttons are given the panel's methods here, while the switches get their listeners in Awake.
    /// Facebook's row is the one linked row not kept in a field, so Awake sets the visibility of
    /// the other four only.
    /// </summary>
    private Node Layout()
    {
        // Allocated first, because two Amount parts below are bound into its elements and an empty
        // array would throw. Element 0 is the faded count shown before binding, element 1 the
        // count beside the claim button.
        RewardCountTexts = new Text[2];
        // The support box at the end is a prototype that OnClickSupport copies. The privacy button
        // carries ConsentInGameButton, which OnClickPrivacySettings looks up among the children of
        // PrivacySettingsEntry.
        return Scroll(
            Column(
                Section(
                    "LOC_KV_ACCOUNT_PAGE_PROFILE",
                    Field("LOC_KV_ACCOUNT_PAGE_PLAYER_ID", Label().Bold().Bind(out playerID)),
                    Field(
                        "LOC_KV_ACCOUNT_PAGE_REGION",
                        Row(Picture().Size(40, 40).Bind(out regionImage), Label().Bind(out ServerRegion)).Gap(8)
                    )
                ),
                Section(
                    "LOC_KV_ACCOUNT_PAGE_CURRENCIES",
                    Currencies("LOC_KV_ACCOUNT_PAGE_BOUGHT", out purchaseGoldText, out purchaseSilverText),
                    Currencies("LOC_KV_ACCOUNT_PAGE_RECEIVED", out receiveGoldText, out receiveSilverText),
                    Currencies("LOC_KV_ACCOUNT_PAGE_HELD", out totalGoldText, out totalSilverText)
                ),
                Section(
                        "LOC_KV_ACCOUNT_PAGE_KORVATH",
                        Paragraph("LOC_KV_ACCOUNT_PAGE_BIND_HINT").Tint(Theme.Quiet).Bind(out korvathBindHint).Hidden(),
                        // The account's name, and at its right the button that links or manages it.
                        Row(
                                Label().Bind(out korvathUserName).Hidden(),
                                Spacer(),
                                Button("LOC_KV_ACCOUNT_PAGE_LINK", KorvathBindPress, Emphasis.Primary)
                                    .Bind(out korvathLinkButton)
                                    .Hidden(),
                                Button("LOC_KV_ACCOUNT_PAGE_MANAGE", OnClickAccountManager)
                                    .Size(Cell.Option)
                                    .Bind(out korvathManageButton)
                                    .Hidden()
                            )
                            .Named("Account"),
                        Field(
                                "LOC_KV_ACCOUNT_PAGE_BIND_REWARD",
                                Amount("Money/gold").Faded(0.5f).Bind(out RewardCountTexts[0])
                            )
                            .Bind(out korvathRewardDisable)
                            .Hidden(),
                        Field(
                                "LOC_KV_ACCOUNT_PAGE_BIND_REWARD",
                                Amount("Money/gold").Bind(out RewardCountTexts[1]),
                                Button("LOC_KV_ACCOUNT_PAGE_CLAIM", RewardGetPress).Size(Cell.Option)
                            )
                            .Bind(out korvathRewardEnable)
                            .Hidden()
                    )
                    .Bind(out korvathAccountPart),
                Section(
                        "LOC_KV_ACCOUNT_PAGE_LINKED",
                        Linked("LOC_KV_ACCOUNT_PAGE_GAMECENTER", out gameCenterSwitch).Bind(out gamcenterObject),
                        Linked("LOC_KV_ACCOUNT_PAGE_GOOGLE", out googlePlaySwitch).Bind(out googlePlayObject),
                        Linked("LOC_KV_ACCOUNT_PAGE_FACEBOOK", out facebookSwitch),
                        Linked("LOC_KV_ACCOUNT_PAGE_APPLE", out appleLoginSwitch).Bind(out appleLoginObject),
                        Linked("LOC_KV_ACCOUNT_PAGE_HUAWEI", out huaweiLoginSwitch).Bind(out huaweiLoginObject)
                    )
                    .Bind(out bindGrid)
                    .Hidden(),
                Section(
                    "LOC_KV_ACCOUNT_PAGE_HELP",
                    Field(
                            "LOC_KV_ACCOUNT_PAGE_PRIVACY",
                            Button("LOC_KV_ACCOUNT_PAGE_OPEN", OnClickPrivacySettings)
                                .Size(Cell.Option)
                                .With<ConsentInGameButton>()
                        )
                        .Bind(out PrivacySettingsEntry),
                    Field(
                        "LOC_KV_ACCOUNT_PAGE_SUPPORT",
                        Button("LOC_KV_ACCOUNT_PAGE_CONTACT", OnClickSupport).Size(Cell.Option)
                    )
                ),
                Prototype<UISupportBox>().Bind(out SupportTemplate)
            )
        );
    }

    /// <summary>
    /// Both amounts have the same fixed width, so gold and silver keep equal columns in the three
    /// rows made here.
    /// </summary>
    private static Node Currencies(string name, out Text gold, out Text silver) =>
        Field(name, Amount("Money/gold").Bind(out gold).Width(200), Amount("Money/silver").Bind(out silver).Width(200));

    /// <summary>
    /// The row is returned apart from the switch, so that a caller can bind it and Awake can hide
    /// the label together with the toggle.
    /// </summary>
    private static Node Linked(string name, out UISwitchController toggle) =>
        Field(name, Embed<UISwitchController>().Bind(out toggle));
}
