namespace Seabrook.Game.Theming;

/// <summary>The pictures that players go by, "profile_pic1" and up.</summary>
public static class ProfilePictures
{
    public const int Count = 10;

    public static string NameOf(int index) => $"profile_pic{index + 1}";

    public static string NameOf(int userPic, string userId) => NameOf(IndexOf(userPic, userId));

    /// <summary>The picture chosen or, for a player who has not chosen, one picked by the last digit of their id.</summary>
    public static int IndexOf(int userPic, string userId) =>
        userPic is >= 0 and < Count ? userPic
        : userId is [.., >= '1' and <= '9' and var digit] ? digit - '1'
        : Count - 1;
}
