/*
 * Survive-mode data holding the team member count, which is 0 until assigned.
 */
namespace Tidewake.Game.Data;

public partial class PveSurviveData
{
    public int TeamMemberNum;
}
