/*
 * Serves a fixed set of web pages, each made by putting its content into the shared frame where
 * {{content}} stands.
 */
namespace Seabrook.LocalServer;

/// <summary>The web pages that the game opens in the browser, from assets/pages.</summary>
internal static class PageRoutes
{
    public static void Map(Router routes)
    {
        routes.Get("/web/pp.html", _ => Page("privacy"));
        routes.Get("/policy/pp.html", _ => Page("privacy"));
        routes.Get("/policy/ts.html", _ => Page("terms"));
        routes.Get("/store", _ => Page("store"));
        routes.Get("/store/puffin-post", _ => Page("puffin-post"));
    }

    private static WebResponse Page(string name) => Answers.Text(Read("frame").Replace("{{content}}", Read(name)), "text/html");

    /// <summary>
    /// Read from disk for each request, so an edited page shows without a restart.
    /// </summary>
    private static string Read(string name) => File.ReadAllText(Path.Combine(FolderSet.Assets, "pages", $"{name}.html"));
}
