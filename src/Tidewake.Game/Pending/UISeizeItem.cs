/*
 * Represents a seize point in several places, with separate empty layouts for the map and chat;
 * setup, flag, colour and buff calls leave them unchanged.
 */
namespace Tidewake.Game.Battle;

public partial class UISeizeItem : UIComponent
{
    public void UpdateBuffState(uint buffId, bool isActive) { }

    public void SetBuffCount(uint count) { }

    public void Initialize(
        SeizeContentType content,
        InSceneTransitionInfo point,
        int maxProgress,
        Delegate? listener,
        GAME_MODE mode
    ) { }

    public void UpdateUI(PvpSeizeData.SeizeFlag flag) { }

    public void SetColor(bool isSelf) { }

    public Node MapLayout() => Area();

    /// <summary>
    /// Stays null even after Initialize receives a point, so readers must check it.
    /// </summary>
    public InSceneTransitionInfo? SeizeData => null;

    /// <summary>
    /// Reads as zero whatever flags UpdateUI has received.
    /// </summary>
    public int LastSeizeGroup => 0;

    public void ChangeColor(bool isGrey) { }

    public Node InChat() => Area();
}
