namespace Tidewake.Game.Battle;

public enum BattleChatMsgItemType
{
    Agree,
    DisAgree,
    SeizeFlag,

    /// <summary>A grey stand-in that evens out the capture points' buttons.</summary>
    InvalidSeizeFlag,
    Mark,

    /// <summary>Opens the list of preset messages.</summary>
    PreChat,
}
