/*
 * Sends the player's marks to the server and builds the table of team marks from its answers.
 * Sending stores nothing: a mark enters the table only through OnReceiveMarkMessage. Superseded
 * and expired marks stay in the table as Invalid until their key is overwritten or the table is
 * cleared, so readers have to check State.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tidewake.Game.Battle;

/// <summary>Sends the player's marks, and keeps those of the own side for the length of a battle.</summary>
public partial class MarkDataManager : RuntimeDataManager
{
    private readonly Dictionary<MarkKey, MarkInfo> mTeamMarks = [];

    public override void RegisterMessage() => Listen<mark_msg_rsp>(OnReceiveMarkMessage);

    public override void Clear()
    {
        base.Clear();
        mTeamMarks.Clear();
    }

    public override void ClearOnLoadLevel() => mTeamMarks.Clear();

    public Dictionary<MarkKey, MarkInfo> GetTeamMarks() => mTeamMarks;

    public void SendMarkInfo(MARK_TYPE type, Vector3 position) =>
        Send(new() { Type = type, MarkPos = position.ToMapPos() });

    public void SendMarkInfo(MARK_TYPE type, ulong shipId) => Send(new() { Type = type, MarkTargetUserId = shipId });

    /// <summary>
    /// Skipping Invalid marks is what ends the loop in OnReceiveMarkMessage, which invalidates each
    /// mark found. Marks at a place have target 0, so an id of 0 would match them.
    /// </summary>
    public bool IsMarked(ulong shipId, [NotNullWhen(true)] out MarkInfo? found)
    {
        foreach (var (_, mark) in mTeamMarks)
        {
            if (mark.State == MarkState.Invalid || mark.Mark_Info.MarkTargetUserId != shipId)
                continue;
            found = mark;
            return true;
        }
        found = null;
        return false;
    }

    public void OnReceiveMarkMessage(mark_msg_rsp message)
    {
        foreach (var mark in message.Mark)
        {
            var source = BattleManager.sInstance?.GetShipController(mark.MarkSourceUserId);
            // A source without a ship controller is let through; only a ship known to be on
            // another layer is dropped.
            if (source != null && source.SceneObject.Layer != Layer.INGAME_PLAYER_TEAM)
                continue;
            // A ship carries only the latest mark.
            while (mark.MarkTargetUserId != 0 && IsMarked(mark.MarkTargetUserId, out var earlier))
                earlier.State = MarkState.Invalid;
            // The new entry starts as Dirty, which makes ShipMarker draw it again under the same
            // key.
            mTeamMarks[new(mark.MarkSourceUserId, mark.Type)] = new(mark);
        }
    }

    private static void Send(mark_info mark)
    {
        if (CurrentBattle.Avatar is not { } avatar)
            return;
        mark.MarkSourceUserId = avatar.InstanceId;
        NetworkManager.sInstance.Send(new mark_msg_req { Mark = mark });
    }
}
