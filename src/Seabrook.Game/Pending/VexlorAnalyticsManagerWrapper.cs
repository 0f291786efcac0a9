/*
 * Accepts analytics calls and sends nothing, so currency may be logged before a user id is set or
 * while it is null.
 */
namespace Seabrook.Game.Analytics;

public sealed class VexlorAnalyticsManagerWrapper : Singleton<VexlorAnalyticsManagerWrapper>
{
    public void SetUserID(string? userID = null)
    {
    }

    public void LogCurrencySpent(EnumSlotPayType type, string purpose, int quantity, int level)
    {
    }
}
