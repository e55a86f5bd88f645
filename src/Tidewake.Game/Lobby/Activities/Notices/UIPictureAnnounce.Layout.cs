/*
 * Lays out a pane shared by notices and the first-recharge reward: the picture on top, then the
 * text, then a row of actions. The first button exists in two forms, Goto in the action row and
 * three placed buttons on the picture, of which UIPictureAnnounce shows at most one at a time. All
 * buttons and the loading hint start hidden.
 */
namespace Tidewake.Game.Lobby;

public partial class UIPictureAnnounce
{
    // The text under the picture scrolls beyond this, so that the picture keeps most of the pane.
    private const float LongestText = 240;
    private const float PlacedButtonInset = 32;

    private Node Layout() =>
        Column(
                Stack(
                        Well().Fill(),
                        Cover().Bind(out Picture).Fill(),
                        Column(Spinner(), Caption("LOC_ANNOUNCE_LOADING").Tint(Theme.Quiet))
                            .Gap(8)
                            .Centred()
                            .Bind(out Loading)
                            .Hidden(),
                        PlacedButton(out MiddleBtn, out MidText).At(Edge.Bottom, 0, PlacedButtonInset),
                        PlacedButton(out LeftBtn, out LeftText)
                            .At(Edge.BottomLeft, PlacedButtonInset, PlacedButtonInset),
                        PlacedButton(out RightBtn, out RightText)
                            .At(Edge.BottomRight, PlacedButtonInset, PlacedButtonInset)
                    )
                    .Clipped()
                    .Grow(),
                // As tall as its text, so that the picture takes the room and the buttons follow the words.
                Reading(Paragraph().Bind(out Content), LongestText),
                Actions(
                    Button(Label().Bind(out ButtonText), null, Emphasis.Primary).Bind(out Goto).Hidden(),
                    Button(Label().Bind(out SecondButtonText)).Bind(out SecondButton).Hidden(),
                    Button(Glyph.Cart, "LOC_SHOP_PANEL", null, Emphasis.Primary).Bind(out OrangeButton).Hidden()
                )
            )
            .Gap(Theme.Gap);

    /// <summary>
    /// Makes one of the buttons that stand on the picture. It hands out the scene object, not the
    /// Button, so the click handler has to be given here; Goto, SecondButton and OrangeButton get
    /// theirs in Awake.
    /// </summary>
    private Node PlacedButton(out SceneObject button, out Text? caption)
    {
        var node = Button(Label().Bind(out Text label), OnBtnClick, Emphasis.Primary).Bind(out button).Hidden();
        caption = label;
        return node;
    }
}
