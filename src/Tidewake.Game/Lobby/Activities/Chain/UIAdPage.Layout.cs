/*
 * Builds the advertisement page as a fixed-size, clipped stack: the picture, a spinner over it,
 * the action button and a close control. The modal, the back action and the close control are all
 * given OnCancel; only the action button leads to OnJumpToTarget.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAdPage
{
    private const float PictureWidth = 1280;
    private const float PictureHeight = 720;

    /// <summary>
    /// The button starts hidden because SetAdsPreview decides whether it shows, and it must carry
    /// AdButtonLook, which SetupLoading fetches without a null check.
    /// </summary>
    private Node Layout() =>
        Modal(
                Stack(
                        Well().Fill(),
                        Cover().Bind(out AdPreview).Fill(),
                        Spinner().Centred().Bind(out Loading),
                        Button(Label().Bind(out ConfirmBtnText), OnJumpToTarget, Emphasis.Primary)
                            .Named("AdAction")
                            .With<AdButtonLook>()
                            .At(Edge.Bottom, 0, Theme.PanelPadding)
                            .Bind(out ConfirmBtn)
                            .Hidden(),
                        CloseButton(OnCancel).Named("AdClose").At(Edge.TopRight, 12, 12)
                    )
                    .Clipped()
                    .Size(PictureWidth, PictureHeight),
                OnCancel
            )
            .OnBack(OnCancel);
}
