namespace Tidewake.Game.Net;

/// <summary>One heartbeat request, with the last reply and the ping (ms) known when it left.</summary>
public readonly record struct HeartBeatInfo(DateTime SendTime, DateTime ResponseTime, int Latency);
