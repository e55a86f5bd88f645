namespace Tidewake.Game.Lobby;

// The first level ends in role creation, which only the first battle's manager would otherwise close: the level
// stands in for it, so that the first guide is reported and the captain reaches the harbour.
public partial class LocalGuildLevelManager
{
    /// <summary>The name was accepted: the first guide is done.</summary>
    public void OnRoleNamed()
    {
        if (TutorialType == GUILD_SCENE_TYPE.TUTORILA0)
            PlayerDataManager.sInstance.TutorialDataManger.SendFinishTutorial(
                GlobalDefine.TUTORIAL_FIRST_GUIDE_ID,
                null
            );
    }

    /// <summary>Role creation is over: the harbour follows.</summary>
    public void OnRoleCreated()
    {
        if (TutorialType == GUILD_SCENE_TYPE.TUTORILA0)
            OnReceiveTutorialCallback(true);
    }
}
