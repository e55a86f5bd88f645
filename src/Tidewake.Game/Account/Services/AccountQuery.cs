namespace Tidewake.Game.Account;

/// <summary>The pieces that the account service's queries share.</summary>
internal static class AccountQuery
{
    public static WebQuery For(string url, string platformFlag, uint sid) =>
        new WebQuery(url).With("pf", platformFlag).With("sid", sid);

    extension(WebQuery query)
    {
        public WebQuery WithAccount(GenerateLocalAccount account) =>
            query.With("account", account.Account).With("passwd", account.Password);

        public WebQuery WithPublisherToken(string? authToken, string? rememberMe, string? kvid) =>
            (
                authToken is null ? query.WithOptional("remember_me", rememberMe) : query.With("auth_token", authToken)
            ).WithOptional("kvid", kvid);

        public WebQuery WithSignature(string openId, GameCenterSignature? proof) =>
            proof is null
                ? query
                : query
                    .With("timestamp", proof.Timestamp)
                    .With("bundleID", GlobalDefine.BUNDLE_ID)
                    .With("openid", openId)
                    .With("publicKeyUrl", proof.PublicKeyUrl)
                    .With("salt", Convert.ToBase64String(proof.Salt))
                    .With("signature", Convert.ToBase64String(proof.Signature));
    }
}
