namespace Tidewake.Game.Lobby;

public partial class UINewLeagueIcon
{
    private const int StarSize = 14;
    private const int LargeStarSize = 40;

    private Node Layout() => Badge(StarSize);

    /// <summary>For a badge of 140 and more.</summary>
    public Node Large() => Badge(LargeStarSize);

    /// <summary>The badge with the score in cups below it.</summary>
    public Node Scored() => Column(Badge(StarSize).Size(96), Label().Bold().Centred().Bind(out Score)).Gap(4).Snug();

    /// <summary>The badge with the score in cups before it, for a row.</summary>
    public Node ScoredBeside() =>
        Row(Label().Bold().Bind(out Score), Badge(StarSize).Size(72)).Gap(16).Centred().Snug();

    // Each star keeps its slot, so that the one lit tells the level's place in its group. Until a level is shown,
    // as on the harbour's entry while the league is locked, the badge is that of no level: group 0's, with no star.
    private Node Badge(int starSize)
    {
        StarsObjects = new SceneObject[3];
        return Area(
            Picture(LeagueInfoDataManager.GetLeagueNewLevelIconPath(0)).Fill().Bind(out LevelIcon),
            Row(Repeat(3, i => Stack(Star(starSize, i)).Size(starSize)))
                .Gap(starSize / 4)
                .Centred()
                .Dock(Edge.Bottom, -starSize / 2)
        );
    }

    private Node Star(int size, int place) =>
        Icon(Glyph.Star, size).Tint(Theme.Gold).Shadowed().Hidden().Bind(out StarsObjects[place]);
}
