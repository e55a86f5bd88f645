/*
 * Sorts a stage's cinematics by trigger into begin, win and lose slots and a list for the rest.
 */
namespace Tidewake.Game.Data;

/// <summary>The cinematics of a stage.</summary>
public class StageCinematicData(params CinematicData[] all)
{
    /// <summary>
    /// If several share this trigger, the last one counts; without any, the slot is null.
    /// </summary>
    public CinematicData? BeginCinematic = all.LastOrDefault(cinematic =>
        cinematic.TriggerType == CinematicData.TYPE.STAGE_BEGIN
    );
    public CinematicData? WinCinematic = all.LastOrDefault(cinematic =>
        cinematic.TriggerType == CinematicData.TYPE.STAGE_WIN
    );
    public CinematicData? LoseCinematic = all.LastOrDefault(cinematic =>
        cinematic.TriggerType == CinematicData.TYPE.STAGE_LOSE
    );
    /// <summary>
    /// Takes whatever the three slots do not, including trigger values outside the enum.
    /// </summary>
    public CinematicData[] NpcSpawn = Array.FindAll(all, cinematic =>
        cinematic.TriggerType
            is not (CinematicData.TYPE.STAGE_BEGIN or CinematicData.TYPE.STAGE_WIN or CinematicData.TYPE.STAGE_LOSE)
    );
}
