/*
 * Lays out the donation dialog and binds its controls to the fields and handlers of the box's
 * logic. The plus and minus pads report both press and release, since the logic repeats steps
 * between the two, while typed text goes to OnInpuOilValueChange.
 */
namespace Tidewake.Game.Lobby;

public partial class FleetDonateBox
{
    private const float AmountWidth = 220;

    /// <summary>
    /// Two donate buttons share one stack: the real one starts hidden and the grey, disabled one is
    /// visible, which fits an amount of 0. OnInpuOilValueChange swaps them once the amount reaches
    /// 1, so both must stay bound. DonateBox is bound to the dialog, not to the area around it;
    /// OpenDonateBox and CloseBox switch it separately from the component's own SceneObject.
    /// </summary>
    private Node Layout() =>
        Area(
                Dialog(
                        "LOC_FLEET_DONATE_TITLE",
                        CloseBox,
                        Field(
                            "LOC_FLEET_DONATE_STOCK",
                            Amount("PackageIcon/Resource/fleet_oil").Bind(out StockOilText)
                        ),
                        Row(
                                HoldButton(Glyph.Minus)
                                    .Named("ReduceOil")
                                    .With<HoldButton>(pad => pad.OnDown.Bind(OnReduceOilStart))
                                    .With<HoldButton>(pad => pad.OnUp.Bind(OnReduceOilEnd))
                                    .Bind(out ReduceOilBtn),
                                TextBox("", null, 9, InputKind.Digits)
                                    .Width(AmountWidth)
                                    .Named("OilAmount")
                                    .With<InputField>(field => field.OnValueChanged.Bind(OnInpuOilValueChange))
                                    .Bind(out InputOilText),
                                HoldButton(Glyph.Plus)
                                    .Named("AddOil")
                                    .With<HoldButton>(pad => pad.OnDown.Bind(OnAddOilStart))
                                    .With<HoldButton>(pad => pad.OnUp.Bind(OnAddOilEnd))
                                    .Bind(out AddOilBtn),
                                Button("LOC_FLEET_DONATE_ALL", OnClickDonateAllBtn).Bind(out DonateAllBtn)
                            )
                            .Gap(16)
                            .Centred(),
                        Field("LOC_FLEET_DONATE_YIELD", Amount("Money/fleetmoney").Bind(out FleetMoneyText)),
                        Actions(
                            Stack(
                                Button("LOC_FLEET_DONATE", OnClickConfirmDonate, Emphasis.Primary)
                                    .Named("ConfirmDonate")
                                    .Bind(out ConfirmDonateBtn)
                                    .Hidden(),
                                Button("LOC_FLEET_DONATE", null).Disabled().Bind(out DonateGray)
                            )
                        )
                    )
                    .Bind(out DonateBox)
            )
            .Fill();
}
