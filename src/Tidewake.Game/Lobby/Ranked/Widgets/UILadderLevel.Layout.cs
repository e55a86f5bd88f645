namespace Tidewake.Game.Lobby;

public partial class UILadderLevel
{
    private const int StarSize = 14;
    private const int LargeStarSize = 36;

    // A quarter of the profile card's emblems, so that the stars read at 720 lines as well.
    private const int EmblemStarSize = 28;

    // Where it is embedded small, the name is hidden and the icon takes the room.
    private Node Layout() => Body(StarSize, Label().Bold()).Size(120, 150);

    /// <summary>For a level of 200 and more, as on the ladder's page.</summary>
    public Node Large() => Body(LargeStarSize, Title().Bold());

    /// <summary>For a large emblem whose name stands beside it, as on the profile card.</summary>
    public Node Emblem() => Body(EmblemStarSize, Label().Bold());

    private Node Body(int starSize, Node name)
    {
        StarList = new SceneObject[5];
        return Column(
                Area(
                        Picture().Fill().Bind(out LevelIcon),
                        Row(
                                // A star shown is a slot taken, so that the stars a level has stand centred.
                                Repeat(5, i =>
                                    Stack(Icon(Glyph.Star, starSize).Tint(Theme.Gold).Shadowed())
                                        .Size(starSize)
                                        .Bind(out StarList[i])
                                )
                            )
                            .Gap(starSize / 12f)
                            .Centred()
                            .Dock(Edge.Bottom, -starSize / 2)
                            .Bind(out StartObj)
                    )
                    .Grow(),
                name.Centred().Bind(out Level),
                Caption().Tint(Theme.Quiet).Centred().Bind(out Exp).Hidden()
            )
            .Gap(starSize);
    }
}
