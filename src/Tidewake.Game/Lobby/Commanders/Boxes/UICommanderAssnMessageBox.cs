/*
 * Shows one of two groups for a commander about to take a ship: immediate assignment for a gold
 * ship, or the retraining needed for another. Init must be called before the box is of use, as it
 * fills the texts and picks the group; OnConfirm then tells the opener, and OnCancel only closes.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Tells whether a commander can take command of a ship at once, as of a gold ship, or must first retrain.</summary>
public partial class UICommanderAssnMessageBox : UIPopBoxBase<UICommanderAssnMessageBox>
{
    public UICommanderBaseInfo BaseInfo = null!;
    public Action? OnConfirmListener;
    public SceneObject AssignGroup = null!;
    public SceneObject RetrainGroup = null!;
    public Text RetrainTipText = null!;
    public Text RetrainExpText = null!;
    public Image RetrainExpProgressImage = null!;

    public UICommanderAssnMessageBox Init(ShipData ship, CommanderRuntimeInfo commander)
    {
        BaseInfo.Init(commander);
        BaseInfo.RetrainGroup?.SetActive(false);
        // A ship without base info or a tech tree entry fails the pattern and counts as one that
        // needs retraining.
        var isGold = ship.BaseInfo?.TechTree is { IsGoldShip: true };
        AssignGroup.SetActive(isGold);
        RetrainGroup.SetActive(!isGold);
        // Taken from the row of the commander's present level, or 0 without one. The bar and text
        // start from 0 because this is progress still to be made: a need of 500 reads 0/500.
        var need = commander.GetCurrentLevelUpInfo()?.RetrainingExp ?? 0;
        RetrainExpText.Value = string.Format("0/{0}", Util.ToThousand(need));
        RetrainExpProgressImage.FillAmount = 0;
        RetrainTipText.Value = Loc.Format("LOC_COMMANDER_SKILL_RTR_CFM", need);
        return this;
    }

    public void OnConfirm()
    {
        // The listener runs while the box is still open; closing comes after it.
        OnConfirmListener?.Invoke();
        OnClose();
    }

    public void OnCancel() => OnClose();

    [Template(BOX_BASE_PATH + nameof(UICommanderAssnMessageBox))]
    private Node Layout() =>
        Dialog(
            "LOC_COMMANDER_ASSIGN",
            OnCancel,
            Embed<UICommanderBaseInfo>().Bind(out BaseInfo),
            Paragraph("LOC_COMMANDER_ASSIGN_AT_ONCE").Wrapped().Bind(out AssignGroup),
            Column(
                    Paragraph().Wrapped().Bind(out RetrainTipText),
                    Bar(GlobalDefine.COLOR_COMMANDER_3).Bind(out RetrainExpProgressImage),
                    Caption().Align(Edge.Right).Bind(out RetrainExpText)
                )
                .Gap(8)
                .Bind(out RetrainGroup),
            Actions(Button("LOC_CANCEL", OnCancel), Button("LOC_OK", OnConfirm, Emphasis.Primary))
        );
}
