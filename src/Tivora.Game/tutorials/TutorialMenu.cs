/*
 * Lists the help topics as buttons and slides to the tutorial behind the one that is clicked. A
 * single table gives both captions and targets, so a new topic needs only a new entry there.
 */
using static Tivora.Menus.MenuItems;

namespace Tivora.Tutorials;

/// <summary>The list of help topics. Each opens a whole tutorial, which leads back here.</summary>
public sealed class TutorialMenu : ListPanel
{
    private const int TitleY = -254;

    /// <summary>
    /// Functions rather than tutorials, since this static table exists apart from any main panel;
    /// each is resolved at the click.
    /// </summary>
    private static readonly (string TitleId, Func<MainPanelClass, TutorialBase> Tutorial)[] Topics =
    [
        ("tutorial_avatar_title", main => main.TutAvatar),
        ("tutorial_packs_title", main => main.TutPacks),
        ("tutorial_learn_title", main => main.TutLearn),
        ("tutorial_test_title", main => main.TutTest),
        ("tutorial_games_title", main => main.TutGames),
        ("tutorial_settings_title", main => main.TutSettings),
    ];

    public TutorialMenu(MainPanelClass main) : base(main)
    {
        // One pitch more than there are topics, for the heading: seven for six topics.
        var page = this.addList((Topics.Length + 1) * ROW_PITCH).Page;
        page.addHeading(TitleY, "tutorial_menu_title");
        // Built in the order of Topics, which onClick relies on to turn a button's index into its
        // topic.
        TopicButtons = [.. Topics.Select((topic, row) => page.addItem(TitleY + (row + 1) * ROW_PITCH, topic.TitleId, this))];
        this.addPageGlows();
    }

    public List<GuiButton> TopicButtons { get; }

    public override bool onClick(GuiButton btn)
    {
        var tutorial = Topics[TopicButtons.IndexOf(btn)].Tutorial(MainPanel);
        // Hands over this menu as the place to return to; 0 and -1 ask for the whole tutorial.
        return slideTo(tutorial.setRange(0, -1, this), ANIM_TOP + ANIM_HOLD_TO, "sfx/pop3");
    }
}
