namespace Tidewake.Game.Battle;

public partial class UIStageStarItem
{
    private Node Layout() =>
        Row(
                Stack(Icon(Glyph.Star, 32).Bind(out MainTaskImage), Icon(Glyph.StarOutline, 32).Bind(out SubTaskImage)),
                Column(Caption().Bind(out TaskType), Label().Wrapped().Bind(out Desc)).Gap(0).Grow(),
                Icon(Glyph.CheckBold, 32).Tint(Theme.Ally).Bind(out FinishedTag)
            )
            .Gap(8);
}
