namespace Tidewake.Device;

public enum DeepLinkStatus
{
    Found,
    NotFound,
    Error,
}

/// <param name="IsDeferred">The link was followed before the app was installed.</param>
public readonly record struct DeepLinkResult(DeepLinkStatus Status, bool IsDeferred = false);
