/*
 * Shows at most one of four spotting hints, picked by IndexOfHint from the observed ship's status.
 * The number it returns is a position in HintList, which Layout fills in the order it stacks the
 * hints, so the two must be changed together.
 */
namespace Tidewake.Game.Battle;

/// <summary>Tells that the watched ship has been spotted, and by what.</summary>
public class ObservationHintController : Component
{
    /// <summary>By sight, by hydrophone, by aircraft, by radar.</summary>
    public List<SceneObject>? HintList;

    public void UpdateHint()
    {
        // In realistic mode, or without match info, the hints are left as they are, not hidden.
        if (HintList is null || HudMatch.Info is not { IsRealisticMode: false })
            return;
        var shown = IndexOfHint(CurrentBattle.Observed);
        // A null index equals no position, so all hints are switched off.
        for (var i = 0; i < HintList.Count; i++)
            HintList[i]?.SetActive(i == shown);
    }

    private static int? IndexOfHint(ShipController? ship)
    {
        if (ship == null || ship.ShipProperty is null || !ship.IsAlive())
            return null;
        // A ship other than the player's own gets a hint only in the observer's SHIP_VIEW.
        if (
            !CurrentBattle.IsAvatar(ship)
            && InGameHudManager.sInstance.ObserverModeController.ViewMode != EObserverViewMode.SHIP_VIEW
        )
            return null;
        var status = ship.Attribute?.Status;
        // The first match wins: a ship spotted by radar and by sight at once gives 3, the radar
        // hint.
        return status.IsObservationRadar() ? 3
            : status.IsObservationHydrophone() ? 1
            : status.IsObservation() ? 0
            : status.IsObservationWarplane() ? 2
            : null;
    }

    private static Node Hint(Symbol symbol, string text) =>
        Row(Icon(symbol, 28).Tint(Theme.Gold), Label(text).Bold().FontSize(Theme.CaptionSize).Tint(Theme.Gold))
            .Skinned(Skin.Glass.Rounded())
            .Gap(8)
            .Pad(16, 6)
            .Hidden();

    private Node Layout() =>
        Stack(
                Hint(Glyph.Eye, "LOC_HUD_SPOTTED"),
                Hint(Glyph.Waveform, "LOC_HUD_SPOTTED_HYDROPHONE"),
                Hint(Naval.Warplane, "LOC_HUD_SPOTTED_AIRCRAFT"),
                Hint(Glyph.Radar, "LOC_HUD_SPOTTED_RADAR")
            )
            .Align(Edge.Left)
            .Bind<SceneObject>(out HintList);
}
