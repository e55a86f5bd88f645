namespace Tidewake.Game.Platform;

public partial class UIDailyShareBox
{
    // Nothing of the box shows on screen but the loading veil: it photographs its card and hands the picture on.
    [Template(BOX_BASE_PATH + nameof(UIDailyShareBox))]
    private Node Layout() => Area().Named("DailyShare").Overlay(0);

    private const int NameSize = 56;
    private const int IdSize = 40;
    private const float CodeSize = 160;

    // The event's picture as wide as the card's room leaves it on the photographed stage.
    private const float PictureWidth = 1520;

    private Node PhotographedCard()
    {
        var code = Picture().Size(CodeSize, CodeSize).Bind(out RawImage codeImage);
        return Card(
                Picture().Size(PictureWidth, PictureWidth * 9 / 16).Bind(out ShareImage),
                // The name and the number are read in a picture that is shown at a fraction of its size.
                Row(
                        Column(
                                Label().FontSize(NameSize).Bold().Bind(out NameText),
                                Label().FontSize(IdSize).Tint(Theme.Quiet).Bind(out IdText)
                            )
                            .Gap(4)
                            .Grow(),
                        code.With<VelmoraLoadImageByAppChannel>(loader => loader.Image = codeImage).Bind(out ShareCode)
                    )
                    .Gap(Theme.Gap)
            )
            .Gap(Theme.Gap)
            .Pad(Theme.PanelPadding)
            .Centred();
    }
}
