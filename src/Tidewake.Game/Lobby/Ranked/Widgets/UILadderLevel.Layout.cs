namespace Tidewake.Game.Lobby;

public partial class UILadderLevel
{
    private const int StarSize = 14;

    // Where it is embedded small, the name is hidden and the icon takes the room.
    private Node Layout()
    {
        StarList = new SceneObject[5];
        return Column(
                Area(
                        Picture().Fill().Bind(out LevelIcon),
                        Row(
                                // A star shown is a slot taken, so that the stars a level has stand centred.
                                Repeat(5, i =>
                                    Stack(Icon(Glyph.Star, StarSize).Tint(Theme.Gold).Shadowed())
                                        .Size(StarSize)
                                        .Bind(out StarList[i])
                                )
                            )
                            .Gap(1)
                            .Centred()
                            .Dock(Edge.Bottom, -StarSize / 2)
                            .Bind(out StartObj)
                    )
                    .Grow(),
                Label().Bold().Centred().Bind(out Level),
                Caption().Tint(Theme.Quiet).Centred().Bind(out Exp).Hidden()
            )
            .Gap(StarSize)
            .Size(120, 150);
    }
}
