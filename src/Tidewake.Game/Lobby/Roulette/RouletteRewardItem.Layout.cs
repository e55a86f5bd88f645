namespace Tidewake.Game.Lobby;

public partial class RouletteRewardItem
{
    /// <summary>The side of one unit of the ring.</summary>
    public const float Unit = 132;

    /// <summary>The room between two slots of the ring.</summary>
    public const float Gap = 8;

    // Inside the frame of a slot of two units, where a ship's card stands.
    private const float FrameInset = 6;
    internal static readonly Vector2 ShipRoom = new(Unit * 2 - Gap - 2 * FrameInset, Unit - Gap - 2 * FrameInset);

    private Node Layout() => Slot(1);

    /// <summary>A slot of one or of two units along the ring.</summary>
    public Node Slot(int units) =>
        Stack(
                Stack(
                        Stack(
                                Prototype<UIShipPackageShipButton>().Bind(out RewardShipItem),
                                Prototype<UIGameItemBox>(box => box.Small()).Bind(out RewardGameItem)
                            )
                            .Fill(FrameInset)
                            .Bind(out RewardGridTrans),
                        Highlight().Tint(Theme.Amber).Bind(out LightObj).Hidden(),
                        Stack(Scrim(), Icon(Glyph.CheckCircle, 48).Tint(Theme.Ally).Centred())
                            .Fill()
                            .Named("RouletteWon")
                            .Bind(out LuckyGotMark)
                            .Hidden(),
                        Badge("LOC_BM_OWNED", Theme.Sky).At(Edge.Bottom, 0, 6).Bind(out OwnedMark).Hidden()
                    )
                    .Fill()
                    .Skinned(Skin.Well)
                    .Bind(out AnimTransform)
            )
            .Size(Unit * units - Gap, Unit - Gap);
}
