/*
 * Plays interface sounds by ClipType and gives a used control a tick unless another sound took its
 * place. PlaySfx turns the type into a clip name and notes the frame in which a sound started;
 * OnControlUsed notes the frame in which a control was used. LateUpdate then compares the two.
 * InitOnAwake also sets up the music players and lets Voices pick the clip for sounds played by
 * name.
 */
namespace Tidewake.Game.Render;

/// <summary>The game's front end to sound: interface sounds, music and the player's volumes.</summary>
public partial class AudioManager : MonoSingleton<AudioManager>
{
    private const string TickSound = "ui_tick";

    /// <summary>
    /// Indexed by ClipType, so both lists must keep the same order and grow together: BGM_BATTLE is
    /// 13 and finds battle_bgm.
    /// </summary>
    private static readonly string[] sClipNames =
    [
        "button_01",
        "reminder_01",
        "prompt_01",
        "button_fight_01",
        "Goods_receiving_01",
        "Signin_01",
        "levelup_01",
        "upgrade_01",
        "itembuy",
        "ship_unlock",
        "achievement_unlock",
        "itemsell",
        "button_telescope",
        "battle_bgm",
        "Main03",
        "water",
        "rare_receive",
        "epic_receive",
        "open_box",
        "revival",
        "recruit_lvl_up",
        "bonus_spin2",
    ];

    private int mControlUsedFrame = -1;
    private int mSfxFrame = -1;

    public enum ClipType
    {
        NONE = -1,
        SFX_BUTTON_CLICK,
        SFX_NORMAL_HINT,
        SFX_SYSTEM_HINT,
        SFX_FIGHT_BUTTON_CLICK,
        SFX_GOODS_RECEIVING,
        SFX_SIGNIN,
        SFX_LEVELUP,
        SFX_UPGRADE,
        SFX_ITEMBUY,
        SFX_SHIP_UNLOCK,
        SFX_ARCHIEVEMTN_UNLOCK,
        SFX_ITEM_SELL,
        SFX_TELESCOPE,
        BGM_BATTLE,
        BGM_MAIN,
        BGM_WATER,
        SFX_RARE_RECEIVING,
        SFX_EPIC_RECEIVING,
        SFX_OPEN_BOX,
        SFX_REVIVAL,
        SFX_RECRUIT_LVL_UP,
        SFX_BONUS_SPIN2,
    }

    /// <summary>Makes the manager, which then lasts for the rest of the run.</summary>
    [Scene(GlobalDefine.SPLASH_SCENE_NAME, Order = -90)]
    [Scene(GlobalDefine.INDOOR_SCENE_NAME, Order = -90)]
    [Scene(GlobalDefine.OUTDOOR_SCENE_NAME, Order = -90)]
    public static void Create()
    {
        if (sInstance == null)
            new SceneObject(nameof(AudioManager)).AddComponent<AudioManager>();
    }

    /// <summary>
    /// NONE is -1, which ElementAtOrDefault answers with null, so it and any other value outside
    /// the list become an empty name.
    /// </summary>
    public static string GetClipName(ClipType type) => sClipNames.ElementAtOrDefault((int)type) ?? "";

    public void PlaySfx(ClipType type)
    {
        // A sound that did not start leaves the frame unmarked, so the control still ticks.
        if (Sounds.Play(GetClipName(type)) != null)
            mSfxFrame = Time.FrameCount;
    }

    protected override void InitOnAwake()
    {
        KeepAcrossScenes(SceneObject);
        AddMusicPlayers();
        Sounds.ChooseClip = Voices.ChooseClip;
        LoadingScreen.OnStartLoadSceneLevel += OnStartLoadSceneLevel;
        Selectable.Used += OnControlUsed;
    }

    protected override void ReleaseOnDestroy()
    {
        LoadingScreen.OnStartLoadSceneLevel -= OnStartLoadSceneLevel;
        Selectable.Used -= OnControlUsed;
    }

    // Every control ticks, unless it has a sound of its own.
    protected override void LateUpdate()
    {
        // Deciding here, after the frame's updates, makes it irrelevant whether the control or
        // PlaySfx came first.
        if (mControlUsedFrame == Time.FrameCount && mSfxFrame != Time.FrameCount)
            Sounds.Play(TickSound);
    }

    private void OnControlUsed(Selectable control) => mControlUsedFrame = Time.FrameCount;
}
