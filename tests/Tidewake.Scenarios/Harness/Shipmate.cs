using System.Net.Sockets;
using Google.Protobuf;
using Tidewake.Server;
using Tidewake.Server.Ships;
using Tidewake.Server.SignIn;

namespace Tidewake.Scenarios;

/// <summary>
/// A second captain on the scenario's server, who speaks the wire directly as another window would: it signs in, queues,
/// loads and readies as the game does, and does what the scenario tells it.
/// </summary>
public sealed class Shipmate : IDisposable
{
    private readonly TcpClient mLink;
    private readonly ProtobufEncoderId mEncoder = new(message => throw new ScenarioFailure(message));
    private readonly FrameReader mFrames;
    private readonly List<IMessage> mHeard = [];
    private readonly byte[] mBuffer = new byte[64 * 1024];

    public Shipmate(Player player, string name)
    {
        var key = Secrets.New();
        var account = player.Server.Call(() =>
        {
            var created = player.Server.Store.CreateAccount();
            created.Get<Credentials>().LoginKeyHash = Secrets.Hash(key);
            return created;
        });
        UserId = account.Id;
        mFrames = new FrameReader(frame => mHeard.Add(mEncoder.Decode(frame)!.Body));
        mLink = new TcpClient(GameServer.Host, player.Server.Ports.Gateway) { NoDelay = true };
        Send(new agent_login_req { UserId = UserId, LoginKey = key });
        Send(new create_role_req { Name = name, AvatarId = 2 });
        ActiveShipId = () => (uint)player.Server.Call(() => account.Get<Shipyard>().ActiveShipId);
    }

    public uint UserId { get; }

    /// <summary>Asks the server, so it is known once the role has been created.</summary>
    public Func<uint> ActiveShipId { get; }

    /// <summary>All that the server has said so far.</summary>
    public IReadOnlyList<IMessage> Heard => mHeard;

    public void Send(IMessage message) => mLink.GetStream().Write(mEncoder.Encode(new Message(message)).Body);

    /// <summary>Reads what has come, and answers the steps of a battle's start as the game would.</summary>
    public void Listen()
    {
        while (mLink.Available > 0)
        {
            var before = mHeard.Count;
            mFrames.Read(mBuffer.AsSpan(0, mLink.GetStream().Read(mBuffer)));
            foreach (var message in mHeard.Skip(before).ToList())
                Answer(message);
        }
    }

    /// <summary>Queues for a random battle a moment before the player presses Battle, and waits until both are in it.</summary>
    public void MeetInBattle(Player player)
    {
        var button = player.WaitFor<UIQuickMatchButtons>().BattleButton;
        Queue(player, GAME_MODE.GmTeamRandom);
        player.Click(button);
        WaitForBattle(player);
    }

    /// <summary>Until the server has made the role and logged it in.</summary>
    public void WaitForRole(Player player) => HearFrom<login_role>(player);

    /// <summary>Queues with the active ship, once the role is in, and waits until the queue has taken it.</summary>
    public void Queue(Player player, GAME_MODE mode)
    {
        WaitForRole(player);
        Send(new req_match_game { ShipId = ActiveShipId(), GameMode = mode });
        HearFrom<match_game_begin>(player);
    }

    /// <summary>Answers the battle's start as the game would, until the player sails in it.</summary>
    public void WaitForBattle(Player player) =>
        player.WaitUntil(
            () =>
            {
                Listen();
                return CurrentBattle.Avatar != null && player.Room is { HasBegun: true, Now: >= 1 };
            },
            60,
            "the shared battle"
        );

    private void HearFrom<T>(Player player) =>
        player.WaitUntil(
            () =>
            {
                Listen();
                return mHeard.OfType<T>().Any();
            },
            5,
            typeof(T).Name
        );

    public void Dispose() => mLink.Dispose();

    private void Answer(IMessage message)
    {
        switch (message)
        {
            case role_pos_msg:
                Send(new scene_ready());
                break;
            case game_begin { IsBuyItem: true }:
                Send(new scene_buy_item_over());
                break;
        }
    }
}
