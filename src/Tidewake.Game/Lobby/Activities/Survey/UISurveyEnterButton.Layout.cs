namespace Tidewake.Game.Lobby;

public partial class UISurveyEnterButton
{
    private Node Layout() =>
        Column(
                Icon(Glyph.ClipboardEditOutline, 36).Tint(Theme.Sky),
                Caption("LOC_SURVEY_ENTRY").FontSize(18).Tint(Theme.Bright),
                Caption().FontSize(16).Tint(Theme.Amber).Bind(out LeftTimeText),
                RedDot().Bind(out RedPointObj).Hidden()
            )
            .Gap(2)
            .Pad(4)
            .Centred()
            .Skinned(Skin.Panel)
            .Size(110, 108)
            .OnClick(null)
            .Bind(out EnterButton);
}
