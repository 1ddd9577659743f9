namespace Tivora.Menus;

/// <summary>The settings menu, and the way to every screen that is not needed daily.</summary>
public sealed class SetupPanel : ListPanel, GuiSliderEvent
{
    private const int EGG_NUM_CHANGES = 100;

    /// <summary>Changes of the volume in a row.</summary>
    private int EggSoundChange;

    public SetupPanel(MainPanelClass main) : base(main)
    {
        List = new SettingsList(this, this);
        this.addPageGlows();
    }

    public SettingsList List { get; }

    public override void onShowBegin()
    {
        base.onShowBegin();
        showNotifications();
        List.SliderVolume.GripPos = (int)MathF.Round(Profile.MusicVolume * List.SliderVolume.Range);
        List.SliderGraphic.GripPos = Profile.GraphicQuality - ProfileClass.GRAPHICS_MIN;
        EggSoundChange = 0;
    }

    public override bool onBackKeyDown() => slideTo(MainPanel.PanMainMenu, ANIM_RIGHT, "sfx/pop1");

    public override bool onClick(GuiButton btn)
    {
        ResMgr.playSoundPooled("sfx/pop3");
        EggSoundChange = 0;
        if (btn == List.SelLang)
            LanguageSelectorBox.ShowLanguageSelector(MainPanel, allowCancel: true);
        else if (btn == List.UseNotifBtn)
            switchNotifications();
        else if (btn == List.ProfileImportBtn)
            MainPanel.showOkCancelBox(ResMgr.getString("confirm_load_profile"), Profile.loadImport, null);
        else if (btn == List.ProfileExportBtn)
            Profile.saveExport();
        else
            MainPanel.animPanel(screenBehind(btn), ANIM_LEFT);
        return true;
    }

    public void onChange(GuiSlider slider)
    {
        ResMgr.playSoundPooled("sfx/wheel");
        if (slider == List.SliderGraphic)
            setQuality(slider.GripPos + ProfileClass.GRAPHICS_MIN);
        else
            setVolume((float)slider.GripPos / slider.Range);
    }

    private GuiPanel? screenBehind(GuiButton item)
    {
        if (item == List.LangPackSelBtn)
            return MainPanel.TutPacks.beforePackList();
        if (item == List.HelpBtn)
            return MainPanel.TutMenu;
        if (item == List.ScoreBtn)
        {
            MainPanel.PanScore.FromSetup = true;
            return MainPanel.PanScore;
        }
        if (item == List.AchievementsBtn)
            return MainPanel.PanAwards;
        if (item == List.BrowseBtn)
            return MainPanel.PanBrowseBg;
        return item == List.InfoBtn ? MainPanel.PanAbout : null;
    }

    private void setQuality(int quality)
    {
        Profile.GraphicQuality = quality;
        RenderEngine.setRenderQuality(quality);
        showBackdrop();
        EggSoundChange = 0;
    }

    private void setVolume(float volume)
    {
        Profile.MusicVolume = volume;
        ResMgr.setSoundVolume(volume);
        if (++EggSoundChange <= EGG_NUM_CHANGES)
            return;
        ResMgr.playSound("sfx/spooky");
        ResMgr.playSound("sfx/bob");
        MainPanel.AchievMgr.onEggFound(AchievementsManager.EGG_SOUND_BOB);
        EggSoundChange = -1000;
    }

    private void switchNotifications()
    {
        Profile.UseNotifications = !Profile.UseNotifications;
        showNotifications();
    }

    private void showNotifications() =>
        (List.UNYes.Visible, List.UNNo.Visible) = (Profile.UseNotifications, !Profile.UseNotifications);
}
