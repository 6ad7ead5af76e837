namespace Corvale.Platform.Audio;

/// <summary>Plays one clip at a time. Whether it is playing follows the game's clock, not the sound device.</summary>
public sealed class SoundSource : Component
{
    private Voice? _voice;
    private float _clipSeconds;
    private double _playedSeconds;
    private double _countedUntil;

    public SoundClip? Clip { get; set; }
    public SoundGroup? Group { get; set; }
    public float Volume { get; set; } = 1;
    public bool Muted { get; set; }
    public bool Loop { get; set; }

    /// <summary>Starts the clip whenever the source is enabled.</summary>
    public bool AutoPlay { get; set; }

    public float Pitch
    {
        get;
        set
        {
            CountPlayedTime();
            field = value;
        }
    } = 1;

    public bool IsPlaying
    {
        get
        {
            CountPlayedTime();
            return _voice is not null && (Loop || _playedSeconds < _clipSeconds);
        }
    }

    /// <summary>How loud the source is heard, after its mute and its group.</summary>
    public float Gain => Muted ? 0 : Math.Clamp(Volume, 0, 1) * (Group?.Gain ?? 1);

    /// <summary>Plays the clip from its beginning. Without a clip, only stops.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;

        _clipSeconds = Clip.Seconds;
        _playedSeconds = 0;
        _countedUntil = Clock.RealTime;
        _voice = new Voice(Clip, this);
        SoundOutput.Start(this, _voice);
    }

    public void Stop()
    {
        if (_voice is null)
            return;

        SoundOutput.Withdraw(this);
        _voice.Release();
        _voice = null;
    }

    protected override void OnEnabled()
    {
        if (AutoPlay)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private void CountPlayedTime()
    {
        _playedSeconds += (Clock.RealTime - _countedUntil) * Pitch;
        _countedUntil = Clock.RealTime;
    }
}
