using System.Diagnostics.CodeAnalysis;

namespace Seabrook.LocalServer;

/// <summary>Turns a request down, and leaves the account as it was.</summary>
internal sealed class RefusalException(HttpStatusCode status, string message) : Exception(message)
{
    /// <summary>Tells the device to keep the request. Until it is accepted, nothing else from that device gets through.</summary>
    public bool MayRetry { get; init; }

    public static RefusalException NotFound(string what) => new(HttpStatusCode.NotFound, $"There is no such {what}.");

    public static RefusalException TooLarge() => new(HttpStatusCode.RequestEntityTooLarge, "The body is too large.");

    public static void ThrowUnless([DoesNotReturnIf(false)] bool condition, string message)
    {
        if (!condition)
            throw new RefusalException(HttpStatusCode.BadRequest, message);
    }

    public static void ThrowIfNegative(params IEnumerable<int> counts) =>
        ThrowUnless(counts.All(count => count >= 0), "A count is negative.");

    public WebResponse ToResponse() => Answers.Error(status, Message, MayRetry);
}
