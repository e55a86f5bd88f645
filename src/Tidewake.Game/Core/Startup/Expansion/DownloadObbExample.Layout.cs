/*
 * Builds the start-up screen: background, logo, a column of notices with one button, and three
 * message boxes. The notices, the button and the boxes start hidden and without text of their own;
 * Bind stores handles to them in fields, through which they can be filled and shown later.
 */
namespace Tidewake.Game.Core;

public partial class DownloadObbExample
{
    /// <summary>
    /// The error notice is bound twice, so errorSet and errorText both refer to that one paragraph.
    /// </summary>
    private Node Layout() =>
        Area(
                Swatch(Theme.Ground).Fill(),
                GameLogo.Mark().At(Edge.Top, 0, 104),
                Column(
                        Notice().Bind(out denyPermissionText),
                        Notice().Bind(out alwaysDenyPermissionText),
                        Notice().Bind(out errorSet).Bind(out errorText),
                        Button("", StartButtonPress, Emphasis.Primary).Width(320).Hidden().Bind(out updateButton)
                    )
                    .Centred()
                    .Width(1200)
                    .At(Edge.Bottom, 0, 160),
                Box(out displayText, Button("", DisplayBoxConfirm, Emphasis.Primary).Bind(out displayOKText))
                    .Bind(out displayBox),
                Box(
                        out foregroundDisplayText,
                        Button("", ForegroundDisplayBoxConfirm, Emphasis.Primary).Bind(out foregroundDisplayOKText)
                    )
                    .Bind(out foregroundDisplayBox),
                Box(
                        out quitText,
                        Button("", QuitBoxCancel).Bind(out quitCancelText),
                        Button("", QuitBoxConfirm, Emphasis.Primary).Bind(out quitOKText)
                    )
                    .Bind(out quitBox)
            )
            .Fill()
            .Overlay(0);

    private static Node Notice() => Paragraph().Tint(Theme.Quiet).Align(Edge.Top).Hidden();

    /// <summary>
    /// Gives the caller two handles: the message paragraph through the out parameter and the whole
    /// dialog as the result, which Layout binds for showing and hiding. Any number of buttons fits;
    /// the quit box passes two.
    /// </summary>
    private static Node Box(out Text message, params Node[] buttons) =>
        Dialog(AppName, null, Paragraph().Bind(out message), Actions(buttons)).Hidden();
}
