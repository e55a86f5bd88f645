/*
 * Builds the rename window, a modal over the page with name and tag boxes and a save button that
 * carries its price. The controls are bound to fields for the rest of the class, and the length
 * limits come from CreateFleetPagePanel, so renaming and founding hold to the same bounds.
 */
namespace Tidewake.Game.Lobby;

public partial class EditNamePanel
{
    /// <summary>
    /// As in the founding form, each box is bound as field and as checker before the checker's
    /// setup reads the field, so that order has to stay. The tag box is again given 8 against a
    /// checker maximum of 5. Close, cancel and save are created without handlers and only bound
    /// here, so their clicks must be wired through those fields; going back is the one action wired
    /// in the layout, to OnClickClostBtn. The Question sort order sets the layer in which the
    /// window lies over the page.
    /// </summary>
    private Node Layout() =>
        Modal(
                Window(
                        Heading("LOC_FLEET_RENAME"),
                        CloseButton(null).Bind(out CloseBtn),
                        Field(
                            "LOC_FLEET_NAME",
                            TextBox("LOC_FLEET_NAME_HINT", null, CreateFleetPagePanel.LongestName)
                                .Grow()
                                .Named("RenameName")
                                .Bind(out FleetNameText)
                                .Bind(out FleetNameInputCheck)
                                .With<InputLengthController>(check =>
                                    (check.InputTextField, check.MinInputLength, check.MaxInputLength) = (
                                        FleetNameText,
                                        CreateFleetPagePanel.ShortestName,
                                        CreateFleetPagePanel.LongestName
                                    )
                                )
                        ),
                        Field(
                            "LOC_FLEET_TAG",
                            TextBox("LOC_FLEET_TAG_HINT", null, 8)
                                .Grow()
                                .Named("RenameTag")
                                .Bind(out FleetTagText)
                                .Bind(out FleetTagInputCheck)
                                .With<InputLengthController>(check =>
                                    (check.InputTextField, check.MinInputLength, check.MaxInputLength) = (
                                        FleetTagText,
                                        CreateFleetPagePanel.ShortestTag,
                                        CreateFleetPagePanel.LongestTag
                                    )
                                )
                        ),
                        Actions(
                            Button("LOC_CANCEL").Bind(out CancelBtn),
                            Button(
                                    Row(Label("LOC_SAVE"), LinkedText().Bind(out SavePrice)).Gap(8),
                                    null,
                                    Emphasis.Primary
                                )
                                .Named("RenameSave")
                                .Bind(out SaveBnt)
                        )
                    )
                    .Width(880)
            )
            .OnBack(OnClickClostBtn)
            .Overlay(SortOrder.Question);
}
