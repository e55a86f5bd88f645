namespace Tidewake.Game.Lobby;

public partial class EmailPanel
{
    [Template("UI/Prefab/Page/EmailPanel")]
    private Node Layout()
    {
        var list = Panel(
                Row(Label("LOC_MAIL_COUNT").Tint(Theme.Quiet), Number().Bind(out EmailNumText)).Gap(8),
                ListOf<UIEmailListView>(Prototype<EmailItem>()).Bind(out EmailListView).Grow(),
                Button("LOC_MAIL_GET_ALL", OnClickGetAllEmailBtn).Bind(out GetAllEmailBtn).Wide()
            )
            .Width(620)
            .Bind(out EmailBoxPrompt);
        var page = Page(
            Stack(
                    Split(list, Column(Embed<EmailContentPanel>().Bind(out EmailContent)).Grow()),
                    EmptyState("LOC_MAIL_EMPTY", Glyph.EmailOpenOutline).Bind(out NoEmailPrompt).Hidden()
                )
                .Grow()
        );
        AnimationGroups = Groups(list);
        return page;
    }
}
