/*
 * Lays out the harbour's coffer button; the gold cover is only a start, as SetData puts in the
 * cover of the coffer's money type and shows the hidden glow once the score is full.
 */
namespace Tidewake.Game.Lobby;

public partial class UICofferButton
{
    private Node Layout() =>
        Row(
                Stack(Cover("Coffer/cover_gold").Size(64, 64).Bind(out Cover), Highlight().Bind(out FXEffect).Hidden())
                    .Size(64),
                Column(
                        Label("LOC_VAULT_ENTRY").Bold(),
                        Gauge(Theme.Gold).Height(10).Bind(out Progress),
                        Caption().Tint(Theme.Quiet).Bind(out Desc)
                    )
                    .Gap(4)
                    .Spread(300)
            )
            .Gap(16)
            .Pad(16, 12)
            .Skinned(Skin.Glass)
            .Named("CofferButton")
            .OnClick(OnClickCoffer);
}
