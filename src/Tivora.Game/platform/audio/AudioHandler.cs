namespace Tivora.Platform;

/// <summary>All sound: one music sequence, and a pool of sources for effects and speech. Outlives a restart.</summary>
public sealed class AudioHandler : Component
{
    private const string Extension = ".ogg";

    private static readonly List<IAudioClip> audioClips = [];
    private static readonly Dictionary<string, int> clipIds = [];
    private static IAudioClip?[] sequence = [];
    private static int nextTrack;

    public AudioHandler()
    {
        audioClips.Clear();
        clipIds.Clear();
        sequence = [];
    }

    private static IAudioSource Music => Host.Audio.Music;

    /// <summary>The id of a packaged clip, or -1.</summary>
    public static int LoadSound(string soundPath)
    {
        if (clipIds.TryGetValue(soundPath, out int id))
            return id;
        if (Packaged(soundPath) is not { } clip)
            return -1;
        audioClips.Add(clip);
        return clipIds[soundPath] = audioClips.Count - 1;
    }

    public static void PlayAudioClip(int id)
    {
        if (id >= 0)
            AllocPlayClip(audioClips[id]);
    }

    /// <summary>Plays a packaged clip, or else the file of that name in a downloaded pack.</summary>
    public static void PlayAudioClipOneShot(string soundPath)
    {
        string name = soundPath.EndsWith(Extension, StringComparison.OrdinalIgnoreCase) ? soundPath : soundPath + Extension;
        if (Host.Resources.Locate(name) is { } packaged)
            AllocPlayClip(Host.Audio.LoadClip(packaged));
        else if (ZipResourceFile.GetExternalPath(name) is { } downloaded)
            Routines.Start(PlayWhenLoaded(Host.Audio.LoadClip(downloaded)));
        else
            Host.Trace?.Missing("sound", soundPath);
    }

    /// <summary>The first track plays once and the others then loop; a single track repeats, and none is silence.</summary>
    public static void PlayBackgroundMusicSequence(IEnumerable<string> soundPaths)
    {
        sequence = [.. soundPaths.Select(Packaged)];
        nextTrack = 0;
        Music.Stop();
    }

    /// <summary>Switches the music too.</summary>
    public static void SetSoundEnable(bool enableSound)
    {
        foreach (var source in Host.Audio.Sounds.Append(Music))
            source.Muted = !enableSound;
    }

    public static void SetMusicEnable(bool enableMusic) => Music.Muted = !enableMusic;

    /// <summary>One volume, 0 to 1, for sounds and music.</summary>
    public static void SetSoundVolume(float soundVolume)
    {
        foreach (var source in Host.Audio.Sounds.Append(Music))
            source.Volume = soundVolume;
    }

    /// <summary>Keeps one track lined up behind the playing one, so that no frame falls between them.</summary>
    public override void Update()
    {
        if (sequence.Length == 0 || (Music.IsPlaying && Music.Next != null))
            return;
        if (nextTrack >= sequence.Length)
            nextTrack = sequence.Length == 1 ? 0 : 1;
        if (sequence[nextTrack++] is not { } track)
            return;
        if (Music.IsPlaying)
            Music.Next = track;
        else
            Music.Play(track);
    }

    private static IAudioClip? Packaged(string soundPath)
    {
        if (Host.Resources.Locate(soundPath + Extension) is { } file)
            return Host.Audio.LoadClip(file);
        Host.Trace?.Missing("sound", soundPath);
        return null;
    }

    private static IEnumerable<Wait> PlayWhenLoaded(IAudioClip clip)
    {
        while (!clip.IsLoaded)
            yield return Wait.NextFrame;
        AllocPlayClip(clip);
    }

    /// <summary>The sound is dropped when every source is busy.</summary>
    private static void AllocPlayClip(IAudioClip clip)
    {
        var pool = Host.Audio.Sounds;
        for (int i = pool.Count - 1; i >= 0; i--)
        {
            if (pool[i].IsPlaying)
                continue;
            pool[i].Play(clip);
            return;
        }
    }
}
