namespace Vexlor.Ads;

/// <inheritdoc/>
public sealed class MockUpRewardAdvertisement : MockUpAdvertisement;
