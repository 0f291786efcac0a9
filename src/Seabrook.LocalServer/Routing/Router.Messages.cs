using System.Text;

namespace Seabrook.LocalServer;

// The game server's messages: JSON posted under "/api", each one transaction on the account of the device that sent it.
internal sealed partial class Router
{
    private const string ApiPrefix = "/api";
    private const int MaxDeviceIdLength = 128;

    /// <summary>Adds a message that a device may send before it knows its account.</summary>
    public void Anonymous<TRequest>(string path, Func<Visit, TRequest, object> handle) where TRequest : NetEvent =>
        MapMessage<TRequest>(path, (visit, request) => Write(handle(visit, request), request));

    public void Message<TRequest>(string path, Func<Visit, TRequest, object> handle) where TRequest : NetEvent =>
        MapMessage<TRequest>(path, (visit, request) =>
        {
            RequireOwner(visit.Account, request);
            return Write(handle(visit, request), request);
        });

    /// <summary>Adds a message that the device sends again until it has an answer.</summary>
    /// <param name="restate">
    /// Brings the answer kept for a copy up to date as it is given again, where it tells what the account holds: what the account has
    /// gained or spent since, by requests that no receipt keeps, the device has too.
    /// </param>
    public void MustSend<TRequest>(string path, Func<Visit, TRequest, object> handle, Func<Visit, string, string>? restate = null)
        where TRequest : NetEvent =>
        MapMessage<TRequest>(path, (visit, request) =>
        {
            var account = visit.Account;
            RequireOwner(account, request);
            RefusalException.ThrowUnless(
                request.messageIdx is > NetworkDefines.NET_StartIndex and <= NetworkDefines.NET_TopIndex,
                $"Deed {request.messageIdx} has a number that no device gives.");

            // The device gives each deed its own number and sends it until it hears, so a copy may come after other deeds, after a
            // login, or before the first one. A recent copy is known by its number and body, however it is marked, and answered again.
            request.isFromFailedCache = false;
            var fingerprint = path + Hash128.Of(Encoding.UTF8.GetBytes(FieldJson.ToJson(request)));
            var receipt = account.ReceiptFor(request.messageIdx, fingerprint);
            if (receipt is not null && restate is not null)
            {
                account.IsUsed = true;
                return restate(visit, receipt.Answer);
            }

            if (receipt is null)
            {
                if (account.LastDeedOf(request.device_id) is var last && request.messageIdx <= last)
                    throw RefusalException.NumberUsed(request.messageIdx, last);

                // Each number taken leaves the device a lifetime of numbers past it, so one further past the last is none that an
                // honest device gave, and taking it could leave the device without numbers to give.
                RefusalException.ThrowUnless(
                    request.messageIdx <= NetworkDefines.HighestIndexAfter(last),
                    $"Deed {request.messageIdx} is further past {last}, the last applied for this device, than any device numbers.");

                var answer = Write(handle(visit, request), request);
                receipt = account.Keep(request.device_id, new Receipt(request.messageIdx, fingerprint, answer));
            }

            account.IsUsed = true;
            return receipt.Answer;
        });

    private static void RequireOwner(Account account, NetEvent request)
    {
        if (request.tb_uid == account.Uid)
            return;

        // A device whose first login failed has no id yet. Its caller must hear of the failure, and it asks for one before it replays.
        throw new RefusalException(HttpStatusCode.Forbidden, "The account is not this device's.")
        {
            MayRetry = request is { tb_uid: "", isFromFailedCache: false },
        };
    }

    private static string Write(object answer, NetMessage request)
    {
        if (answer is Net_ResultBase envelope)
            (envelope.result, envelope.messageIdx) = (true, request.messageIdx);

        return FieldJson.ToJson(answer);
    }

    private void MapMessage<TRequest>(string path, Func<Visit, TRequest, string> answer) where TRequest : NetEvent =>
        Post(ApiPrefix + path, call =>
        {
            var request = call.Read<TRequest>();
            RefusalException.ThrowUnless(request.device_id is { Length: > 0 and <= MaxDeviceIdLength }, "The request names no device.");
            return Answers.Json(call.Backend.Visit(request.device_id, visit => answer(visit with { ServerOrigin = call.Origin }, request)));
        });
}
