namespace Seabrook.Game.Ads;

/// <summary>Marks a field that tools may show but not change. It does nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
