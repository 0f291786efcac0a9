/*
 * Stores the player's cleaned name and picture, and records which tutorials have been seen. Lobby
 * and level tutorials share MarkSeen, each with its own list of valid codes and its own set on the
 * account. Clean also serves the login, for the social name.
 */
using System.Globalization;

namespace Seabrook.LocalServer;

/// <summary>The player's name and picture, and the tutorials they have seen.</summary>
internal static class ProfileRoutes
{
    /// <summary>
    /// Counted in text elements, so a letter with its combining accent is one.
    /// </summary>
    private const int LongestName = 16;

    public static void Map(Router routes)
    {
        routes.Message<Net_UserProfile>(Net_UserProfile.Path, (visit, request) => SetProfile(visit.Account, request));
        routes.MustSend<Net_TutorialFinish>(
            Net_TutorialFinish.Path,
            (visit, request) => MarkSeen(
                Enum.GetValues<Enum_TutorialCode>(), visit.Account.LobbyTutorialsSeen, (Enum_TutorialCode)request.tutorial_index));
        routes.MustSend<Net_IngameTutorialFinish>(
            Net_IngameTutorialFinish.Path,
            (visit, request) => MarkSeen(
                visit.Tables.LevelTutorials, visit.Account.LevelTutorialsSeen, (Enum_Ingame_TutorialCode)request.tutorial_index));
    }

    /// <summary>A name that fits one line of a ranking.</summary>
    public static string Clean(string name)
    {
        // Control characters go first, since one in front of a space would keep Trim from reaching
        // that space.
        var line = new StringInfo(string.Concat(name.Where(character => !char.IsControl(character))).Trim());
        // The cut can fall just after a space: 15 letters, a space and another word leave 16
        // elements, trimmed to 15.
        return line.LengthInTextElements <= LongestName ? line.String : line.SubstringByTextElements(0, LongestName).TrimEnd();
    }

    private static Net_UserProfileResult SetProfile(Account account, Net_UserProfile request)
    {
        RefusalException.ThrowUnless(request.user_pic is >= Account.NoPicture and < ProfilePictures.Count, "There is no such picture.");
        (account.Name, account.Picture) = (Clean(request.user_name), request.user_pic);
        return new() { data = new() { input_word = request.user_name, clean_word = account.Name, input_pic = account.Picture } };
    }

    private static Net_ResultBase MarkSeen<TCode>(IEnumerable<TCode> all, HashSet<TCode> seen, TCode tutorial) where TCode : struct, Enum
    {
        // A cast from a number to an enum accepts any value, so the code must be looked up.
        RefusalException.ThrowUnless(all.Contains(tutorial), "There is no such tutorial.");
        seen.Add(tutorial);
        return new();
    }
}
