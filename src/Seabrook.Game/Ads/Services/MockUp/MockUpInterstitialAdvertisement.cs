namespace Vexlor.Ads;

/// <inheritdoc/>
public sealed class MockUpInterstitialAdvertisement : MockUpAdvertisement;
