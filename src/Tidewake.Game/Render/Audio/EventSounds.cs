namespace Tidewake.Game.Render;

/// <summary>Sounds that an object plays at moments of its life, as its template sets them.</summary>
public class EventSounds : Component
{
    /// <summary>Played when the object starts.</summary>
    public List<SoundEvent> StartSound = [new()];

    protected override void Start() => StartSound.ForEach(sound => sound.Fire());
}

public enum SoundEventAction
{
    None,

    /// <summary>Plays the clip on the named playlist player.</summary>
    PlayPlaylistClip,
}

[Copied]
public class SoundEvent
{
    public SoundEventAction Action;
    public string ClipName = "";
    public string PlaylistControllerName = "";

    public void Fire()
    {
        if (Action == SoundEventAction.PlayPlaylistClip && ClipName != "")
            PlaylistPlayer.Find(PlaylistControllerName)?.Play(ClipName);
    }
}
