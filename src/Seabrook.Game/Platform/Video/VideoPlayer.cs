namespace Seabrook.Game.Platform;

/// <summary>Plays a <see cref="VideoClip"/> in real time, as large as fits its target's rectangle.</summary>
public sealed class VideoPlayer : Behaviour
{
    private readonly List<(VideoLayer Layer, Node Node)> _layers = [];
    private readonly HashSet<string> _sounding = [];
    private IDisposable? _preparation;
    private Node? _frame;
    private float _position;

    /// <summary>The video is ready to play. Never raised inside <see cref="Prepare"/>, and nor is <see cref="Failed"/>.</summary>
    public event Action<VideoPlayer>? Prepared;

    /// <summary>The source is missing, or is not a clip.</summary>
    public event Action<VideoPlayer>? Failed;

    public event Action<VideoPlayer>? Ended;

    /// <summary>The path of the file to play.</summary>
    public string? Url { get; set; }

    /// <summary>The contents of a clip's file, played in preference to <see cref="Url"/>.</summary>
    public byte[]? Bytes { get; set; }

    /// <summary>The node that the picture is drawn on: the player's own, until another is set.</summary>
    public Node Target
    {
        get => field ?? Node;
        set
        {
            field = value;
            _frame?.SetParent(value);
        }
    }

    /// <summary>The video, once it is prepared.</summary>
    public VideoClip? Clip { get; private set; }

    public bool IsPrepared => Clip is not null;

    public bool IsPlaying { get; private set; }

    public float Length => Clip?.Seconds ?? 0;

    /// <summary>Seconds into the video. Setting it seeks, without the sounds on the way.</summary>
    public float Position
    {
        get => _position;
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
        _preparation = Timers.AfterFrames(1, Load, this);
    }

    /// <summary>Plays on from where the video is, as soon as it is prepared.</summary>
    public void Play()
    {
        if (!IsPrepared && _preparation is null)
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
        _preparation?.Dispose();
        _frame?.DestroyNow();
        _layers.Clear();
        (_preparation, _frame, Clip, _position) = (null, null, null, 0);
    }

    protected override void Update()
    {
        if (!IsPlaying || Clip is not { } clip)
            return;

        var before = _position;
        Show(_position + Time.RealDelta);
        if (!IsMuted)
            SoundCues(clip, before);
        if (_position < Length)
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
        _preparation = null;
        if (!VideoClip.TryParse(Bytes ?? ReadFile(), out var clip))
        {
            IsPlaying = false;
            EngineLog.Error($"Cannot play the video {Url}");
            Failed?.Invoke(this);
            return;
        }

        Clip = clip;
        _layers.AddRange(clip.Layers.Select(layer => (layer, Build(clip, layer))));
        _frame = new Node("Frame").Sized(clip.Width, clip.Height).Masked().Untouchable().With(_layers.Select(entry => entry.Node));
        _frame.SetParent(Target);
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
        _position = Math.Clamp(time, 0, Length);
        _frame?.Scaled(Math.Min(Target.Size.X / _frame.Size.X, Target.Size.Y / _frame.Size.Y));
        foreach (var (layer, node) in _layers)
        {
            node.Hidden(_position < layer.From || _position >= layer.Until)
                .At(layer.X.ValueAt(_position), layer.Y.ValueAt(_position))
                .Scaled(layer.Scale.ValueAt(_position))
                .Rotated(layer.Rotation.ValueAt(_position))
                .Faded(layer.Opacity.ValueAt(_position));
        }
    }

    private void SoundCues(VideoClip clip, float before)
    {
        foreach (var cue in clip.Cues.Where(cue => cue.At < _position))
        {
            var isHeld = _position < cue.Until;
            if (cue.At >= before || (isHeld && !_sounding.Contains(cue.Sound)))
            {
                Sounds.Play(cue.Sound);
                _sounding.Add(cue.Sound);
            }
            else if (!isHeld && before < cue.Until && _sounding.Remove(cue.Sound))
            {
                Sounds.Stop(cue.Sound, fadeSeconds: 0.3f);
            }
        }
    }

    private void Silence()
    {
        foreach (var sound in _sounding)
            Sounds.Stop(sound, fadeSeconds: 0.1f);
        _sounding.Clear();
    }
}
