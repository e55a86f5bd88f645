/*
 * Switches the telescope button on ahead of the base's setup, then hangs its own effects on the
 * base's stages: the backdrop's colour runs with the animation, the hand appears when the target's
 * tween completes, and the click frees the touch pad's pitch.
 */
using HUD = Tidewake.Game.Lobby.LocalGuildLevelManager.IN_BATTLE_HUD;

namespace Tidewake.Game.Lobby;

/// <summary>Points at the telescope button while the backdrop darkens; its press lets the view tilt again.</summary>
public class TelescopeStep : InBattleClickHintStep
{
    public SceneObject? HandHint;
    public Image? BlockerBG;
    public Color BlockerColor;

    protected override void Awake()
    {
        Level.EnableHud((int)HUD.TELESCOPE_BUTTON);
        base.Awake();
    }

    public override void PlayAnimation()
    {
        base.PlayAnimation();
        BlockerBG?.TweenColor(BlockerColor, AnimDuration);
    }

    public override void OnTargetTweenComplete()
    {
        base.OnTargetTweenComplete();
        HandHint?.SetActive(true);
    }

    public override void OnClick()
    {
        base.OnClick();
        // Found by object name, so renaming the pad in the scene would leave its pitch unchanged
        // without any error.
        if (SceneObject.Find("FreeLookTouchPad")?.GetComponent<CustomTouchPad>() is { } pad)
            pad.PitchEnabled = true;
    }
}
