namespace Vexlor.Ads;

/// <inheritdoc/>
public sealed class MockUpMRECAdvertisement : MockUpAdvertisement;
