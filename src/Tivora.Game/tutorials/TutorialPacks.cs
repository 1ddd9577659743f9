/*
 * Explains how word packs are chosen, from the main menu through the settings to a sample of the
 * pack list. The list is drawn by PackList from the real panel's positions and row type, with
 * made-up packs, so no profile is needed to show it. beforePackList enters at page 2, past the two
 * pages on how to get there.
 */
namespace Tivora.Tutorials;

public sealed class TutorialPacks(MainPanelClass main) : TutorialBase(main, "tutorial_packs_title", Pages)
{
    private static readonly TutorialPage[] Pages =
    [
        new("tutorial_packs_1", MainMenuLayout.Still(MainMenuEntry.Settings), (HELP_RIGHT, HELP_VCENTER), new Arrow(100, 60, -60))
        {
            // Set here for a full reading and again on page 2, where beforePackList comes in;
            // either way in sets the flag.
            Seen = Mark,
        },
        new("tutorial_packs_2", SettingsList.Still(0), (HELP_LEFT, HELP_BOTTOM), new Arrow(530, 150, -30))
        {
            Button = "lang_pack_select",
        },
        new("tutorial_packs_3", PackList(0), (HELP_LEFT, HELP_BOTTOM), new Arrow(555, 135, -30)) { Seen = Mark },
        new("tutorial_packs_4", PackList(20), (HELP_LEFT, HELP_TOP), new Arrow(555, 300, 100)),
        new("tutorial_packs_5", PackList(20, paused: true), (HELP_LEFT, HELP_TOP), new Arrow(555, 300, 100)),
        new("tutorial_packs_6", PackList(40), (HELP_LEFT, HELP_TOP), new Arrow(555, 360, 100)),
        new("tutorial_packs_8", PackList(20), (HELP_LEFT, HELP_TOP), new Arrow(380, 320, 60)),
        new("tutorial_packs_9", PackList(110), (HELP_LEFT, HELP_BOTTOM), new Arrow(530, 150, -30))
        {
            Button = "reschedule_repeats",
        },
        new("tutorial_packs_10", SettingsList.Still(260), (HELP_LEFT, HELP_TOP), new Arrow(530, 320, 160))
        {
            Button = "save_profile_disk",
        },
    ];

    /// <summary>Where to go when the learner asks for the pack list.</summary>
    public GuiPanel beforePackList() => before(MainPanel.PanLangPackSelect, Profile.HelpShownPacks, start: 2);

    private static void Mark(ProfileClass profile) => profile.HelpShownPacks = true;

    /// <summary>The top of the list, with two sample packs, scrolled down by so many units.</summary>
    private static Action<Stage> PackList(int scrolled, bool paused = false) => stage =>
    {
        stage.Backdrop(Backdrop.LISTS);
        var top = new GuiElement(stage.Layer.GuiMgr, stage.Layer);
        // Scrolling down moves the content up, so 110 puts the top at -110, and everything added
        // to it below moves along.
        top.RelPos.set(400, -scrolled);
        top.addSliderPlate(LangPackSelectPanel.SliderY, "learn_words_count", range: 10, null, FONT_FANCY_NUMBER);
        top.addItem(LangPackSelectPanel.RescheduleY, "reschedule_repeats", null, font: FONT_FANCY_NUMBER);
        // Taken from the real panel, so the sample rows follow if its layout changes; the arrows
        // in Pages are fixed numbers and would need adjusting by hand.
        const int y = LangPackSelectPanel.FirstRowY;
        // Only the state differs between pages 4 and 5 of the text, which share the same scroll
        // and arrow.
        PackRow.addSample(top, y, "pack_101", "125 / 250", paused ? PackRow.Paused : PackRow.Learning);
        PackRow.addSample(top, y + MenuItems.ROW_PITCH, "pack_102", "750", PackRow.Offered);
    };
}
