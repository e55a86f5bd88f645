namespace Tidewake.Game.Account;

public partial class UIServerTransferBox
{
    [Template("UI/Prefab/UIServerTransferBox")]
    private Node Layout() =>
        Dialog(
            "LOC_SERVER_MIGRATION_TITLE",
            OnClose,
            Paragraph().Wrapped().Bind(out DesText),
            Field("LOC_SERVER_MIGRATION_WINDOW", Label().Bind(out ValueTimeText)),
            Row(
                    Region("LOC_KV_REGION_ASIA", OnClickAsiaBtn, out ASIASelectObj),
                    Region("LOC_KV_REGION_EU", OnClickEUBtn, out EUSelectObj),
                    Region("LOC_KV_REGION_US", OnClickUSBtn, out USSelectObj)
                )
                .Gap(16)
                .Centred(),
            Label().Centred().Tint(Theme.Sky).Bind(out SelectedText1),
            Label().Centred().Tint(Theme.Sky).Bind(out SelectedText2),
            Actions(
                Button("LOC_SERVER_MIGRATION_SAVE", OnClickSaveBtn, Emphasis.Primary).Bind(out SaveBtnObj).Hidden(),
                Button("LOC_SERVER_MIGRATION_CHANGE", OnClickChangeBtn, Emphasis.Primary)
                    .Bind(out ChangeBtnObj)
                    .Hidden(),
                Button(
                        Stack(
                            Label("LOC_SERVER_MIGRATION_SAVE").Bind(out VoidBtnSaveTextObj),
                            Label().Bind(out TimerText)
                        ),
                        null
                    )
                    .Disabled()
                    .Bind(out VoidBtnObj)
            )
        );

    private static Node Region(string name, Action onClick, out SceneObject mark) =>
        Stack(Highlight().Hidden().Bind(out mark), Label(name).Centred())
            .Skinned(Skin.Card)
            .Size(Cell.Option)
            .OnClick(onClick);
}
