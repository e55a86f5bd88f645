using Tidewake.Server.Battles;

namespace Tidewake.Server.Tasks;

/// <summary>
/// Sends a captain from the harbour into a school, which the client plays alone, and completes the school's task
/// when the client reports it passed: only the school last entered, and only once for each entry.
/// </summary>
public sealed class Trainings(GameServer server) : Feature(server)
{
    private const int TrainingMode = (int)GAME_MODE.GmPveTraining;

    // A school's task is its scene's id plus this.
    private const int TaskOffset = 100;

    [Handles]
    private void Enter(Session session, enter_tutorial_scene_req request)
    {
        var account = session.Account;
        var scene = Design.Rows<scene_info_raw>().FirstOrDefault(row => row.id == request.SceneId);
        Require(scene is { mode: TrainingMode });
        Require(!Use<BattleRooms>().IsFighting(account) && !Use<Matchmaker>().IsQueued(account));
        Require(!Use<Teams.Teams>().IsMatching(account));
        account.Get<TrainingRecord>().Entered = scene.id;
        var start = BattleMaps.Shipped.Find(scene.terrain_id)?.Berth(1, 0) ?? new MapPoint(0, 0);
        session.Send(
            new role_pos_msg
            {
                SceneId = (uint)scene.id,
                Mp = start.Position.ToWire(),
                Dir = start.Direction.ToWire(),
            }
        );
    }

    /// <summary>The client has passed a school. True when that was the school it last entered.</summary>
    public bool Pass(Account account, int sceneId)
    {
        var record = account.Get<TrainingRecord>();
        if (record.Entered == 0 || record.Entered != sceneId)
            return false;
        record.Entered = 0;
        var tasks = Use<TaskLists>();
        if (tasks.Row(sceneId + TaskOffset) is not { } row || !tasks.IsOffered(account, row))
            return true;
        tasks.Count(account, [row], 1);
        return true;
    }

    /// <summary>The step of a school or of the first lesson that the client last began.</summary>
    public void NoteStep(Account account, uint step) => account.Get<TrainingRecord>().LastStep = step;
}

/// <summary>Which school a role last sailed into, and the last tutorial step it began.</summary>
[Stored("trainings")]
public sealed class TrainingRecord
{
    /// <summary>The scene of the school entered and not yet passed; 0 for none.</summary>
    public int Entered;
    public uint LastStep;
}
