/*
 * IS_FROM_TEST_LOBBY is fixed at false, so a branch that requires it is not taken.
 */
namespace Seabrook.Game.Meta;

public sealed class CustomSceneManager { public static bool IS_FROM_TEST_LOBBY => false; }
