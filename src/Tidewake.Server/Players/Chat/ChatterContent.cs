namespace Tidewake.Server.Players;

/// <summary>What the simulated captains say in the harbour.</summary>
internal static class ChatterContent
{
    /// <summary>Rows of the system-message table.</summary>
    public const int LevelNotice = 1;
    public const int ShipNotice = 2;

    public static readonly string[] Chatter =
    [
        "Anyone up for a division? Two cruisers looking for a third.",
        "The fog off the northern islands is thick today, keep your radar warm.",
        "Finally got my torpedoes reloading faster. What a difference!",
        "Who else thinks the harbour looks best at dusk?",
        "Lost three battles in a row, time for some tea.",
        "Tip for new captains: angle your bow to the enemy battleship.",
        "Does anyone know when the next event starts?",
        "Just sank two destroyers with one salvo <e7>",
        "Carriers in the last match kept hunting me all the way to the edge of the map.",
        "Good luck out there, captains <e3>",
        "Remember to fit repair kits before a long battle.",
        "Smoke screens save lives. Use them!",
        "Looking for an active fleet, I play every evening.",
        "Who is the best captain of the week? Not me, that's for sure.",
        "The new paint schemes look sharp.",
    ];

    private static readonly string[] Replies =
    [
        "Fair winds, captain! What can I do for you?",
        "Hello there! Sorry, I was in a battle.",
        "Sure, I'd be glad to sail with you some time.",
        "Ha, good one <e2>",
        "I'll be in the harbour for a while, give me a shout.",
        "Thanks! See you on the water.",
    ];

    private static readonly string[] Greetings = ["hi", "hello", "hey", "ahoy", "good"];

    /// <summary>A greeting is greeted; anything else gets one of the usual answers.</summary>
    public static string ReplyTo(string said, Random dice) =>
        Greetings.Any(word => said.Contains(word, StringComparison.OrdinalIgnoreCase))
            ? Replies[0]
            : Replies[dice.Next(1, Replies.Length)];
}
