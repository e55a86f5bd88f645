namespace Tidewake.Game.Battle;

public abstract partial class UIBattleResult
{
    /// <summary>The verdict over the frozen sea, and below it a band with the rest.</summary>
    protected Node Frame(Node verdict, Node? below, params Node?[] band) =>
        Hud(
                Scrim(),
                Area().With<Vignette>().Tint(Theme.Ground.WithAlpha(0.8f)),
                Area().Fill().Named("PassResult").OnClick(PassResult).With<Button>(button => button.IsTabStop = false),
                verdict.Size(900, 360).At(Edge.Centre, 0, 270),
                Column(
                        Heading().Tint(Theme.Silver).Centred().Bind(out FailedType).Hidden().Bind(out FailedTextGroup),
                        below
                    )
                    .Gap(8)
                    .Outlined()
                    .At(Edge.Centre, 0, -10),
                Split([.. band, Embed<UIBattlePerformance>().Bind(out BattlePerformance)])
                    .Gap(24)
                    .Height(232)
                    .At(Edge.Centre, 0, -270)
            )
            .FreesPointer();
}
