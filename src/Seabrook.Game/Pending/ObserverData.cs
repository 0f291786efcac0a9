/*
 * addParams stores nothing and getParams returns null for any index, so test the result before
 * casting it.
 */
namespace Seabrook.Game.Level;

public struct ObserverData { public void addParams(object data) { } public object? getParams(int index) => null; }
