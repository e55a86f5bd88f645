/*
 * Pairs a skill index with its level, which starts at 1 rather than 0.
 */
namespace Tidewake.Game.Lobby;

public partial class CommanderLearnSkill
{
    public int Index;

    public int Level = 1;
}
