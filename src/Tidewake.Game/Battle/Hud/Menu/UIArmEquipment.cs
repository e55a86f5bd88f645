/*
 * Shows how long the buying phase before a battle still lasts, and tells its owner when the panel
 * goes away. SetLeftTime stores the seconds and the callback, so it has to run before
 * SetVisible(true), which starts the timer from them. The ready button and CloseUI both end in
 * SetVisible(false), which stops the timer and runs the callback.
 */
namespace Tidewake.Game.Battle;

/// <summary>The count-down before a battle that opens with time to buy goods.</summary>
public class UIArmEquipment : UIComponent
{
    public UITimeCountDown TimerCountDown = null!;
    public Button ReadyButton = null!;
    public Image BackgroundImage = null!;

    private float mCountDown;
    private Action? mTimeCallback;

    /// <param name="leftTIme">The seconds that the phase has already run.</param>
    /// <param name="callback">Run whenever the panel hides.</param>
    public void SetLeftTime(float leftTIme, Action? callback)
    {
        mTimeCallback = callback;
        // Without a scene the count stays as it was, while the callback is already replaced. With
        // a BuyItemTime of 30, a leftTIme of 12 leaves 18 seconds, and 35 leaves 0 instead of a
        // negative count.
        if (HudMatch.Scene is { } scene)
            mCountDown = Math.Max(scene.BuyItemTime - leftTIme, 0);
    }

    /// <summary>
    /// In a local battle, showing turns straight into hiding, so the callback runs within the same
    /// call. The callback is kept afterwards, so another hide runs it again. The cast drops
    /// fractions: 17.9 seconds start the timer at 17.
    /// </summary>
    public void SetVisible(bool visible)
    {
        SceneObject.SetActive(visible);
        TimerCountDown.Cancel();
        if (!visible)
            mTimeCallback?.Invoke();
        else if (CurrentBattle.IsLocal)
            CloseUI();
        else
            TimerCountDown.Start((int)mCountDown, "", null);
    }

    public void CloseUI() => SetVisible(false);

    public void StartBattle()
    {
        // Sent before the panel closes, because closing runs the owner's callback.
        SendBuyItemOver();
        CloseUI();
    }

    public void SendBuyItemOver() => NetworkManager.sInstance?.Send(new scene_buy_item_over());

    public void OnBattleReadyClick() => StartBattle();

    protected override void Start()
    {
        // The layout builds the button hidden, and only a PvE match reveals it; without match info
        // it stays hidden.
        ReadyButton.SceneObject.SetActive(HudMatch.Info?.IsPveMode == true);
        if (HudMatch.Mode is { } mode)
            AppEventManager.on_event_gamemode_analysis(mode.ToString());
    }

    private Node Layout() =>
        Hud(
                Swatch(Theme.Ground.WithAlpha(0.55f)).Size(480, 168).At(Edge.Centre, 0, 240).Bind(out BackgroundImage),
                Heading("LOC_BATTLE_BEGINS_IN").At(Edge.Centre, 0, 290),
                Embed<UITimeCountDown>().At(Edge.Centre, 0, 216).Bind(out TimerCountDown),
                Button("LOC_BATTLE_READY_NOW", OnBattleReadyClick, Emphasis.Primary)
                    .At(Edge.Bottom, 0, 200)
                    .FreesPointer()
                    .Hidden()
                    .Bind(out ReadyButton)
            )
            .Hidden();
}
