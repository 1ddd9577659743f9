namespace Tivora.Engine;

public interface IAudio
{
    IAudioSource Music { get; }

    /// <summary>The pool for effects and speech.</summary>
    IReadOnlyList<IAudioSource> Sounds { get; }

    /// <summary>
    /// The clip in an Ogg Vorbis file. Returns at once, and may be asked again for the same file at no cost. A file that
    /// can't be decoded is logged and plays as silence.
    /// </summary>
    IAudioClip LoadClip(string file);
}

public interface IAudioClip
{
    /// <summary>False while the clip is being decoded. A source given such a clip starts it as soon as it can.</summary>
    bool IsLoaded { get; }
}

public interface IAudioSource
{
    bool IsPlaying { get; }
    bool Muted { get; set; }

    /// <summary>0 to 1.</summary>
    float Volume { get; set; }

    /// <summary>The clip that follows the playing one without a gap. Reads null again once it has begun.</summary>
    IAudioClip? Next { get; set; }

    /// <summary>Replaces whatever is playing, and clears <see cref="Next"/>.</summary>
    void Play(IAudioClip clip);

    /// <summary>Falls silent, and clears <see cref="Next"/>.</summary>
    void Stop();
}
