namespace Tidewake.Game.Lobby;

public partial class UIMultipleRewardItem
{
    private Node Layout() =>
        Stack(
                Ring(Theme.Amber, 6).Size(132, 132).Bind(out Glow).Hidden(),
                Embed<UIGameItemBox>().Bind(out GameItem),
                Icon(Glyph.Gift, 32).Tint(Theme.Gold).At(Edge.TopRight, 4, 4).Bind(out ChoiceMark).Hidden(),
                Icon(Glyph.CheckCircle, 40).Tint(Theme.Ally).At(Edge.Centre, 0, 0).Bind(out GotMark).Hidden(),
                Icon(Glyph.Lock, 28).Tint(Theme.Quiet).At(Edge.TopLeft, 4, 4).Bind(out LockMark).Hidden(),
                Spacer().Bind(out OwnedMark).Hidden()
            )
            .Size(120, 120)
            .OnClick(OnClickItem);
}
