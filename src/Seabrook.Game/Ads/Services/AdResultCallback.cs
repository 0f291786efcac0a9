namespace Vexlor.Ads;

/// <summary>The answer to a request to show an ad.</summary>
public delegate void AdResultCallback(bool success, bool canceled, AdType adType);
