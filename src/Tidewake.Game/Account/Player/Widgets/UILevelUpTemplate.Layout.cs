namespace Tidewake.Game.Account;

public partial class UILevelUpTemplate
{
    private Node Layout() =>
        Dialog(
                "LOC_LEVEL_UP_TITLE",
                onClose: null,
                Row(
                        Stack(Ring(Theme.Gold, 8), Title().FontSize(96).Tint(Theme.Gold).Centred().Bind(out LevelText))
                            .Size(220, 220)
                    )
                    .Centred(),
                Heading("LOC_LEVEL_UP_REACHED").Centred(),
                Paragraph().Centred().Bind(out PlayerNextExp),
                Actions(Button("LOC_OK", OnConfirm, Emphasis.Primary))
            )
            // The back key closes it as its only button does, before it can reach the harbour below.
            .With<EscapseGameObjectActive>(escape =>
            {
                escape.deactive = false;
                escape.OnEscapClick.Bind(OnConfirm);
            });
}
