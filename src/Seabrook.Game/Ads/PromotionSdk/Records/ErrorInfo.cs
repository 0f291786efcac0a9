namespace Seabrook.Game.Ads;

/// <summary>Why the SDK could not be initialised.</summary>
public sealed record ErrorInfo(AdErrorType ErrorType, string Message);
