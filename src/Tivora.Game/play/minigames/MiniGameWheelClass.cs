namespace Tivora.Play;

/// <summary>The fortune wheel: one good fling, and the sector that stops under the pointer is the prize.</summary>
public sealed class MiniGameWheelClass : MiniGameBase
{
    // Speeds are degrees a second; a brake is the share of the speed that is left after a second.
    private const float MIN_VEL = 270, MAX_VEL = 540, RND_VEL = 45, STOP_VEL = 5;
    private const float BRAKE = 0.625f, HAND_BRAKE = 0.05f;
    private const float CLICK_SPAN = 22.5f;
    private const float WAIT_TIME_LIMIT = 12;

    /// <summary>Seconds at a valid speed after which the wheel tears itself from the finger.</summary>
    private const float MOVE_LIMIT = 0.5f;

    /// <summary>Points, and a share of the quiz score, for each 36 degrees of the wheel's rotation. Its picture agrees.</summary>
    private static readonly (int Points, float Share)[] Prizes =
    [
        (3000, 0), (0, 0.02f), (4000, 0), (0, 0.03f), (2000, 0), (0, 0.05f), (5000, 0), (0, 0.07f), (1000, 0), (0, 0.1f),
    ];

    private readonly Crank finger = new();
    private readonly int SndWheel;
    private float CurrentVel, ClickPos, MoveLimit;
    private bool held;

    public MiniGameWheelClass(MainPanelClass mainPanel) : base(mainPanel, AchievementsManager.MINIGAME_SPINWHEEL) =>
        SndWheel = ResMgr.getSound("sfx/wheel");

    public WheelLayout Layout { get; private set; } = null!;

    /// <summary>The wheel has been flung fast enough to count.</summary>
    public bool ValidSpeed { get; private set; }

    /// <summary>The prize for a wheel that has stopped at this rotation.</summary>
    public static int evalBonus(float rot, int testScore)
    {
        var (points, share) = Prizes[(int)(rot / 36) % Prizes.Length];
        return (int)MathF.Round(share * testScore + points);
    }

    public override bool onTouch(int type, float posX, float posY)
    {
        if (ValidSpeed && !held)
            return false;
        switch (type)
        {
            case INPUT_TOUCH_DOWN:
                GuiMgr.captureFocus(this);
                finger.grab(posX, posY);
                (CurrentVel, held) = (0, true);
                break;
            case INPUT_TOUCH_UP:
                letGo();
                break;
            case INPUT_TOUCH_MOVE:
                finger.moveTo(posX, posY);
                break;
        }
        return true;
    }

    public override void onLostFocus() => held = false;

    protected override void load(Stage stage)
    {
        Layout = new WheelLayout(stage, lively: true);
        Layout.Wheel.Rot = Rng.Value() * 360;
        MoveLimit = ClickPos = CurrentVel = finger.MoveTimer = 0;
        (ValidSpeed, held, Counter) = (false, false, WAIT_TIME_LIMIT);
    }

    protected override void play(float dt)
    {
        if (held)
            finger.MoveTimer += dt;
        if (!ValidSpeed)
        {
            advanceGameTime(dt);
            if (Counter <= 0)
            {
                showScore();
                return;
            }
            Layout.WaitTime.Rot = (1 - Counter / WAIT_TIME_LIMIT) * 360;
        }
        if (finger.MoveTimer > 0)
            sampleDrag(dt);
        if (MathF.Abs(CurrentVel) > STOP_VEL)
            turn(dt);
        else
            stop();
    }

    private void sampleDrag(float dt)
    {
        if (finger.Radius > 1)
        {
            if (MathF.Abs(finger.Speed) > MathF.Abs(CurrentVel))
                CurrentVel = (CurrentVel + finger.Speed) / 2;

            // The jitter keeps a practised hand from aiming at a sector.
            CurrentVel = Math.Clamp(CurrentVel, -MAX_VEL, MAX_VEL) + Rng.Between(-RND_VEL / 2, RND_VEL / 2);
        }
        if (MathF.Abs(CurrentVel) > MIN_VEL)
        {
            ValidSpeed = true;
            if ((MoveLimit += dt) >= MOVE_LIMIT)
                letGo();
        }
        finger.nextSample();
    }

    private void turn(float dt)
    {
        if ((ClickPos += MathF.Abs(CurrentVel * dt)) > CLICK_SPAN)
        {
            ClickPos = 0;
            ResMgr.playSoundPooled(SndWheel);
        }
        Layout.Wheel.Rot = Crank.wrapped(Layout.Wheel.Rot + CurrentVel * dt, 360);
        CurrentVel = Crank.slowed(CurrentVel, held || ValidSpeed ? BRAKE : HAND_BRAKE, dt);
    }

    private void stop()
    {
        CurrentVel = 0;
        if (!ValidSpeed)
            return;
        GameScore = evalBonus(Layout.Wheel.Rot, TestScore);
        showScore();
    }

    private void letGo()
    {
        GuiMgr.releaseFocus(this);
        held = false;
    }
}
