/*
 * Holds the two analytics ids, either of which may be missing; validity means only neither null
 * nor empty.
 */
namespace Seabrook.Game.Analytics;

/// <inheritdoc/>
public class UserInformation(string? userId = null, string? pUserId = null) : IUserInformation
{
    public string? UserId { get; set; } = userId;

    public string? PUserId { get; set; } = pUserId;

    public bool IsUserIdValid => !string.IsNullOrEmpty(UserId);

    public bool IsPUserIdValid => !string.IsNullOrEmpty(PUserId);
}
