using System.Diagnostics.CodeAnalysis;

namespace Seabrook.LocalServer;

/// <summary>Turns a request down, and leaves the account as it was.</summary>
internal sealed class RefusalException(HttpStatusCode status, string message) : Exception(message)
{
    /// <summary>Tells the device to keep the request. Until it is accepted, nothing else from that device gets through.</summary>
    public bool MayRetry { get; init; }

    /// <summary>The code that the game reads from the body, when it is not the status.</summary>
    public Enum_NetErrorCode? Code { get; init; }

    /// <summary>The account's coins and jewels, which a refusal for want of them carries, so that the device can show them.</summary>
    public (int Coins, int Jewels)? Purse { get; init; }

    /// <summary>The tickets of the event's round, which a refusal for want of them carries beside the purse.</summary>
    public int? Tickets { get; init; }

    public static RefusalException NotFound(string what) => new(HttpStatusCode.NotFound, $"There is no such {what}.");

    /// <summary>The account holds less than the request would spend, so nothing is bought.</summary>
    public static RefusalException CannotPay(Account account, string what) =>
        new(HttpStatusCode.Conflict, $"There are too few {what} for this.")
        {
            Code = Enum_NetErrorCode.NotEnoughCoin,
            Purse = (account.Coins, account.Jewels),
        };

    /// <summary>What the request claims has been paid already, or was never due.</summary>
    public static RefusalException NotDue(string message) => new(HttpStatusCode.Conflict, message);

    /// <summary>
    /// The device has had a deed applied under this number or a later one. The request is an old copy, or the device's data folder has
    /// a twin that went ahead; either way it is no new deed, and the device should take the account as the server has it.
    /// </summary>
    public static RefusalException NumberUsed(int number, int last) =>
        new(HttpStatusCode.Conflict, $"Deed {number} is not after {last}, the last applied for this device.")
        {
            Code = Enum_NetErrorCode.IndexError,
        };

    /// <exception cref="RefusalException">The account holds fewer than <paramref name="price"/>.</exception>
    public static void ThrowUnlessAffordable(Account account, int held, int price, string what)
    {
        if (held < price)
            throw CannotPay(account, what);
    }

    public static RefusalException TooLarge() => new(HttpStatusCode.RequestEntityTooLarge, "The body is too large.");

    public static void ThrowUnless([DoesNotReturnIf(false)] bool condition, string message)
    {
        if (!condition)
            throw new RefusalException(HttpStatusCode.BadRequest, message);
    }

    public static void ThrowIfNegative(params IEnumerable<int> counts) =>
        ThrowUnless(counts.All(count => count >= 0), "A count is negative.");

    /// <summary>
    /// Whether the step of a series that a claim names is the next to pay, <paramref name="paid"/> having been paid; the next one when
    /// it names none (<paramref name="next"/>). A step paid already is not, and is answered for nothing: its first answer was lost.
    /// </summary>
    /// <exception cref="RefusalException">A step below 0 (400), or past the next (409).</exception>
    public static bool IsNextStep(int claimed, int next, int paid, string what)
    {
        var step = claimed == next ? paid : claimed;
        ThrowIfNegative(step);
        return step <= paid ? step == paid : throw NotDue($"{what} {step} is not next; {paid} have been paid.");
    }

    public WebResponse ToResponse() => Answers.Error(status, Message, MayRetry, Code, Purse, Tickets);
}
