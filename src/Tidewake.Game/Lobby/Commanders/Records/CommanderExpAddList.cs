namespace Tidewake.Game.Lobby;

/// <summary>The EXP that duplicates gave, in arrival order; a commander may appear several times.</summary>
public class CommanderExpAddList
{
    public List<CommanderExpAdd> ExpAddList = [];

    public CommanderExpAddList() { }

    public CommanderExpAddList(object obj)
    {
        if (obj is not captain_exp_add_data message)
            return;
        foreach (var gain in message.Info)
            ExpAddList.Add(new CommanderExpAdd { CommanderId = (int)gain.Captainid, Exp = (int)gain.Exp });
    }

    public void Combine(CommanderExpAddList expAddList) => ExpAddList.AddRange(expAddList.ExpAddList);

    public int GetAddExp(int commanderId) =>
        ExpAddList.Where(gain => gain.CommanderId == commanderId).Sum(gain => gain.Exp);

    /// <summary>One entry a commander, in the order of their first gains, with the EXP summed; this list stays as it is.</summary>
    public CommanderExpAddList GetUniquExpAddList()
    {
        var merged = new CommanderExpAddList();
        foreach (var gain in ExpAddList)
        {
            if (merged.ExpAddList.Find(entry => entry.CommanderId == gain.CommanderId) is { } known)
                known.Exp += gain.Exp;
            else
                merged.ExpAddList.Add(gain.Clone());
        }
        return merged;
    }
}
