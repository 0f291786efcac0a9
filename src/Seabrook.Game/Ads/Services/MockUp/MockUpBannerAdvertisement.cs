namespace Vexlor.Ads;

/// <inheritdoc/>
public sealed class MockUpBannerAdvertisement : MockUpAdvertisement;
