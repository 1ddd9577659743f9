namespace Tivora.Shell;

/// <summary>The base of the celebration overlays: turning rays, the congratulations, star bursts and timed voice clips.</summary>
public abstract partial class SplashPanel : GamePanel
{
    protected const int NUM_RAYS = 16, CONGRATS_POSY = 80;
    private const int RaysQueue = 1000, MostSamples = 5;

    /// <summary>Above every picture and text of the screen beneath, below the engine's own controls.</summary>
    private const int OverlayQueue = 4800;

    /// <summary>The title, the content and the stars cover each other in the order in which they were added.</summary>
    private readonly MeshSequence treeOrder = new(OverlayQueue);

    private readonly List<(string Name, float Offset)> SampleQueue = [];
    private float SampleQueueCounter;

    protected SplashPanel(MainPanelClass main, uint bgClr, uint raysClr, uint congratsClr) : base(main)
    {
        (BG_COLOR, RAYS_COLOR, CONGRATS_COLOR) = (bgClr, raysClr, congratsClr);
        BackGround = this.addRect(400, 240, 864, 480, bgClr, new MonoRenderer(RaysQueue));
        var white = TextureAtlasManager.CreateBitmap("white4x4");
        BackRays = new GuiPieChart[NUM_RAYS];
        for (int i = 0; i < NUM_RAYS; i++)
        {
            BackRays[i] = new GuiPieChart(main, BackGround, 0, 0, 1000, 1000, raysClr, white, RaysQueue) { ToAngle = 11 }
                .animated(new AnimRotor(i * 360f / NUM_RAYS, 20));
        }
        BaseLayer = this.addLayer();
        FXLayer = this.addLayer();
        Congratulations = BaseLayer.addImage("text/congratulations", 400, CONGRATS_POSY);
        (StateBegin, StateShowCongrats, StateEnd) = (createFadeIn(), createCongratsDrop(), createFadeOut());
        StateBegin.Next = StateShowCongrats;
    }

    public StateManager States { get; } = new();

    protected uint BG_COLOR { get; }
    protected uint RAYS_COLOR { get; }
    protected uint CONGRATS_COLOR { get; }
    protected GuiImage BackGround { get; }
    protected GuiPieChart[] BackRays { get; }
    protected GuiImage Congratulations { get; }
    protected GuiLayer BaseLayer { get; }
    protected GuiLayer FXLayer { get; }

    public override void onShowBegin()
    {
        hideScreenButtons();
        FXLayer.clearSprites();
        States.emptyQueue();
        States.setState(null);
        States.setState(StateBegin);
    }

    /// <summary>The whole panel is laid out in every frame.</summary>
    public override bool onUpdate(float dt, bool parentMoved)
    {
        base.onUpdate(dt, parentMoved);
        States.update(dt);
        SampleQueueCounter += dt;
        for (int i = 0; i < SampleQueue.Count; i++)
        {
            if (SampleQueueCounter <= SampleQueue[i].Offset)
                continue;
            ResMgr.playSound(SampleQueue[i].Name);
            SampleQueue.RemoveAt(i--);
        }
        return true;
    }

    public override void onDrawRec(RenderEngine ren, Rect? clip)
    {
        treeOrder.Restart();
        ren.setSequence(treeOrder);
        base.onDrawRec(ren, clip);
        ren.setSequence(null);
    }

    public override bool onBackKeyDown() => true;

    protected void spawnStars(int x1, int y1, int x2, int y2, uint clr1, uint clr2, int count, float scale) =>
        StarBurst.Along(FXLayer, x1, y1, x2, y2, clr1, clr2, count, scale);

    protected void initSampleQueue()
    {
        SampleQueueCounter = 0;
        SampleQueue.Clear();
    }

    /// <summary>Plays a clip so many seconds after <see cref="initSampleQueue"/>. A sixth waiting clip is dropped.</summary>
    protected void pushSample(string name, float offset)
    {
        if (SampleQueue.Count < MostSamples)
            SampleQueue.Add((name, offset));
    }
}
