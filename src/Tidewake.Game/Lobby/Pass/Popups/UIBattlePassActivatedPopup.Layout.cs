/*
 * Lays out the two pass pictures on top of each other in one stack, with the advanced one hidden
 * until SetData picks a side. Both the close button and OK end in handlers that just hide the
 * pop-up.
 */
namespace Tidewake.Game.Lobby;

public partial class UIBattlePassActivatedPopup
{
    /// <summary>
    /// The path repeats the TemplatePath constant that Show loads by, so both must change together.
    /// </summary>
    [Template("UI/Prefab/BattlePassActivatedPopup")]
    private Node Layout() =>
        Dialog(
            "LOC_BATTLE_PASS_ACTIVATED_TITLE",
            OnCloseClick,
            Stack(
                    Column(
                            Picture("BattlePass/Pass_Normal").Size(360, 240),
                            Label("LOC_BATTLE_PASS_ACTIVATED_NORMAL").Centred()
                        )
                        .Gap(16)
                        .Bind(out NormalBattlePass),
                    Column(
                            Picture("BattlePass/Pass_Advanced").Size(360, 240),
                            Label("LOC_BATTLE_PASS_ACTIVATED_ADVANCED").Centred()
                        )
                        .Gap(16)
                        .Bind(out AdvancedBattlePass)
                        .Hidden()
                )
                .Centred(),
            Actions(Button("LOC_OK", OnConfirmButtonClicked, Emphasis.Primary))
        );
}
