namespace Tidewake.Game.Lobby;

public partial class UINewLeagueIcon
{
    private const int StarSize = 14;

    private Node Layout() => Badge();

    /// <summary>The badge with the score in cups below it.</summary>
    public Node Scored() => Column(Badge().Size(96), Label().Bold().Centred().Bind(out Score)).Gap(4).Snug();

    private Node Badge() =>
        Area(
            Picture().Fill().Bind(out LevelIcon),
            Row(Repeat(3, _ => Icon(Glyph.Star, StarSize).Tint(Theme.Gold).Shadowed()))
                .Gap(2)
                .Bind(out StarsObjects)
                .Dock(Edge.Bottom, -StarSize / 2)
        );
}
