namespace Tidewake.Game.Battle;

/// <summary>Starts the battle's music when its object is activated.</summary>
public class BattleMusic : Component
{
    protected override void OnEnable() =>
        AudioManager.sInstance?.PlayMusic(AudioManager.ClipType.BGM_BATTLE, AudioManager.DEFAULT_MUSIC_PLAYER);
}
