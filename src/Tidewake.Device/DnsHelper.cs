using DnsClient;

namespace Tidewake.Device;

/// <summary>Looks up TXT records through the system's name servers.</summary>
public static class DnsHelper
{
    /// <summary>Answers "DnsTxtStr{record}" on another thread. The record is empty when the lookup fails.</summary>
    public static void LookupDnsTxtAsync(string domain, Action<string> answer) =>
        Task.Run(() => new LookupClient().QueryAsync(domain, QueryType.TXT))
            .ContinueWith(query =>
            {
                var record = query.IsCompletedSuccessfully ? query.Result.Answers.TxtRecords().FirstOrDefault() : null;
                answer("DnsTxtStr{" + string.Concat(record?.Text ?? []) + "}");
            });
}
