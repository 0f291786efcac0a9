namespace Vexlor.Util;

/// <summary>The build's bundle version.</summary>
public sealed record BundleVersionCodeConfig(string BundleVersion);
