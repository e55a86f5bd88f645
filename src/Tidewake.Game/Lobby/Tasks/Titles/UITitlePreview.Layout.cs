namespace Tidewake.Game.Lobby;

public partial class UITitlePreview
{
    private Node Layout() =>
        Panel(
            Title().Bind(out Title),
            Paragraph().Bind(out Condition01),
            Row(Caption("LOC_TITLE_PROGRESS"), Number().Bind(out Progress)).Bind(out ProgressObj),
            Spacer(),
            Column(Icon(Glyph.Lock, 40).Tint(Theme.Quiet), Label().Tint(Theme.Quiet).Centred().Bind(out UnachieveText))
                .Centred()
                .Bind(out UnachieveObj),
            Label().Tint(Theme.Ally).Centred().Bind(out AchieveText).Hidden(),
            Button(Label().Bind(out UseButtonText), null, Emphasis.Primary).Bind(out UseButton).Hidden()
        );
}
