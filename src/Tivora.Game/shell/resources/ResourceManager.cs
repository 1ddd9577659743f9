namespace Tivora.Shell;

/// <summary>Where screens get pictures, texts and sounds by name. It keeps what it loaded for the rest of the run.</summary>
public sealed class ResourceManager
{
    /// <summary>Pixels of a picture to a design unit.</summary>
    public const float ResScale = 1.5f;

    private readonly Dictionary<string, AnimBitmap> Bitmaps = [];
    private readonly Dictionary<string, int> SoundSamples = [];
    private Dictionary<string, string> Strings = [];

    public ResourceManager() => ZipResourceFile.Restart();

    /// <summary>
    /// A picture or a frame animation; null when there is neither. Only the first request for a name moves its atlas to
    /// <paramref name="renderQueue"/>. A background is not kept: each request needs its own <see cref="unloadBitmap"/>.
    /// </summary>
    public AnimBitmap? getAnimBitmap(string? name, int renderQueue = -1)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        return Bitmaps.TryGetValue(name, out var known) ? known : loadAnimBitmap(name, renderQueue);
    }

    /// <summary>Gives a background back; does nothing for any other picture.</summary>
    public void unloadBitmap(string name) => TextureAtlasManager.UnloadTexture(name);

    public void setLangId(string lang)
    {
        Log.Info("* Loading language: " + lang);
        Strings = StringTable.Load(lang);
    }

    public bool hasString(string id) => Strings.ContainsKey(id);

    /// <summary>The id itself when the table lacks it.</summary>
    public string getString(string id)
    {
        if (Strings.TryGetValue(id, out string? text))
            return text;
        Host.Trace?.Missing("string", id);
        return id;
    }

    /// <summary>The id for <see cref="playSoundPooled(int)"/>, or -1.</summary>
    public int getSound(string name)
    {
        if (SoundSamples.TryGetValue(name, out int id))
            return id;
        id = AudioHandler.LoadSound("sound/" + name);
        if (id < 0)
            Log.Error("Audio Clip not found: " + name);
        else
            SoundSamples[name] = id;
        return id;
    }

    public void playSoundPooled(int id) => AudioHandler.PlayAudioClip(id);

    public void playSoundPooled(string name) => playSoundPooled(getSound(name));

    /// <summary>For a sound that is played now and then: a packaged one, or a word from a downloaded pack.</summary>
    public void playSound(string name)
    {
        Log.Info("Playing Sound " + name);
        AudioHandler.PlayAudioClipOneShot("sound/" + name);
    }

    /// <summary>The first track plays once and the others loop; a single one repeats, and none stops the music.</summary>
    public void playMusic(string? intro, params string[] loop)
    {
        string[] tracks = string.IsNullOrEmpty(intro) ? loop : [intro, .. loop];
        AudioHandler.PlayBackgroundMusicSequence(tracks.Select(track => "sound/music/" + track));
    }

    public void setSoundEnable(bool enable) => AudioHandler.SetSoundEnable(enable);

    public void setMusicEnable(bool enable) => AudioHandler.SetMusicEnable(enable);

    /// <summary>One volume for sounds and music.</summary>
    public void setSoundVolume(float volume) => AudioHandler.SetSoundVolume(volume);

    /// <summary>Makes the sounds in a downloaded pack's folder known to <see cref="playSound"/>.</summary>
    public void addZipDLC(string path) => ZipResourceFile.addPatchFile(path);

    private static Bitmap? getBitmapRaw(string name, int renderQueue)
    {
        var bitmap = TextureAtlasManager.CreateBitmap(name, renderQueue);
        if (bitmap == null)
            Host.Trace?.Missing("picture", name);
        return bitmap;
    }

    private AnimBitmap? loadAnimBitmap(string name, int renderQueue)
    {
        if (TextureAtlasManager.CreateBitmap(name, renderQueue) is { } bitmap)
            return bitmap.isOnDemandBitmap ? new AnimBitmapSimple(bitmap) : Bitmaps[name] = new AnimBitmapSimple(bitmap);
        if (Host.Resources.ReadText(name + ".ab") is not { } text)
            Host.Trace?.Missing("picture", name);
        else if (AnimBitmapXml.Parse(text, frame => getBitmapRaw(frame, renderQueue)) is { } animation)
            return Bitmaps[name] = animation;
        else
            Log.Error($"Error: couldn't load {name}.ab");
        return null;
    }
}
