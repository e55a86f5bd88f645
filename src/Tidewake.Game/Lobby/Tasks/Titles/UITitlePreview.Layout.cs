namespace Tidewake.Game.Lobby;

public partial class UITitlePreview
{
    // The emblem on top, the name under it, then how the title is won and what it gives; the wear button or the
    // lock at the foot.
    private Node Layout() =>
        Panel(
            Picture("PackageIcon/Resource/kv_title_item").Size(EmblemSize).Centred().Bind(out Emblem),
            Title().Centred().Bind(out Title),
            Divider(),
            Column(
                    Caption("LOC_TITLE_HOW_TO_EARN"),
                    Paragraph().Bind(out Condition01),
                    Row(Caption("LOC_TITLE_PROGRESS"), Number().Bind(out Progress)).Gap(12).Bind(out ProgressObj)
                )
                .Gap(8),
            Column(Caption("LOC_TITLE_BONUS"), Label().Tint(Theme.Ally).Bind(out BonusText)).Gap(8).Bind(out BonusObj),
            Spacer(),
            Column(Icon(Glyph.Lock, 40).Tint(Theme.Quiet), Label().Tint(Theme.Quiet).Centred().Bind(out UnachieveText))
                .Centred()
                .Bind(out UnachieveObj),
            Label().Tint(Theme.Ally).Centred().Bind(out AchieveText).Hidden(),
            Button(Label().Bind(out UseButtonText), null, Emphasis.Primary).Bind(out UseButton).Hidden()
        );
}
