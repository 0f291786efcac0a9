/*
 * Passes the arguments and DesktopGame.Run to LaunchCommand, whose result becomes the exit code.
 */
using Seabrook.Desktop;

return LaunchCommand.Invoke(args, DesktopGame.Run);
