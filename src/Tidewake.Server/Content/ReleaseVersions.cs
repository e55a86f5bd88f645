using Tidewake.Protocol;

namespace Tidewake.Server.Content;

/// <summary>What the version check answers as "cur_version", "min_version" and "lua_version".</summary>
public sealed record ReleaseVersions(
    uint Resources = ContentLayout.ShippedVersion,
    uint DesignData = ContentLayout.ShippedVersion,
    uint Scripts = ContentLayout.ShippedVersion
);
