namespace Seabrook.Game.Analytics;

/// <summary>The two identities on every analytics record.</summary>
public interface IUserInformation
{
    /// <summary>The game server's id of the player once it is known, and the device's id before that.</summary>
    string? UserId { get; set; }

    /// <summary>The device's id.</summary>
    string? PUserId { get; set; }

    bool IsUserIdValid { get; }

    bool IsPUserIdValid { get; }
}
