namespace Tidewake.Game.Battle;

public partial class UIStageStarItem
{
    /// <summary>A row that its icon alone marks as main or side task; the battle writes its text.</summary>
    public Node WithoutTaskType() => Row(hasTaskType: false);

    private Node Layout() => Row(hasTaskType: true);

    private Node Row(bool hasTaskType) =>
        Kit.Row(
                Stack(Icon(Glyph.Star, 32).Bind(out MainTaskImage), Icon(Glyph.StarOutline, 32).Bind(out SubTaskImage)),
                Column(hasTaskType ? Caption().Bind(out TaskType) : null, Label().Wrapped().Bind(out Desc))
                    .Gap(0)
                    .Grow(),
                Icon(Glyph.CheckBold, 32).Tint(Theme.Ally).Bind(out FinishedTag)
            )
            .Gap(8);
}
