using Google.Protobuf;

namespace Tidewake.Game.Account;

/// <summary>The player's personalised-recommendation labels, as the server last gave them.</summary>
public class RecommendRuntimeData : RuntimeDataManager
{
    private pr_label_info_rsp? mRecommendData;

    /// <summary>Null until the server answers.</summary>
    public pr_label_info_rsp? RecommendData => mRecommendData;

    public override void Initialize()
    {
        base.Initialize();
        RequestRecommendInfo();
    }

    /// <summary>The next account sees no labels until its own answer comes.</summary>
    public override void Clear()
    {
        base.Clear();
        mRecommendData = null;
    }

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<pr_label_info_rsp>(OnRecommendInfoRsp);
    }

    public void RequestRecommendInfo() => NetworkManager.sInstance.Send(new pr_label_info_req());

    /// <summary>1 switches a label on. What is stored changes only with the server's next answer.</summary>
    public void SubmitLabelRequest(int identity, int social, int consume, int ingameActivity) =>
        NetworkManager.sInstance.Send(
            new submit_pr_label_info_req
            {
                PrData = new pr_label_info_data
                {
                    PrIdentityVm = (uint)identity,
                    PrSocialInteractionVm = (uint)social,
                    PrConsumeTrendVm = (uint)consume,
                    PrIngameActivityVm = (uint)ingameActivity,
                },
            }
        );

    public void OnRecommendInfoRsp(IMessage message) => mRecommendData = message as pr_label_info_rsp;
}
