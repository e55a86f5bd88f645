/*
 * Lays out the control tab and fills the fields that the rest of the class works with. The
 * steering choices and the switches hand their controls back through out parameters, and Start
 * later connects the switches to the stored settings. The help dialog is embedded here too, and
 * each choice's help button opens its page.
 */
namespace Tidewake.Game.Battle;

public partial class UIControlSetting
{
    private Node Layout()
    {
        // Built before the choices although it comes last in the column, because introduction must
        // be bound before its ShowMode methods can be passed on as actions.
        var help = Embed<UIControlIntroduce>().Bind(out UIControlIntroduce introduction).Hidden();
        return Column(
                Section(
                    "LOC_CONTROL_STEERING",
                    Row(
                        Choice(
                            "LOC_CONTROL_MODE_KEY",
                            Glyph.Keyboard,
                            OnClickKeyControlBtn,
                            introduction.ShowMode0,
                            out KeySelected,
                            out KeyIcon
                        ),
                        Choice(
                            "LOC_CONTROL_MODE_PLATE",
                            Glyph.CompassOutline,
                            OnClickPlateControlBtn,
                            introduction.ShowMode1,
                            out PlateSelected,
                            out PlateIcon
                        )
                    )
                ),
                Section(
                        "LOC_CONTROL_VIEW",
                        Field("LOC_CONTROL_AUTO_LOCK", Embed<UIGunAutoLockTypeButton>()),
                        Option("LOC_CONTROL_FREE_LOOK", out FreeCameraSwitch),
                        Option("LOC_CONTROL_CLOSE_CAMERA", out RemoteCameraSwitch),
                        Option("LOC_CONTROL_ARROWS", out ArrowSwitch),
                        Option("LOC_CONTROL_AIR_DEFENCE_RANGE", out AirDefenseRangeSwitch),
                        Option("LOC_CONTROL_PLANE_DETECTION", out RadarAreaUISwitch)
                    )
                    .Gap(8),
                help
            )
            .Gap(24);
    }

    /// <summary>
    /// Only creates and binds the switch; its state and its click handler come from Connect in
    /// Start.
    /// </summary>
    private static Node Option(string name, out UISwitchController control) =>
        Field(name, Embed<UISwitchController>().Bind(out control));

    /// <summary>
    /// Frame and icon go back to the caller because ShowChoice needs them to mark the chosen mode.
    /// The entry as a whole selects the mode, while the help button inside it has its own action.
    /// </summary>
    private static Node Choice(
        string name,
        Glyph glyph,
        Action onClick,
        Action onHelp,
        out SceneObject frame,
        out Image icon
    ) =>
        Entry(
                Icon(glyph, 72).Bind(out icon),
                Label(name).Bold().Grow(),
                IconButton(Glyph.Help, onHelp, Emphasis.Quiet).Named("Help"),
                Highlight().Bind(out frame)
            )
            .AsControl(new Button())
            .OnClick(onClick)
            .Height(112)
            .Grow();
}
