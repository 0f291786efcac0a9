using Seabrook.LocalServer.Levels;

namespace Seabrook.Playtest;

public static class LevelShots
{
    [Shot]
    public static void Board(GameSession session)
    {
        session.StartLevel(LevelFile.Read(Path.Combine(FolderSet.Assets, "levels"), 2));
        session.Run(2);
    }
}
