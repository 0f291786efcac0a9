/*
 * Error discards its message, though the caller still pays for building the string.
 */
namespace Seabrook.Game.Framework;

public static class Log
{
    public static void Error(string message)
    {
    }
}
