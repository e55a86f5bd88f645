/*
 * Init fills the row for one kill and starts its animation; after DurationTime the row is handed
 * to the retire callback or destroyed. Because a retired row may be given to Init again,
 * StartClean first puts back the pictures and cross size that the row had before its first kill.
 * Then the sunk ship is written, followed by either a killing ship or the storm, and the frames
 * copy the colours of the names.
 */
namespace Tidewake.Game.Battle;

/// <summary>A row of the kill feed: who sank whom, and with what.</summary>
public partial class UIShipKillTypeItem : UIComponent
{
    /// <summary>
    /// Weapon numbers count from 1 in blocks of this size: 1 to 100 give group 0, 101 to 200 give
    /// group 1.
    /// </summary>
    private const int MountsPerGroup = 100;

    // A name with its fleet's tag, or a ship's name, is seldom longer.
    private const int UsualNameLength = 32;

    public Text KillName;
    public Text DeadName;
    public Text? KillShip;
    public Text? DeadShip;
    public RawImage? KillIcon;
    public RawImage? DeadIcon;
    public Image? KillFrame;
    public Image? DeadFrame;
    public Image KillType;
    public Image? KillCrossImage;
    public RectTransform Root;
    public CanvasGroup? CanvasGroup;

    /// <summary>By <see cref="ShipMountGroupType"/>.</summary>
    public Sprite[] WeaponSprites = [];

    /// <summary>Fire, then flooding.</summary>
    public Sprite[] DamageSprites = [];
    public Sprite? RoyaleKillSprite;
    public float DurationTime = 4;
    public Color PlayerKillColor = new(0, 1, 0);
    public Color EnemyKillColor = new(1, 0, 0);
    public Color RoyaleKillColor = Color.FromBytes(255, 235, 4);

    // What the row shows before its first kill, to which a row used again goes back.
    private (Sprite? Cause, Texture? Killer, Texture? Dead, Vector2 Cross)? mBlank;
    /// <summary>
    /// Replaced by each Init, so a reused row must be given its retire callback again or it is
    /// destroyed.
    /// </summary>
    private Action<UIShipKillTypeItem>? mRetire;

    /// <summary>Takes room at once for the usual names, for a row made while loading that is shown in the thick of things.</summary>
    public void ReserveRoom()
    {
        foreach (var label in (Text?[])[KillName, DeadName, KillShip, DeadShip])
            label?.ReserveRoom(UsualNameLength, UsualNameLength);
    }

    /// <param name="killer">Null for the storm.</param>
    /// <param name="callback">Runs when the next row may come.</param>
    /// <param name="retire">Takes the row back once it has been shown; without it, the row is destroyed.</param>
    public void Init(
        ShipController? killer,
        ShipController dead,
        notify_kill_event kill,
        Action? callback,
        Action<UIShipKillTypeItem>? retire = null
    )
    {
        // A row made under a hidden HUD is not awake yet.
        TakeThemeColours();
        // Must come before anything is written to the row, since the first call records what the
        // row holds at that moment as its blank state.
        StartClean();
        mRetire = retire;
        // Colour follows the side: a sunk ship of the avatar's side gets the player colour and its
        // killer the enemy colour, and the reverse otherwise. With no avatar the sunk ship counts
        // as an enemy.
        var isOwnLoss = CurrentBattle.Avatar is var avatar && avatar != null && avatar.AIController.IsInSameSide(dead);
        (DeadName.Value, DeadName.Color) = (NameOf(dead), isOwnLoss ? PlayerKillColor : EnemyKillColor);
        DeadShip?.Value = dead.ShipProperty.ShipName ?? "";
        ShowPortrait(dead, DeadIcon);
        if (killer != null)
            ShowKiller(killer, kill, isOwnLoss ? EnemyKillColor : PlayerKillColor);
        else
            ShowStorm();
        DeadFrame?.Color = DeadName.Color;
        KillFrame?.Color = KillName.Color;
        PlayAnimation();
        Tween.DelayedCall(DurationTime, () => callback?.Invoke(), realTime: true);
    }

    public void PlayAnimation()
    {
        // Runs on real time, like the callback in Init, so both are due after the same
        // DurationTime.
        Tween.DelayedCall(DurationTime, Retire, realTime: true).WithTarget(this);
        // Without a canvas group there is nothing to fade, so the row slides instead and the cross
        // is not animated.
        if (CanvasGroup == null)
        {
            Root.TweenAnchoredY(50, 1);
            return;
        }
        CanvasGroup.Alpha = 0;
        CanvasGroup.TweenAlpha(1, 0.15f);
        // With the default 4 seconds the fade starts at 3.4 and ends at 3.9, just before Retire.
        // DurationTime needs to be at least 0.6 for the delay not to be negative.
        CanvasGroup.TweenAlpha(0, 0.5f).WithDelay(DurationTime - 0.6f);
        if (KillCrossImage == null)
            return;
        var cross = KillCrossImage.RectTransform;
        // Taken before the cross is shrunk to zero below. The recorded size is preferred because
        // the current one may be that of a half-grown cross.
        var size = mBlank?.Cross ?? cross.SizeDelta;
        (KillCrossImage.Alpha, cross.SizeDelta) = (0, Vector2.Zero);
        KillCrossImage.TweenAlpha(1, 0.5f).WithDelay(0.1f);
        cross.TweenSizeDelta(size, 0.5f).WithDelay(0.1f);
    }

    protected override void Awake() => TakeThemeColours();

    private void StartClean()
    {
        // Recorded only once; recording again on reuse would take the previous kill's pictures for
        // the blank ones.
        var blank = mBlank ??= (
            KillType.Sprite,
            KillIcon?.Texture,
            DeadIcon?.Texture,
            KillCrossImage?.RectTransform.SizeDelta ?? default
        );
        // The restore matters because later steps may write nothing: a kill with no known cause
        // keeps the current sprite, and a ship without avatar data keeps the current portrait.
        // Without it the previous kill's would show.
        KillType.Sprite = blank.Cause;
        KillIcon?.Texture = blank.Killer;
        DeadIcon?.Texture = blank.Dead;
        KillCrossImage?.RectTransform.SizeDelta = blank.Cross;
    }

    private void Retire()
    {
        if (mRetire is { } retire)
            retire(this);
        else
            Destroy(SceneObject);
    }

    /// <summary>
    /// A null user name stands for the signed-in player, who gets a tutorial name in the guide mode
    /// up to level 1. An empty one falls back to the ship's name.
    /// </summary>
    private static string NameOf(ShipController ship)
    {
        var player = PlayerDataManager.sInstance.CurrentPlayerData;
        return ship.ShipProperty.UserName switch
        {
            null when player.Level <= 1 && HudMatch.Mode == GAME_MODE.GmPveGuide => Loc.Text("LOC_TUTORIAL_NAME"),
            null => player.Name,
            "" => ship.ShipProperty.ShipName ?? "",
            var name => name,
        };
    }

    private static void ShowPortrait(ShipController ship, RawImage? picture)
    {
        if (Portraits.AvatarOf(ship.InstanceId) is { } avatar)
            ResourceLoadHelper.LoadTexture(avatar.IconPath, picture);
    }

    /// <summary>
    /// Overwrites the colours declared on the fields, so the theme decides them at each Init.
    /// </summary>
    private void TakeThemeColours()
    {
        var theme = ColorThemeManager.sInstance;
        (PlayerKillColor, EnemyKillColor, RoyaleKillColor) = (theme.PlayerColor, theme.EnemyColor, theme.RoyaleColor);
    }

    private void ShowKiller(ShipController killer, notify_kill_event kill, Color colour)
    {
        KillName.Color = colour;
        KillName.Value = killer.IsInvisibilityAirport ? Loc.Text("LOC_AIRSTRIKE_AIRPORT_NAME") : NameOf(killer);
        // The weapon is tried first, and fire or water only when it is 0. Weapon 101 gives (101 -
        // 1) / 100 = 1; fire is 1 and water 2, hence the subtraction. If both are 0 the blank
        // sprite stays.
        if (kill.Weapon != 0)
            ShowCause(WeaponSprites, (kill.Weapon - 1) / MountsPerGroup);
        else if (kill.Fireorwater != 0)
            ShowCause(DamageSprites, kill.Fireorwater - 1);
        // Undoes ShowStorm, which hides this label and may have been the row's last use.
        KillShip?.SceneObject.SetActive(true);
        KillShip?.Value = killer.ShipProperty.ShipName ?? "";
        if (killer.IsInvisibilityAirport)
            ResourceLoadHelper.LoadTexture(GlobalDefine.CHARACTER_BASE_PATH + "KV_button_bomber", KillIcon);
        else
            ShowPortrait(killer, KillIcon);
    }

    private void ShowCause(Sprite[] sprites, uint index)
    {
        // The index is unsigned, so the upper bound is the only one to check. Beyond it the blank
        // sprite stays and the error is logged.
        if (index < sprites.Length)
            KillType.Sprite = sprites[index];
        else
            Log.Error("索引超过数组界限，请排查");
    }

    private void ShowStorm()
    {
        (KillName.Color, KillName.Value, KillType.Sprite) = (
            RoyaleKillColor,
            Loc.Text("LOC_BRMODE_STORM_NAME"),
            RoyaleKillSprite
        );
        KillShip?.SceneObject.SetActive(false);
        ResourceLoadHelper.LoadTexture(GlobalDefine.CHARACTER_BASE_PATH + "storm_head", KillIcon);
    }
}
