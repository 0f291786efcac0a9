namespace Seabrook.Game.Ads;

/// <summary>The listeners of the debug tool's own SDK sets.</summary>
public sealed class DebugToolCallbacks : CallbackSet;
