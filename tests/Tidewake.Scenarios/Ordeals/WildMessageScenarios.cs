using Google.Protobuf;
using Google.Protobuf.Reflection;

namespace Tidewake.Scenarios;

/// <summary>
/// Every message that the game listens to arrives empty, with wild values, with an entry of a list repeated and with
/// entries that lack their records. It may be refused and logged, but the game goes on.
/// </summary>
public static class WildMessageScenarios
{
    /// <summary>These rightly take the player out of the scene, whatever they hold, and so come last.</summary>
    private static readonly Type[] sDepartures = [typeof(role_pos_msg), typeof(battle_result), typeof(exit_game_req)];

    [Scenario]
    public static void In_the_harbour(Player player)
    {
        player.SignIn(Account.Veteran);
        Bombard(player);
        player.Wait(5);
        PlayOn(player);
    }

    [Scenario]
    public static void Order_to_sail_into_the_harbour_is_refused(Player player)
    {
        player.SignIn(Account.Veteran);
        var accountId = player.UserId;
        player.Server.Call(() => player.Server.SessionOf(accountId)?.Send(new role_pos_msg { SceneId = 1 }));
        player.Wait(5);
        Assert.True(player.IsInHarbour);
        PlayOn(player);
    }

    [Scenario]
    public static void In_battle(Player player)
    {
        player.SignIn(Account.Veteran);
        player.EnterBattle(11007);
        player.Wait(5);
        Bombard(player);
        player.Wait(5);
        PlayOn(player);
    }

    private static void Bombard(Player player)
    {
        var (wild, accountId) = (new WildMessage(new Random(1 + player.Seed)), player.UserId);
        var handled = Listeners.HandledTypes;
        List<string> lasting = [];
        var (types, sent, refused) = (0, 0, 0);
        foreach (
            var type in handled
                .Where(type => !sDepartures.Contains(type.ClrType))
                .Concat(sDepartures.Select(DescriptorOf).Where(handled.Contains))
        )
        {
            IMessage[] messages =
            [
                type.Parser.ParseFrom([]),
                .. Enum.GetValues<WildMessage.Lists>()
                    .SelectMany(lists => Enumerable.Range(0, player.IsLong ? 20 : 2).Select(_ => wild.Of(type, lists))),
            ];
            types++;
            foreach (var message in messages)
            {
                var logged = player.Tolerating(() =>
                {
                    player.Server.Call(() => player.Server.SessionOf(accountId)?.Send(message));
                    player.Step(3);
                });
                sent++;
                if (logged.Count > 0)
                    refused++;
                if (FailsEveryFrame(player) is { } error && !lasting.Exists(known => known.EndsWith(error)))
                    lasting.Add($"After {type.Name}: {error}");
            }
        }
        Console.WriteLine(
            $"Sent {sent} messages of {types} kinds; {refused} of them were refused with an error logged."
        );
        Assert.True(lasting.Count == 0, string.Join('\n', lasting));
        player.Expect("");
    }

    /// <summary>Whatever came, the player is left with something to press, in the harbour or at sea.</summary>
    private static void PlayOn(Player player) =>
        player.Tolerating(new Monkey(player, seed: 4 + player.Seed).AwaitAControl);

    private static MessageDescriptor DescriptorOf(Type type) =>
        (MessageDescriptor)type.GetProperty(nameof(heart.Descriptor))!.GetValue(null)!;

    private static string? FailsEveryFrame(Player player) =>
        player.Tolerating(() => player.Step()).Intersect(player.Tolerating(() => player.Step())).FirstOrDefault();
}
