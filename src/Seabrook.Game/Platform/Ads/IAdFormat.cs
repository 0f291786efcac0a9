namespace Seabrook.Game.Platform;

/// <summary>One kind of full-screen ad, loaded and shown by ad-unit id.</summary>
public interface IAdFormat
{
    event Action? Loaded;

    /// <summary>Carries the SDK's message.</summary>
    event Action<string>? LoadFailed;

    /// <summary>Carries the SDK's message.</summary>
    event Action<string>? DisplayFailed;

    event Action? Displayed;

    event Action? Clicked;

    /// <summary>Raised only by rewarded ads, before <see cref="Hidden"/>.</summary>
    event Action? RewardReceived;

    event Action? Hidden;

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId);
}
