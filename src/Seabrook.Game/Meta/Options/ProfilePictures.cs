namespace Seabrook.Game.Meta;

/// <summary>The pictures that players go by, "profile_pic1" and up.</summary>
public static class ProfilePictures
{
    public const int Count = 10;

    /// <summary>The picture with that index or, for a player who has not chosen, one picked by the last digit of their id.</summary>
    public static string NameOf(int userPic, string userId) =>
        $"profile_pic{(userPic is >= 0 and < Count ? userPic + 1 : NumberBy(userId))}";

    private static int NumberBy(string userId) => userId is [.., >= '1' and <= '9' and var digit] ? digit - '0' : Count;
}
