using Tivora.Content;
using Tivora.Engine;
using Tivora.Headless;
using Tivora.Shell;

namespace Tivora.Tests.Content;

/// <summary>The learner's data without any screen, on word lists made for the test.</summary>
internal sealed class Learner : IContentRoot, IDisposable
{
    private readonly string resources = Directory.CreateTempSubdirectory("tivora-words-").FullName;

    /// <param name="packSizes">Words of the first packs; the others have no list.</param>
    public Learner(params int[] packSizes)
    {
        Host = HeadlessHost.Start(settings: new HostSettings { PacksFolder = resources }, resources: resources);
        for (int pack = 0; pack < packSizes.Length; pack++)
            SetPackSize(pack, packSizes[pack]);
        Restart();
    }

    public HeadlessHost Host { get; }
    public TivoraActivity Activity { get; private set; } = null!;
    public ProfileClass Profile { get; private set; } = null!;
    public AchievementsManager AchievMgr { get; private set; } = null!;

    /// <summary>String ids stand for themselves, followed by the placeholders that a message may have.</summary>
    public List<string> Messages { get; } = [];

    public List<string> SoundFolders { get; } = [];
    public List<int> RefreshedRows { get; } = [];

    public string ProgressFile => DataFile("profile0.tv");
    public string ExportFile => DataFile("tivora.de.profile");
    public string SettingsFile => DataFile("tivora.global.xml");

    public string DataFile(string name) => Path.Combine(Host.Services.DataFolder, name);

    public void AddResource(string name, byte[] content) => Write(Path.Combine(resources, name), content);

    public void SetWordList(int pack, string language, string text) => AddResource(
        $"langpack/{language}/pack_{pack / 10 + 1}{pack % 10 + 1:00}_{language}.lng", System.Text.Encoding.UTF8.GetBytes(text));

    public void SetPackSize(int pack, int words)
    {
        SetWordList(pack, "de", $"<pack count=\"{words}\">");
        SetWordList(pack, "en", $"<pack count=\"{words}\">");
    }

    /// <summary>Begins a new run from the files, as after a crash: nothing is saved first.</summary>
    public void Restart()
    {
        Activity = new ActivityGerman(this);
        Profile = new ProfileClass(Activity, Host.Services.DeviceLanguage);
        Profile.UpgradeProfile();
        Profile.loadGlobal();
        AchievMgr = new AchievementsManager(Profile);
        AchievMgr.load();
        Profile.loadLangPacks();
        Profile.Initialized = true;
        Profile.loadPrivate();
    }

    public void ComeBackAfter(int days)
    {
        Profile.SaveProfile();
        Host.Now = Host.Now.AddDays(days);
        Restart();
    }

    /// <summary>Makes the first words of a pack known, and due today.</summary>
    public ProfileClass.PacketInfo Learn(int pack, int knownWords = 0)
    {
        ProfileClass.PacketInfo info = Profile.InfoPacks[pack];
        info.Learning = true;
        info.requestNewWords(knownWords, Profile.CurrentDay);
        Array.Fill(info.RepeatCount, (byte)1, 0, knownWords);
        return info;
    }

    public static void Write(string path, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, content);
    }

    /// <summary>Until disposed, replacing the file fails as on a full disk: a folder takes its temporary name.</summary>
    public static IDisposable BlockWriting(string path) => new Obstacle(Directory.CreateDirectory(path + ".tmp"));

    public static IDisposable BlockReading(string path) => File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);

    public string getString(string id) => id switch
    {
        "profile_saved" => id + " $file$",
        "lang_pack_download_success" => id + " $count$ $button$",
        _ => id,
    };

    public void showToast(string text) => Messages.Add(text);

    public void showOkCancelBox(string text, Action? onOk, Action? onCancel) => Messages.Add(text);

    public void addZipDLC(string folder) => SoundFolders.Add(Path.GetFileName(folder));

    public void updatePackButton(int pack) => RefreshedRows.Add(pack);

    public void Dispose()
    {
        Runtime.Quit();
        Host.Dispose();
        Directory.Delete(resources, recursive: true);
    }

    private sealed class Obstacle(DirectoryInfo folder) : IDisposable
    {
        public void Dispose() => folder.Delete();
    }
}
