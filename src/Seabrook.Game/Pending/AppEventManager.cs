/*
 * The initialization flag reads false even after an assignment, because its setter discards the
 * value.
 */
namespace Seabrook.Game.Analytics;

public static partial class AppEventManager
{
    public static bool FireBaseInitialized { get => false; set { } }
}
