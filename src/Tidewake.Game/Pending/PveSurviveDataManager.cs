/*
 * Singleton access to survive-mode data; check PveSurviveData for null before reading
 * TeamMemberNum.
 */
namespace Tidewake.Game.Data;

public partial class PveSurviveDataManager : Singleton<PveSurviveDataManager>
{
    public PveSurviveData? PveSurviveData => null;
}
