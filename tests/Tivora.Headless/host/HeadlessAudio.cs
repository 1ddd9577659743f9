/*
 * Replaces real sound with timers: a source counts as playing until Advance, which the host calls
 * before each engine step, has used up its clip length. Each clip that starts is noted by name in
 * a list, one for the music and one shared by the twelve sounds, so that tests can read what was
 * played.
 */
using Tivora.Engine;

namespace Tivora.Headless;

/// <summary>Plays in silence: every sound lasts half a second and every track of music ten.</summary>
public sealed class HeadlessAudio : IAudio
{
    private readonly Source music;
    private readonly Source[] sounds;

    public HeadlessAudio()
    {
        music = new Source(MusicPlayed, 10);
        sounds = [.. Enumerable.Range(0, 12).Select(_ => new Source(Played, 0.5f))];
    }

    /// <summary>The sounds started so far, by their path below "sound/", such as "sfx/click".</summary>
    public List<string> Played { get; } = [];

    public List<string> MusicPlayed { get; } = [];

    public IAudioSource Music => music;
    public IReadOnlyList<IAudioSource> Sounds => sounds;

    /// <summary>
    /// The name is what follows the last "/sound/", without its extension: "x/sound/sfx/click.ogg"
    /// gives "sfx/click". The file itself is not opened.
    /// </summary>
    public IAudioClip LoadClip(string file) => new Clip(Path.ChangeExtension(file.Replace('\\', '/').Split("/sound/")[^1], null));

    internal void Advance(float seconds)
    {
        music.Advance(seconds);
        foreach (var source in sounds)
            source.Advance(seconds);
    }

    private sealed record Clip(string Name, bool IsLoaded = true) : IAudioClip;

    private sealed class Source(List<string> played, float clipLength) : IAudioSource
    {
        private float secondsLeft;

        public bool IsPlaying => secondsLeft > 0;
        public bool Muted { get; set; }
        public float Volume { get; set; } = 1;
        public IAudioClip? Next { get; set; }

        public void Play(IAudioClip clip)
        {
            played.Add(((Clip)clip).Name);
            (secondsLeft, Next) = (clipLength, null);
        }

        public void Stop() => (secondsLeft, Next) = (0, null);

        public void Advance(float seconds)
        {
            // Time past the end is dropped: the queued clip starts with its full length. Play
            // clears Next, so it follows once and does not loop.
            if (IsPlaying && (secondsLeft -= seconds) <= 0 && Next is { } next)
                Play(next);
        }
    }
}
