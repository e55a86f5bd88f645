using System.Text.Json.Nodes;

namespace Tidewake.Scenarios;

/// <summary>
/// Stands in for the voice engine that the game drives by JSON commands: it answers them as a working engine
/// would, and raises the events that follow on the next frame, through <see cref="VoiceChatStream.DispatchJson"/>.
/// </summary>
public sealed class StandInVoiceEngine : Component
{
    public VoiceChatStream Voice = null!;

    /// <summary>The player's id in the engine, handed out with the join information.</summary>
    public int Eid = 7;

    public readonly List<JsonObject> Commands = [];
    private readonly Queue<string> mEvents = [];

    /// <summary>A voice chat on the stand-in engine, in the bridge's slot and kept across scenes.</summary>
    public static StandInVoiceEngine Install()
    {
        var host = new SceneObject("StandInVoice");
        EngineObject.KeepAcrossScenes(host);
        var engine = host.AddComponent<StandInVoiceEngine>();
        engine.Voice = host.AddComponent<VoiceChatStream>();
        engine.Voice.Engine = engine.Control;
        engine.Voice.JoinInfoSource = (channel, callback) =>
            callback(
                new VoiceStreamAccessToken
                {
                    Info = new JsonObject { ["channel"] = channel }.ToJsonString(),
                    eID = engine.Eid,
                }
            );
        ICustomSdk.voiceChat = engine.Voice;
        return engine;
    }

    public IEnumerable<string> Sent => Commands.Select(command => command["type"]!.GetValue<string>());

    public string? Control(string json)
    {
        var command = JsonNode.Parse(json)!.AsObject();
        Commands.Add(command);
        switch (command["type"]!.GetValue<string>())
        {
            case "reset-engine":
                Raise("engine-state", -203);
                break;
            case "create-session":
                return "{\"result\":0}";
            case "login-session":
                Raise("connect-change", -100);
                break;
            case "stop-engine":
                Raise("engine-state", -207);
                break;
            case "get-speaking-list":
                return "{\"result\":0}";
        }
        return "{}";
    }

    protected override void Update()
    {
        while (mEvents.TryDequeue(out var raised))
            Voice.DispatchJson(raised);
    }

    private void Raise(string type, int result) =>
        mEvents.Enqueue(new JsonObject { ["type"] = type, ["result"] = result }.ToJsonString());
}
