namespace Tivora.Play;

/// <summary>The dynamo: cranking the big gear charges a battery, and every bulb that this lights scores.</summary>
public sealed class MiniGameElectroWheelClass : MiniGameBase
{
    // Speeds are degrees a second; the brake is the share of the speed that is left after a second.
    private const float MAX_VEL = 360, STOP_VEL = 5, BRAKE = 0.2f;
    private const float VOLTOMETER_RANGE = 42;

    // The battery drains below the first share of the top speed and charges above the second, at most by so many bulbs a second.
    private const float POWER_MIN = 0.25f, POWER_MAX = 0.65f;
    private const float POWER_DEC = 3, POWER_INC = 1.5f;

    private const int FINISH_BONUS = 1000, TIME_BONUS = 3000, BULB_SCORE = 50, LEVEL_SCORE = 25;

    private readonly Crank finger = new();
    private readonly int SndWheel, SndBulb;
    private float CurrentVel, ClickPos;
    private bool Touched;

    /// <summary>The charge, in bulbs.</summary>
    private float Battery;

    /// <summary>Lightings so far; a bulb that has gone out counts again.</summary>
    private int Sequence;

    public MiniGameElectroWheelClass(MainPanelClass mainPanel) : base(mainPanel, AchievementsManager.MINIGAME_ELECTROWHEEL) =>
        (SndWheel, SndBulb) = (ResMgr.getSound("sfx/speed"), ResMgr.getSound("sfx/light"));

    public DynamoLayout Layout { get; private set; } = null!;

    public override bool onTouch(int type, float posX, float posY)
    {
        if (ShowResult || type == INPUT_TOUCH_UP)
        {
            GuiMgr.releaseFocus(this);
            Touched = false;
        }
        else if (type == INPUT_TOUCH_DOWN)
        {
            GuiMgr.captureFocus(this);
            finger.grab(posX, posY);
            Touched = true;
        }
        else if (type == INPUT_TOUCH_MOVE)
        {
            finger.moveTo(posX, posY);
            crank();
            finger.nextSample();
        }
        return !ShowResult;
    }

    protected override void load(Stage stage)
    {
        CurrentVel = ClickPos = Battery = 0;
        (Touched, Sequence) = (false, 0);
        Layout = new DynamoLayout(stage);
    }

    protected override void play(float dt)
    {
        advanceGameTime(dt);
        Layout.showTime(TimeShare);
        if (Counter <= 0)
        {
            showScore();
            return;
        }
        if (Touched)
            finger.MoveTimer += dt;
        turn(dt);
        charge(MathF.Abs(CurrentVel) / MAX_VEL, dt);
        for (int i = 0; i < Layout.Bulbs.Length; i++)
        {
            if (Battery - 0.5f <= i)
                Layout.Bulbs[i].Visible = false;
            else if (!Layout.Bulbs[i].Visible)
                bulbUp(Layout.Bulbs[i]);
        }
        if (!Layout.Bulbs[^1].Visible)
            return;
        int bonus = (int)MathF.Round(FINISH_BONUS + TIME_BONUS * TimeShare);
        addScore(Layout.TimeBar.AbsPos.x, Layout.TimeBar.FullRT.top - 20, bonus);
        showScore();
    }

    /// <summary>The finger adds to the gear's speed instead of setting it, so the gear winds up over several turns.</summary>
    private void crank()
    {
        if (finger.MoveTimer <= 0 || finger.Radius is <= 50 or >= 200)
            return;
        float push = (1 - MathF.Pow(2, -finger.MoveTimer)) * Math.Clamp(finger.Speed, -3 * MAX_VEL, 3 * MAX_VEL);
        CurrentVel = Math.Clamp(CurrentVel + push, -MAX_VEL, MAX_VEL);
    }

    private void turn(float dt)
    {
        if (MathF.Abs(CurrentVel) <= STOP_VEL)
        {
            CurrentVel = 0;
            return;
        }
        if ((ClickPos += MathF.Abs(CurrentVel * dt)) > 360f / DynamoLayout.BIG_TEETH)
        {
            ClickPos = 0;
            ResMgr.playSoundPooled(SndWheel);
        }
        Layout.turnBy(CurrentVel * dt);
        CurrentVel = Crank.slowed(CurrentVel, BRAKE, dt);
    }

    private void charge(float power, float dt)
    {
        if (power > POWER_MAX)
            Battery += (power - POWER_MAX) / (1 - POWER_MAX) * POWER_INC * dt;
        else if (power < POWER_MIN)
            Battery -= (POWER_MIN - power) / POWER_MIN * POWER_DEC * dt;
        Battery = Math.Clamp(Battery, 0, DynamoLayout.BULB_COUNT);
        Layout.Voltometer.Rot = mix(-VOLTOMETER_RANGE, VOLTOMETER_RANGE, power);
        Layout.HeatBar.setProgress(Battery / DynamoLayout.BULB_COUNT * power);
    }

    private void bulbUp(GuiImage bulb)
    {
        int points = BULB_SCORE + LEVEL_SCORE * (TestLevel - 1);
        bulb.Visible = true;
        addScore(bulb.RelPos.x - 80, bulb.RelPos.y, Sequence * Sequence * points / 30 + points);
        Sequence++;
        ResMgr.playSoundPooled(SndBulb);
    }
}
