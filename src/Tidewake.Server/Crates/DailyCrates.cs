using UsedItem = Client.use_item_result.Types.use_item_info;

namespace Tidewake.Server.Crates;

/// <summary>
/// The crates that battles earn: their private honour is crate experience, each level reached today adds a crate
/// at once, and midnight starts the track again. Held crates open as one of three kinds, at most ten at a time.
/// The catalogue of every crate item goes out at login with the track.
/// </summary>
public sealed class DailyCrates(GameServer server) : Feature(server), IBattleFeatListener, IDailyReset
{
    public const int Levels = 4;
    public const uint MostAtOnce = 10;

    private const uint Kinds = 3;

    private box_init_rsp mCatalogue = null!;

    protected internal override void OnStart() =>
        mCatalogue = new box_init_rsp
        {
            Info =
            {
                Design
                    .Rows<item_info_raw>()
                    .Where(item => IsBox(item) && item.reward_id != 0)
                    .Select(item => new box_message
                    {
                        BoxId = (uint)item.id,
                        Desc = item.description,
                        Reward = { (uint)item.reward_id },
                        Weight = { 1 },
                        Type = (uint)BOX_TYPE.Xiangzi,
                    }),
            },
        };

    [AtRoleLogin(AtRoleLoginAttribute.Early)]
    private void SendAtLogin(Session session)
    {
        session.Send(mCatalogue);
        session.Send(Info(session.Account));
    }

    /// <summary>The experience that level i (from 0) needs in all; 0 where none is set.</summary>
    public int Threshold(int level) => Setting(SYS_CONFIG_E.SysBox, (SYS_BOX_E)(level + 1));

    public box_info_rsp Info(Account account, ERR_BOX_CODE_E code = ERR_BOX_CODE_E.ErrBoxCodeSuccess)
    {
        var progress = account.Get<DailyCrateProgress>();
        return new box_info_rsp
        {
            CurExp = progress.Exp,
            Flag = progress.Flag,
            HaveNum = progress.Held,
            Ret = (uint)code,
        };
    }

    void IBattleFeatListener.OnBattle(Account account, BattleFeat feat)
    {
        if (feat.PrivateHonour == 0)
            return;
        var progress = account.Get<DailyCrateProgress>();
        progress.Exp = (uint)Math.Min(uint.MaxValue, (long)progress.Exp + feat.PrivateHonour);
        for (var level = 0; level < Levels; level++)
        {
            var need = Threshold(level);
            var bit = 1u << level;
            if (need > 0 && progress.Exp >= need && (progress.Flag & bit) == 0)
            {
                progress.Flag |= bit;
                progress.Held++;
            }
        }
        Push(account, Info(account));
    }

    void IDailyReset.OnNewDay(Account account)
    {
        var progress = account.Get<DailyCrateProgress>();
        (progress.Exp, progress.Flag) = (0, 0);
        Push(account, Info(account));
    }

    /// <summary>Opens held crates as the chosen kind. Every answer ends with the track, which the board waits for.</summary>
    [Handles]
    private void Open(Session session, choice_get_box_req request)
    {
        var progress = session.Account.Get<DailyCrateProgress>();
        var kind = request.Choice < Kinds ? ItemOf(request.Choice) : null;
        var count = request.Num;
        if (kind == null)
        {
            session.Send(Info(session.Account, ERR_BOX_CODE_E.ErrBoxCodeConfigNoFind));
            return;
        }
        if (count == 0 || count > MostAtOnce || count > progress.Held)
        {
            session.Send(Info(session.Account, ERR_BOX_CODE_E.ErrBoxCodeInvalid));
            return;
        }
        progress.Held -= count;
        var used = new UsedItem { ItemId = (uint)kind.id, Count = count };
        for (var i = 0; i < count; i++)
            used.Reward.Add(Use<Rewards>().Grant(session.Account, kind.reward_id));
        session.Send(new use_item_result { Results = { used } });
        session.Send(Info(session.Account));
    }

    private item_info_raw? ItemOf(uint choice) =>
        Use<Inventory>().Find(Setting(SYS_CONFIG_E.SysBox, SYS_BOX_E.SysBoxChoiceId1 + (int)choice))
            is { reward_id: not 0 } item
        && IsBox(item)
            ? item
            : null;

    private static bool IsBox(item_info_raw item) =>
        item.type is (int)RESOURCE_TYPE.RtBox or (int)RESOURCE_TYPE.RtNewBox;
}
