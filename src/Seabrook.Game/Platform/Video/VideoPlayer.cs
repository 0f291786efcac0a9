namespace Seabrook.Game.Platform;

/// <summary>Plays a <see cref="VideoClip"/> in real time, as large as fits its node's rectangle.</summary>
public sealed class VideoPlayer : Behaviour
{
    private readonly List<(VideoLayer Layer, Node Node)> layers = [];
    private readonly HashSet<string> sounding = [];
    private IDisposable? preparation;
    private Node? frame;
    private float position;

    /// <summary>The video is ready to play. Never raised inside <see cref="Prepare"/>, and nor is <see cref="Failed"/>.</summary>
    public event Action<VideoPlayer>? Prepared;

    /// <summary>The source is missing, or is not a clip.</summary>
    public event Action<VideoPlayer>? Failed;

    public event Action<VideoPlayer>? Ended;

    /// <summary>The path of the file to play.</summary>
    public string? Url { get; set; }

    /// <summary>The contents of a clip's file, played in preference to <see cref="Url"/>.</summary>
    public byte[]? Bytes { get; set; }

    /// <summary>The video, once it is prepared.</summary>
    public VideoClip? Clip { get; private set; }

    public bool IsPrepared => Clip is not null;

    public bool IsPlaying { get; private set; }

    public float Length => Clip?.Seconds ?? 0;

    /// <summary>Seconds into the video. Setting it seeks, without the sounds on the way.</summary>
    public float Position
    {
        get => position;
        set
        {
            Silence();
            Show(value);
        }
    }

    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            if (value)
                Silence();
        }
    }

    public void Prepare()
    {
        Stop();
        preparation = Timers.AfterFrames(1, Load, this);
    }

    /// <summary>Plays on from where the video is, as soon as it is prepared.</summary>
    public void Play()
    {
        if (!IsPrepared && preparation is null)
            Prepare();
        IsPlaying = true;
    }

    public void Pause()
    {
        IsPlaying = false;
        Silence();
    }

    /// <summary>Lets go of the video, which has to be prepared again.</summary>
    public void Stop()
    {
        Pause();
        preparation?.Dispose();
        frame?.DestroyNow();
        layers.Clear();
        (preparation, frame, Clip, position) = (null, null, null, 0);
    }

    protected override void Update()
    {
        if (!IsPlaying || Clip is not { } clip)
            return;

        var before = position;
        Show(position + Time.RealDelta);
        if (!IsMuted)
            SoundCues(clip, before);
        if (position < Length)
            return;

        Pause();
        Ended?.Invoke(this);
    }

    protected override void OnDisable() => Silence();

    private static Node Build(VideoClip clip, VideoLayer layer)
    {
        if (layer.Picture is not { } name)
        {
            var text = LocalizationText.HasText(layer.Text) ? LocalizationText.GetText(layer.Text) : layer.Text;
            return Ui.Label(text, TextStyles.Outlined(layer.TextSize) with { Color = layer.Color });
        }

        var sprite = clip.Pictures.GetValueOrDefault(name) is { } bytes ? Sprite.FromEncoded(name, bytes) : Sprites.Get(name);
        var picture = new Image { Sprite = sprite, Color = layer.Color };
        var node = new Node(name).With(picture);
        picture.SetNativeSize();
        return node;
    }

    private void Load()
    {
        preparation = null;
        if (!VideoClip.TryParse(Bytes ?? ReadFile(), out var clip))
        {
            IsPlaying = false;
            EngineLog.Error($"Cannot play the video {Url}");
            Failed?.Invoke(this);
            return;
        }

        Clip = clip;
        layers.AddRange(clip.Layers.Select(layer => (layer, Build(clip, layer))));
        frame = new Node("Frame").Sized(clip.Width, clip.Height).Masked().Untouchable().With(layers.Select(entry => entry.Node));
        frame.SetParent(Node);
        Show(0);
        Prepared?.Invoke(this);
    }

    private byte[] ReadFile()
    {
        try
        {
            return File.Exists(Url) ? File.ReadAllBytes(Url) : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error(exception.Message);
            return [];
        }
    }

    private void Show(float time)
    {
        position = Math.Clamp(time, 0, Length);
        frame?.Scaled(Math.Min(Node.Size.X / frame.Size.X, Node.Size.Y / frame.Size.Y));
        foreach (var (layer, node) in layers)
        {
            node.Hidden(position < layer.From || position >= layer.Until)
                .At(layer.X.ValueAt(position), layer.Y.ValueAt(position))
                .Scaled(layer.Scale.ValueAt(position))
                .Rotated(layer.Rotation.ValueAt(position))
                .Faded(layer.Opacity.ValueAt(position));
        }
    }

    private void SoundCues(VideoClip clip, float before)
    {
        foreach (var cue in clip.Cues.Where(cue => cue.At < position))
        {
            var isHeld = position < cue.Until;
            if (cue.At >= before || (isHeld && !sounding.Contains(cue.Sound)))
            {
                Sounds.Play(cue.Sound);
                sounding.Add(cue.Sound);
            }
            else if (!isHeld && before < cue.Until && sounding.Remove(cue.Sound))
            {
                Sounds.Stop(cue.Sound, fadeSeconds: 0.3f);
            }
        }
    }

    private void Silence()
    {
        foreach (var sound in sounding)
            Sounds.Stop(sound, fadeSeconds: 0.1f);
        sounding.Clear();
    }
}
