using static Tivora.Menus.MenuItems;

namespace Tivora.Play;

/// <summary>The five best results, each with its level. After a quiz the new row comes a second late, with stars.</summary>
public sealed class HiscorePanel : ListPanel
{
    private const int FirstRowY = 120;
    private const float RevealTime = 1;

    private readonly GuiLabel[] Scores = new GuiLabel[ProfileClass.NUM_HIGHSCORES];
    private readonly GuiLayer FXLayer;
    private float DelayedCounter;

    /// <summary>The row that is still to be revealed, or -1.</summary>
    private int heldBack = -1;

    public HiscorePanel(MainPanelClass main) : base(main)
    {
        BgImg.addHeading(-200, "menu_score");
        for (int i = 0; i < Scores.Length; i++)
        {
            Scores[i] = BgImg.addPlate(rowY(i) - 240)
                .addLabel("", 0, 0, BTN_WIDTH - BTN_MARGIN, BTN_HEIGHT, WHITE, 40, FONT_FANCY_TEXT, fit: true).shadowed(4);
        }
        FXLayer = this.addLayer();
    }

    /// <summary>Set by whoever opens the board; it decides the way back too.</summary>
    public bool FromSetup { get; set; } = true;

    /// <summary>The row that the last quiz took, or -1.</summary>
    public int NewScore { get; set; } = -1;

    public override void onShowBegin()
    {
        base.onShowBegin();
        FXLayer.clearSprites();
        (heldBack, DelayedCounter) = (FromSetup ? -1 : NewScore, 0);
        for (int i = 0; i < Scores.Length; i++)
            (Scores[i].Text, Scores[i].Visible) = ($"{Profile.HighScores[i]}  -{Profile.HighScoreLevels[i]}-", i != heldBack);
    }

    public override bool onUpdate(float dt, bool parentMoved)
    {
        if (heldBack >= 0 && (DelayedCounter += dt) > RevealTime)
            reveal();
        return base.onUpdate(dt, parentMoved);
    }

    public override bool onBackKeyDown() =>
        FromSetup ? base.onBackKeyDown() : slideTo(MainPanel.PanMainMenu, ANIM_BOTTOM, "sfx/pop1");

    private static int rowY(int row) => FirstRowY + row * BTN_HEIGHT;

    private void reveal()
    {
        StarBurst.Along(FXLayer, 230, rowY(heldBack), 570, rowY(heldBack), 0xFFFF4000, 0xFFFFFF00, 32, 1.5f);
        Scores[heldBack].Visible = true;
        ResMgr.playSound("sfx/achiev");
        heldBack = -1;
    }
}
