/*
 * Version and code numbers that read 0 throughout; they are getters without setters, so nothing
 * can assign them at run time.
 */
namespace Seabrook.Game.Server;

public static class GameOptionInfo
{
    public static int Intergrated_episode_code => 0;
    public static int Episode_thumb_ver => 0;
    public static int Intergrated_Episode_thumb_ver => 0;
    public static int Language_ver => 0;
    public static int Intergrated_Language_Ver => 0;
}
