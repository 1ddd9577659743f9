/*
 * Holds the playing voice and one queued behind it: the game's thread sets both, while AddTo, on
 * the mixing thread, moves from one to the other.
 */
using System.Numerics;

namespace Tivora.Desktop;

/// <summary>The lock only covers the change of voices, never decoding, so the game's thread is not kept waiting.</summary>
internal sealed class MixerSource : IAudioSource
{
    private readonly Lock changing = new();
    private volatile Voice? playing;
    private volatile Voice? next;

    public bool IsPlaying => playing != null;
    public bool Muted { get; set; }
    public float Volume { get; set; } = 1;

    public IAudioClip? Next
    {
        get => next?.Clip;
        set => next = value == null ? null : new Voice((MixerClip)value);
    }

    public void Play(IAudioClip clip) => Replace(new Voice((MixerClip)clip));

    public void Stop() => Replace(null);

    public void AddTo(Span<Vector2> frames)
    {
        while (playing is { Clip.IsLoaded: true } voice)
        {
            // If a voice ends after 200 of 512 frames, the queued one fills the other 312 without
            // a gap. A muted voice still advances.
            frames = frames[voice.AddTo(frames, Muted ? 0 : Volume)..];
            if (frames.IsEmpty)
                return;
            lock (changing)
            {
                // Play or Stop may have replaced the voice during mixing; the replacement must
                // then stay.
                if (playing == voice)
                    playing = Interlocked.Exchange(ref next, null);
            }
        }
    }

    private void Replace(Voice? voice)
    {
        lock (changing)
            (playing, next) = (voice, null);
    }
}
