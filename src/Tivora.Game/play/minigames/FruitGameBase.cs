namespace Tivora.Play;

/// <summary>The two games of fruit and bombs: streaks of one fruit score more, and a bomb costs half the score.</summary>
public abstract class FruitGameBase : MiniGameBase
{
    /// <summary>The kinds after the bomb are orange, apple, plum, lemon and pear.</summary>
    public const int BOMB_TYPE = 0, ITEM_TYPES = 6;

    private const float KABOOM_TIME = 0.45f;

    private static readonly uint[] StarColors = [0xFF404040, 0xFFED8D40, 0xFFD84000, 0xFF66308F, 0xFFFFF000, 0xFF8ACC40];

    private readonly int SndPick, SndBomb;
    private readonly float starLift;
    private GuiLayer FXLayer = null!;
    private GuiImage Kaboom = null!;
    private float KaboomCounter;
    private int LastFruit, Sequence;

    protected FruitGameBase(MainPanelClass mainPanel, int type, float starLift) : base(mainPanel, type) =>
        (SndPick, SndBomb, this.starLift) = (ResMgr.getSound("sfx/fruit"), ResMgr.getSound("sfx/bomb"), starLift);

    /// <summary>Adds the layer of stars and explosions above the stage, and starts without a streak.</summary>
    protected void loadEffects()
    {
        FXLayer = BaseLayer.addLayer();
        Kaboom = FXLayer.addImage("games/whack/whack_expl", 0, 0).hidden();
        (LastFruit, Sequence) = (BOMB_TYPE, 0);
    }

    protected void updateKaboom(float dt) => Kaboom.Visible &= (KaboomCounter -= dt) > 0;

    /// <summary>Returns how many of this fruit have now come in a row.</summary>
    protected int extendStreak(int type)
    {
        (LastFruit, Sequence) = (type, type == LastFruit ? Sequence + 1 : 1);
        return Sequence;
    }

    protected void scoreFruit(int type, int x, int y, int score)
    {
        addScore(x, y - 40, score);
        StarBurst.Around(FXLayer, x, y, StarColors[type], starLift);
        ResMgr.playSoundPooled(SndPick);
    }

    protected void addBomb(int x, int y)
    {
        LastFruit = BOMB_TYPE;
        addScore(x, y - 40, -(GameScore / 2));
        MainPanel.AnimateQuake(0, 0, KABOOM_TIME, 0.08f);
        Kaboom.RelPos.set(x, y);
        (Kaboom.Visible, KaboomCounter) = (true, KABOOM_TIME);
        ResMgr.playSoundPooled(SndBomb);
    }
}
