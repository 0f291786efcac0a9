/*
 * Wraps the engine's player with a limit on preparing and a rounded clock. Prepare starts the
 * loading and CheckTimeOut side by side: OnPrepared stops the limit and runs the stored callback,
 * while an expired limit releases the player and reports an error. Play then reads the length, and
 * the clock moves only when UpdatePlayTime is called. Stop releases the video, so Prepare is
 * needed again before the next one.
 */
using System.Collections;

namespace Seabrook.Game.Ads;

/// <summary>The platform's video player, with a time limit on preparing and a clock in tenths of a second.</summary>
public sealed class CrossPromotionVideoPlayer(VideoPlayer videoPlayer) : Behaviour
{
    private Routine? _timeOutRoutine;
    private Action? _preparedCallback;

    public uint Width => (uint)(videoPlayer.Clip?.Width ?? 0);

    public uint Height => (uint)(videoPlayer.Clip?.Height ?? 0);

    public bool IsPrepared => videoPlayer.IsPrepared;

    public float TotalPlayTime { get; private set; }

    public float CurrentTime { get; private set; }

    /// <summary>
    /// The total is 0 until the first Play, hence the guard against dividing by it.
    /// </summary>
    public float NormalizedCurrentTime => TotalPlayTime > 0 ? CurrentTime / TotalPlayTime : 0;

    public bool IsPlaying => CurrentTime < TotalPlayTime;

    /// <summary>The surface that the video is drawn on.</summary>
    public Node TargetTexture
    {
        set => videoPlayer.Target = value;
    }

    public void Prepare(
        AdInfo adInfo, string url, int timeOut, Action<AdInfo, object>? preparedCallback, Action<AdErrorInfo>? timeOutCallback)
    {
        _preparedCallback = () => preparedCallback?.Invoke(adInfo, url);
        // The node is built hidden and Stop hides it again, so each Prepare has to wake it.
        Node.IsActive = true;
        videoPlayer.Url = url;
        videoPlayer.Prepare();
        // A limit left from an earlier Prepare would otherwise run out and release the new video.
        _timeOutRoutine?.Stop();
        _timeOutRoutine = StartRoutine(CheckTimeOut(adInfo, timeOut, timeOutCallback));
    }

    public void Play()
    {
        videoPlayer.Play();
        // Length and position are rounded alike so that they meet at the end: for a clip of 12.34
        // seconds both become 12.3, and IsPlaying turns false.
        TotalPlayTime = MathF.Round(videoPlayer.Length, 1);
        UpdatePlayTime();
    }

    public void UpdatePlayTime() => CurrentTime = MathF.Round(videoPlayer.Position, 1);

    public void Pause() => videoPlayer.Pause();

    public void Skip()
    {
        videoPlayer.Pause();
        videoPlayer.Position = videoPlayer.Length;
        CurrentTime = TotalPlayTime;
    }

    public void Stop()
    {
        // Marks the clock as finished, so IsPlaying is false whatever the engine's position is
        // after the release.
        CurrentTime = TotalPlayTime;
        Release();
        Node.IsActive = false;
    }

    public void SetDirectAudioMute(bool mute) => videoPlayer.IsMuted = mute;

    public bool GetDirectAudioMute() => videoPlayer.IsMuted;

    protected override void Awake() => videoPlayer.Prepared += OnPrepared;

    private void OnPrepared(VideoPlayer player)
    {
        _timeOutRoutine?.Stop();
        // Taken out and cleared before it runs, so a callback that calls Prepare keeps the new one
        // it stores, and a repeated event finds nothing to run.
        var callback = _preparedCallback;
        _preparedCallback = null;
        callback?.Invoke();
    }

    private IEnumerator CheckTimeOut(AdInfo adInfo, int timeOut, Action<AdErrorInfo>? timeOutCallback)
    {
        // Adds up frame times: a limit of 10 with frames of 0.5 runs out after 20 of them.
        for (var waited = 0f; waited < timeOut; waited += TimeScale.DeltaTime)
            yield return null;

        // Drops the prepared callback before the error is reported, so a late Prepared event
        // cannot announce success as well.
        Release();
        timeOutCallback?.Invoke(new AdErrorInfo(adInfo.PlacementType, AdErrorType.TimeOutVideoPrepare, "Time out to prepare video."));
    }

    private void Release()
    {
        videoPlayer.Stop();
        videoPlayer.Url = null;
        _preparedCallback = null;
    }
}
