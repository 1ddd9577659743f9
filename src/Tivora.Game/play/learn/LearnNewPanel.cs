/*
 * Offers three packs, one of each type, and starts learning with the one clicked. addLangPack
 * builds each row for the first pack of its type, and onClick finds the pack again through the
 * button's tag.
 */
namespace Tivora.Play;

/// <summary>Asks a learner who has learned nothing yet to begin with the first basic, advanced or expert pack.</summary>
public sealed class LearnNewPanel : ListPanel
{
    public LearnNewPanel(MainPanelClass main) : base(main)
    {
        BgImg.addHeading(-126, "lang_pack_select");
        // The order has to follow the pack types, as the list is read by type - 1.
        PackButtons =
        [
            addLangPack(ProfileClass.PACK_BASIC, -42),
            addLangPack(ProfileClass.PACK_ADV, 42),
            addLangPack(ProfileClass.PACK_EXPERT, 126),
        ];
    }

    /// <summary>By pack type - 1.</summary>
    public IReadOnlyList<GuiButton> PackButtons { get; }

    public override bool onBackKeyDown() => slideTo(MainPanel.PanMainMenu, ANIM_BOTTOM, "sfx/pop1");

    public override bool onClick(GuiButton btn)
    {
        var pack = Profile.InfoPacks[btn.Tag];
        (pack.Learning, pack.Paused) = (true, false);
        // Called after the pack is marked as being learned and not paused, so that the start takes
        // it into account.
        Profile.startLearning();
        return slideTo(MainPanel.TutLearn.beforeLearning(evenIfSeen: true), ANIM_TOP, "sfx/pop3");
    }

    private GuiButton addLangPack(int type, int y)
    {
        int pack = ProfileClass.PackIndex(type, 1);
        return PackRow.addLearnButton(PackRow.addPlate(BgImg, y, Profile.getPackTitleId(pack), roomForCount: false), pack, this);
    }
}
