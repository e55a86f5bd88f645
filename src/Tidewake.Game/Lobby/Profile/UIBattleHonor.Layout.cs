namespace Tidewake.Game.Lobby;

public partial class UIBattleHonor
{
    private const int Levels = 3;

    // Room between the honours, which their names take up: "Battered but afloat" is long in most languages.
    private const float Spacing = 56;
    private const float HonourSize = 112;
    private const float NameHeight = 56;

    // A name is wider than its honour by half the room between them on each side: the shelf keeps that in.
    private const float NameOverhang = (Spacing - Theme.Gap / 2) / 2;
    private const float NameLineSpacing = 0.9f;

    private Node Layout()
    {
        var parents = new List<Transform>();
        var shelves = Repeat(Levels, level =>
            Section(
                "LOC_BATTLE_HONOR_LEVEL_" + level,
                Flow()
                    .Gap(Spacing)
                    .Pad(new Padding(NameOverhang + 8, NameOverhang + 8, 0, NameHeight))
                    .Named("Level" + level)
                    .AddTo(parents)
            )
        );
        var panel = Panel(
                Scroll(Column(shelves).Gap(24)),
                Prototype(Embed<UIBattleHonorButton>().Size(HonourSize)).Bind(out HonorItem)
            )
            .Grow();
        HonorsParent = [.. parents];
        return panel;
    }
}
