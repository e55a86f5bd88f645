/*
 * Plays music through PlaylistPlayer objects that sit under the manager and are found by name.
 * AddMusicPlayers creates them with their clips, and it has to run before the other methods have
 * anything to find. Where no player has the given name, the play and stop methods do nothing, and
 * PlayMusic returns false.
 */
namespace Tidewake.Game.Render;

public partial class AudioManager
{
    /// <summary>
    /// These names are both the names of the created objects and the keys for PlaylistPlayer.Find,
    /// so callers should use the constants.
    /// </summary>
    public const string DEFAULT_MUSIC_PLAYER = "PlaylistController(battle_bgm)";
    public const string LOADING_MUSIC_PLAYER = "PlaylistController(loading)";
    public const string BATTLE_RESULT_PLAYER = "PlaylistController(environment)";
    public const string MAIN_BGM_PLAYER = "PlaylistController(main_bgm)";
    public const string CUTSCENE_PLAYER = "PlaylistController(cutscene)";
    public const string BATTLE_WIN_BGM = "Audio/BGM/Battle_Win";
    public const string BATTLE_LOSE_BGM = "Audio/BGM/Battle_Failed";

    public bool PlayMusic(ClipType type, bool forcePlay = false) => PlayMusic(type, DEFAULT_MUSIC_PLAYER, forcePlay);

    public bool PlayMusic(ClipType type, string player, bool forcePlay = false) =>
        PlayMusic(GetClipName(type), player, forcePlay);

    /// <summary>Whether the clip was started. One that is already playing starts anew only by force.</summary>
    public bool PlayMusic(string? clipName, string player, bool forcePlay = false)
    {
        Log.Info($"Music for {player}: {clipName}");
        // An unknown player or an empty clip name returns before anything is stopped, so the
        // current music plays on.
        if (PlaylistPlayer.Find(player) is not { } playlist || string.IsNullOrEmpty(clipName))
            return false;
        // While clip A is current, asking for A returns false, and asking for it by force stops
        // and restarts it. Asking for B goes straight to Play.
        if (playlist.CurrentClip?.Name == clipName)
        {
            if (!forcePlay)
                return false;
            playlist.Stop();
        }
        return playlist.Play(clipName);
    }

    public void StopPlaylist(string player) => PlaylistPlayer.Find(player)?.Stop();

    public void PlayLoadingBGM() => PlaylistPlayer.Find(LOADING_MUSIC_PLAYER)?.PlayRandom();

    public void StopPlayLoadingBGM() => StopPlaylist(LOADING_MUSIC_PLAYER);

    public void PlayBattleResultBGM(bool isWin) =>
        PlaylistPlayer.Find(BATTLE_RESULT_PLAYER)?.Play(isWin ? BATTLE_WIN_BGM : BATTLE_LOSE_BGM);

    private void AddMusicPlayers()
    {
        AddMusicPlayer(DEFAULT_MUSIC_PLAYER, GetClipName(ClipType.BGM_BATTLE));
        AddMusicPlayer(LOADING_MUSIC_PLAYER, "loading_01", "loading_02");
        // The result music is the one list set not to loop, so that a win or defeat tune does not
        // repeat.
        AddMusicPlayer(BATTLE_RESULT_PLAYER, BATTLE_WIN_BGM, BATTLE_LOSE_BGM).Loop = false;
        AddMusicPlayer(MAIN_BGM_PLAYER, GetClipName(ClipType.BGM_MAIN));
        AddMusicPlayer(CUTSCENE_PLAYER);
    }

    private PlaylistPlayer AddMusicPlayer(string name, params string[] clips)
    {
        var player = SceneObject.Under(Transform, name).AddComponent<PlaylistPlayer>();
        // A clip that loads as null is dropped by OfType, so the list gets shorter instead of
        // holding a gap.
        player.Clips.AddRange(clips.Select(PlaylistPlayer.LoadClip).OfType<AudioClip>());
        return player;
    }
}
