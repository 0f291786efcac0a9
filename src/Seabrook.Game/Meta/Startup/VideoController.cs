using System.Collections;

namespace Seabrook.Game.Meta;

/// <summary>Plays the intro, once for each install, and stays on into the title screen to say when it is over.</summary>
public sealed class VideoController : Behaviour
{
    public const string introVideoKey = "IntroVideoPlayed";

    private const float FadeOutSeconds = 0.4f;

    public static readonly Template<VideoController> Template = Engine.Template.Of<VideoController>(intro =>
        Ui.Screen("Intro", layer: null, UiOrder.Intro, Ui.Fill(Palette.DeepSea).Stretched().With(out intro.videoPlayer)));

    private VideoPlayer videoPlayer = null!;
    private Action? onCompleteCallback;

    /// <summary>The path of the clip's file.</summary>
    public string videoClip { get; set; } = Path.Combine(Folders.Assets, "video", "intro.clip");

    public bool isIntroCompleted { get; private set; }

    public void PlayVideo()
    {
        if (Preferences.GetInt(introVideoKey) == 1 || !DataManager.IsIntroOn || DirectStart.IsWanted)
        {
            onComplete(videoPlayer);
            return;
        }

        // Noted before it plays, so that an intro which was cut short is not shown again.
        Preferences.SetInt(introVideoKey, 1);
        DataManager.SavePreferences();
        StartRoutine(Play());
    }

    public void SetCompleteAction(Action onComplete)
    {
        if (isIntroCompleted)
            onComplete();
        else
            onCompleteCallback = onComplete;
    }

    public void PrepareVideoClip()
    {
        videoPlayer.Url = videoClip;
        videoPlayer.Ended += onComplete;

        // The title screen waits for the intro, so one that cannot be played counts as over.
        videoPlayer.Failed += onComplete;
        videoPlayer.Prepare();
    }

    public void onComplete(VideoPlayer source)
    {
        isIntroCompleted = true;
        source.Ended -= onComplete;
        source.Failed -= onComplete;
        source.Node.FadeTo(0, FadeOutSeconds).OnComplete(() =>
        {
            source.Stop();
            source.Node.IsActive = false;
        });
        onCompleteCallback?.Invoke();
    }

    protected override void Awake() => Node.KeepAcrossScenes();

    private IEnumerator Play()
    {
        PrepareVideoClip();
        yield return Wait.Until(() => videoPlayer.IsPrepared || isIntroCompleted);
        if (!isIntroCompleted)
            videoPlayer.Play();
    }
}
