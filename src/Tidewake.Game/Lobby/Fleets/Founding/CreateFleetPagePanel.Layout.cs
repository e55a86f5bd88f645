/*
 * Builds the control tree of the fleet form once for both of its modes and binds the controls to
 * the fields that the rest of the class works with. Founding and settings controls stand side by
 * side in the tree: NameFields, TagRemindObj and CreateFleetGameObject serve founding,
 * SettingsObjects and the save and cancel buttons serve settings, and DivShowState switches
 * between the two sets. Buttons given a handler here need no further wiring, while rename, save
 * and cancel get theirs in OnEnable. The flag chooser and the rename window are embedded as
 * children, and the join mode button is a prototype that SetPanel copies.
 */
namespace Tidewake.Game.Lobby;

public partial class CreateFleetPagePanel
{
    /// <summary>
    /// Shared by the name, tag and description boxes so that their edges line up. FormWidth is
    /// derived from it, 720 + 280 = 1000, so a change here widens the whole form column by the same
    /// amount.
    /// </summary>
    private const float FieldWidth = 720;
    /// <summary>
    /// Given to the flag icon and to the button around it alike, so that the whole picture takes
    /// the click. The column that holds them is 240 wide, which leaves 40 to spare; a larger flag
    /// needs a wider column as well.
    /// </summary>
    private const float FlagSize = 200;

    // The fields keep to their names on a wide screen rather than part from them across the panel.
    private const float FormWidth = FieldWidth + 280;

    /// <summary>
    /// The name and tag boxes are each bound twice, once as the input field and once as its length
    /// checker. The field's Bind stands before the With that sets up the checker, because that
    /// setup reads the field; the other way round it could hand over null. The tag box is given 8
    /// where its checker is given LongestTag, 5, and OnTagEditEnd cuts a longer entry when editing
    /// ends. The extra-price button sits inside CreateFleetGameObject, so it shows only when that
    /// row is active as well as the button itself.
    /// </summary>
    private Node Layout() =>
        Panel(
                Row(
                        Column(
                                Button(
                                        Embed<UIFleetIcon>().Size(FlagSize, FlagSize).Bind(out FleetFlag),
                                        OnFleetFlagClick,
                                        Emphasis.Quiet
                                    )
                                    .Size(FlagSize, FlagSize)
                                    .Named("FleetFlagSet"),
                                Caption("LOC_FLEET_FLAG_HINT").Wrapped()
                            )
                            .Gap(8)
                            .Width(240)
                            .Centred(),
                        Column(
                                Column(
                                        Field(
                                            "LOC_FLEET_NAME",
                                            TextBox("LOC_FLEET_NAME_HINT", null, LongestName)
                                                .Width(FieldWidth)
                                                .Bind(out FleetNameText)
                                                .Bind(out FleetNameInputCheck)
                                                .With<InputLengthController>(check =>
                                                    (check.InputTextField, check.MinInputLength, check.MaxInputLength) =
                                                        (FleetNameText, ShortestName, LongestName)
                                                )
                                        ),
                                        Field(
                                            "LOC_FLEET_TAG",
                                            TextBox("LOC_FLEET_TAG_HINT", null, 8)
                                                .Width(FieldWidth)
                                                .Bind(out FleetTagText)
                                                .Bind(out FleetTagInputCheck)
                                                .With<InputLengthController>(check =>
                                                    (check.InputTextField, check.MinInputLength, check.MaxInputLength) =
                                                        (FleetTagText, ShortestTag, LongestTag)
                                                )
                                        )
                                    )
                                    .Gap(16)
                                    .Bind(out NameFields),
                                Caption("LOC_FLEET_TAG_REMIND").Bind(out TagRemindObj),
                                Row(
                                        Row(Badge().Bind(out PreTag), Title().Bind(out PreName)).Gap(12).Grow(),
                                        Button(Glyph.PencilOutline, "LOC_FLEET_RENAME").Bind(out EditNameBtn)
                                    )
                                    .Gap(16)
                                    .Bind(out SettingsObjects),
                                Field(
                                    "LOC_FLEET_DESCRIPTION",
                                    TextBox("LOC_FLEET_DESCRIPTION_HINT", null, LongestDescription, InputKind.Paragraph)
                                        .Height(140)
                                        .Width(FieldWidth)
                                        .Bind(out FleetDescText)
                                ),
                                Field("LOC_FLEET_JOIN_MODE", Row().Gap(8).Grouped(false).Bind(out ModeBtnGrid)),
                                Field(
                                    "LOC_FLEET_LANGUAGE",
                                    Button(
                                            Row(Icon(Glyph.Translate), Label().Bind(out Language)).Gap(8),
                                            ShowLanguageSelect
                                        )
                                        .Named("FleetLanguageButton")
                                ),
                                // The form's buttons end it, under its right edge.
                                Row(
                                        Spacer(),
                                        Button("LOC_CANCEL").Bind(out CancleButton),
                                        Button("LOC_SAVE", null, Emphasis.Primary)
                                            .Bind(out SaveFleetModifyConfigButton),
                                        Row(
                                                Button(
                                                        Row(
                                                                Label("LOC_CREATE_FLEET"),
                                                                Label().Bind(out ExtraCreateFleetPrice)
                                                            )
                                                            .Gap(8),
                                                        OnExtraCreateFleetButtonClick
                                                    )
                                                    .Named("ExtraCreateFleet")
                                                    .Bind(out ExtraCreateFleetBtnGameObject),
                                                Button(
                                                        Row(Label("LOC_CREATE_FLEET"), Label().Bind(out CreateBtnPrice))
                                                            .Gap(8),
                                                        OnNormalCreateFleetButtonClick,
                                                        Emphasis.Primary
                                                    )
                                                    .Named("CreateFleet")
                                                    .Bind(out CreatFleetAndPriceBtn)
                                            )
                                            .Gap(16)
                                            .Bind(out CreateFleetGameObject)
                                    )
                                    .Gap(16),
                                Prototype<JoinRuleModeButton>().Bind(out RuleModeBtn)
                            )
                            .Gap(16)
                            .Width(FormWidth)
                    )
                    .Gap(32)
                    // The form starts at the top of its panel rather than floating halfway down it, in the middle of
                    // a wide one.
                    .Align(Edge.Top)
                    .Grow(),
                Embed<SetFleetFlagPanel>().Hidden().Bind(out FleetFlagSetPanel),
                Embed<EditNamePanel>().Bind(out EditFleetName)
            )
            .Gap(24)
            .Fill();
}
