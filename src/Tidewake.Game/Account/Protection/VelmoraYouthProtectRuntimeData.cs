using Google.Protobuf;

namespace Tidewake.Game.Account;

/// <summary>Whether the server keeps this account in youth protection, and whether its chat is shielded.</summary>
public class VelmoraYouthProtectRuntimeData : RuntimeDataManager
{
    private velmora_youth_protect? mYouthProtectData = new();

    public event Action? OnYouthProtectDataChanged;

    public bool IsYouthProtectOpen => mYouthProtectData is { YouthProtectMode: not 0 };

    public bool IsAntiBullyOpen => mYouthProtectData is { ShieldChat: not 0 };

    /// <summary>The server pushes the record unasked.</summary>
    public void RequestYouthProtectInfo() { }

    /// <summary>The record is changed only on the edition's own pages.</summary>
    public void SubmitYouthProtectRequest(bool youthProtect, bool antiBully) { }

    public void OnYouthProtectInfoRsp(IMessage message)
    {
        mYouthProtectData = message as velmora_youth_protect;
        OnYouthProtectDataChanged?.Invoke();
    }

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<velmora_youth_protect>(OnYouthProtectInfoRsp);
    }

    /// <summary>The next account starts unprotected until its own record comes.</summary>
    public override void Clear()
    {
        base.Clear();
        mYouthProtectData = new velmora_youth_protect();
    }

    public override void ClearOnLoadLevel()
    {
        base.ClearOnLoadLevel();
        OnYouthProtectDataChanged = null;
    }
}
