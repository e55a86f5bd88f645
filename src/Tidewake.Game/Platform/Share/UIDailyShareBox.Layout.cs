namespace Tidewake.Game.Platform;

public partial class UIDailyShareBox
{
    // Nothing of the box shows on screen but the loading veil: it photographs its card and hands the picture on.
    [Template(BOX_BASE_PATH + nameof(UIDailyShareBox))]
    private Node Layout() => Area().Named("DailyShare").Overlay(0);

    private Node PhotographedCard()
    {
        var code = Picture().Size(160, 160).Bind(out RawImage codeImage);
        return Card(
                Picture().Size(1280, 720).Bind(out ShareImage),
                Row(
                        Column(Heading().Bind(out NameText), Caption().Bind(out IdText)).Gap(4).Grow(),
                        code.With<VelmoraLoadImageByAppChannel>(loader => loader.Image = codeImage).Bind(out ShareCode)
                    )
                    .Gap(Theme.Gap)
            )
            .Gap(Theme.Gap)
            .Pad(Theme.PanelPadding)
            .Centred();
    }
}
