/*
 * Builds the pop-up, hidden at first, in which a collected item, a missing item and a collection's
 * description share one window. Each has a heading, stacked in the same place as the other two,
 * and a body. Nothing here chooses between them: OpenWindow and ShowSerialDiscription turn on the
 * heading and body that apply and must turn off the rest, or headings would overlap. The close
 * button, the modal's handler and the back action all lead to OnCloseButtonClicked, which only
 * hides the window.
 */
namespace Tidewake.Game.Lobby;

public partial class UICollectionPopup
{
    private Node Layout() =>
        Modal(
                Window(
                        Stack(
                            Heading("LOC_SHIP_COLLECTION_OWNED").Bind(out OwnedTitle),
                            Heading("LOC_SHIP_COLLECTION_MISSING").Bind(out NotOwnedTitle),
                            Heading().Bind(out SerialName)
                        ),
                        CloseButton(OnCloseButtonClicked),
                        Row(
                                Embed<CollectionItem>().Bind(out OwnedItem),
                                Paragraph().Wrapped().Grow().Bind(out OwnedItemDescription)
                            )
                            .Gap(24)
                            .Bind(out OwnedObject),
                        Column(
                                Row(
                                        Embed<CollectionItem>().Bind(out NotOwnedItem),
                                        Paragraph().Wrapped().Grow().Bind(out NotOwnedItemDescription)
                                    )
                                    .Gap(24),
                                Actions(
                                    Button("LOC_SHIP_COLLECTION_GO", OnGoButtonClicked, Emphasis.Primary)
                                        .Bind(out GoButton)
                                )
                            )
                            .Bind(out NotOwnedObject),
                        Reading(Paragraph().Wrapped().Bind(out SerialDescription)).Bind(out SerialDescriptionObject)
                    )
                    .Width(880),
                OnCloseButtonClicked
            )
            .OnBack(OnCloseButtonClicked)
            .Hidden();
}
