namespace Tidewake.Server.Players;

/// <summary>What the simulated captains say in the harbour.</summary>
internal static class ChatterContent
{
    /// <summary>Rows of the system-message table.</summary>
    public const int LevelNotice = 1;
    public const int ShipNotice = 2;

    public static readonly string[] Chatter =
    [
        "LOC_SV_ANYONE_UP_FOR_A_DIVISION_TWO",
        "LOC_SV_THE_FOG_OFF_THE_NORTHERN_ISLANDS",
        "LOC_SV_FINALLY_GOT_MY_TORPEDOES_RELOADING_FASTER",
        "LOC_SV_WHO_ELSE_THINKS_THE_HARBOUR_LOOKS",
        "LOC_SV_LOST_THREE_BATTLES_IN_A_ROW",
        "LOC_SV_TIP_FOR_NEW_CAPTAINS_ANGLE_YOUR",
        "LOC_SV_DOES_ANYONE_KNOW_WHEN_THE_NEXT",
        "LOC_SV_JUST_SANK_TWO_DESTROYERS_WITH_ONE",
        "LOC_SV_CARRIERS_IN_THE_LAST_MATCH_KEPT",
        "LOC_SV_GOOD_LUCK_OUT_THERE_CAPTAINS_E3",
        "LOC_SV_REMEMBER_TO_FIT_REPAIR_KITS_BEFORE",
        "LOC_SV_SMOKE_SCREENS_SAVE_LIVES_USE_THEM",
        "LOC_SV_LOOKING_FOR_AN_ACTIVE_FLEET_I",
        "LOC_SV_WHO_IS_THE_BEST_CAPTAIN_OF",
        "LOC_SV_THE_NEW_PAINT_SCHEMES_LOOK_SHARP",
    ];

    private static readonly string[] Replies =
    [
        "LOC_SV_FAIR_WINDS_CAPTAIN_WHAT_CAN_I",
        "LOC_SV_HELLO_THERE_SORRY_I_WAS_IN",
        "LOC_SV_SURE_ID_BE_GLAD_TO_SAIL",
        "LOC_SV_HA_GOOD_ONE_E2",
        "LOC_SV_ILL_BE_IN_THE_HARBOUR_FOR",
        "LOC_SV_THANKS_SEE_YOU_ON_THE_WATER",
    ];

    // What a greeting holds, in the languages that the captains answer in; they are matched, never shown.
    private static readonly string[] Greetings =
    [
        "hi",
        "hello",
        "hey",
        "ahoy",
        "good",
        "hallo",
        "moin",
        "bonjour",
        "salut",
        "hola",
        "ciao",
        "salve",
        "olá",
        "привет",
        "здравств",
        "merhaba",
        "selam",
        "こんにちは",
        "안녕",
        "你好",
        "您好",
    ];

    /// <summary>A greeting is greeted; anything else gets one of the usual answers.</summary>
    public static string ReplyTo(string said, Random dice) =>
        Greetings.Any(word => said.Contains(word, StringComparison.OrdinalIgnoreCase))
            ? Replies[0]
            : Replies[dice.Next(1, Replies.Length)];
}
