namespace Tidewake.Server;

/// <summary>Loopback ports; 0 takes any that is free. The gateway has its number on both TCP and UDP.</summary>
public sealed record ServerPorts(int Http = 0, int Https = 0, int Login = 0, int Gateway = 0);
