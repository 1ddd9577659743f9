/*
 * Builds the parts of the root object in the order in which they need each other: texts, profile,
 * settings, managers, preloads and, last, the panels. The DownloadHandler component must already
 * exist, since the download manager is given its instance.
 */
namespace Tivora.Shell;

/// <summary>Fills the root object of a new run, all at once, before its first frame is drawn.</summary>
public sealed partial class LoadThreadClass(MainPanelClass main)
{
    private readonly ResourceManager ResMgr = main.ResMgr;

    public void Start()
    {
        Log.Info($"* PRODUCT: {AppInfo.Identifier}, VersionNumber: {AppInfo.Version}");
        Log.Info(DeviceLanguage.Code + " Selected");
        // The device's language serves only until applySettings loads the table of the profile's
        // language.
        ResMgr.setLangId(DeviceLanguage.Code);

        var profile = main.Profile = new ProfileClass(main.MainActivity, DeviceLanguage.Code);
        profile.UpgradeProfile();
        profile.loadGlobal();
        applySettings(profile);

        main.DwlMgr = new DownloadManager(profile, DownloadHandler.instance!);
        main.AchievMgr = new AchievementsManager(profile);
        main.AchievMgr.load();
        // This panel reads its texts in its constructor, so the learner's language must be set by
        // now.
        main.PanSetSound = new SetSoundPanel(main);
        profile.loadLangPacks();
        main.DwlMgr.registerPacks();

        foreach (string picture in CacheList)
            ResMgr.getAnimBitmap(picture);
        foreach (string sound in SoundCache)
            ResMgr.getSound(sound);
        foreach (var (type, name) in GuiAvatarAnimation.Packaged)
            main.AnimMgr.loadAnimation(type, name);
        // Comes after the preloads, so that panels find those pictures, sounds and animations
        // already loaded.
        main.createPanels();
    }

    private void applySettings(ProfileClass profile)
    {
        main.Renderer = new RenderEngine(profile.UserLangId, main.MainActivity.getLearningLangCode());
        RenderEngine.setRenderQuality(profile.GraphicQuality);
        ResMgr.setLangId(profile.UserLangId);
        ResMgr.setMusicEnable(profile.EnableMusic);
        ResMgr.setSoundEnable(profile.EnableSound);
        // There is one volume, and the settings' slider keeps it in MusicVolume.
        ResMgr.setSoundVolume(profile.MusicVolume);
    }
}
