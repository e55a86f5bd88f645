namespace Tidewake.Game.Render;

/// <summary>One quality level, which may be marked as the one that suits the device.</summary>
public class UIPerformanceToggleController : UIToggleController
{
    public SceneObject RecommandHint = null!;

    public void SetRecommand() => RecommandHint.SetActive(true);

    private Node Layout() =>
        Tab(
            Row(Icon(Glyph.Star, 24).Tint(Theme.Gold).Hidden().Bind(out RecommandHint), Label().Bind(out Desc))
                .Gap(8)
                .Centred()
        );
}
