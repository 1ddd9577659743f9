namespace Tivora.Shell;

/// <summary>The touch of one frame, in logical units.</summary>
public readonly record struct MotionEvent(int Action, float xPos, float yPos)
{
    public const int ACTION_NONE = -1, ACTION_DOWN = 0, ACTION_UP = 1, ACTION_MOVE = 2;
}

/// <summary>The frame loop: loads a run, saves, updates, draws, hands over the touch, and restarts when asked.</summary>
public sealed class MainLoader : Component
{
    private const float systemSaveIntervalTime = 1;
    private const float DebugTimeFactor = 10;

    private readonly Canvas c = new();
    private bool started;
    private double systemSaveTime;
    private int inputState = MotionEvent.ACTION_NONE;

    public MainPanelClass MainPanel { get; private set; } = new();

    public override void Update()
    {
        if (!started)
            new LoadThreadClass(MainPanel).Start();
        started = true;

        if (Runtime.Time > systemSaveTime)
        {
            MainPanel.Profile.SaveProfile(inBackground: true);
            systemSaveTime = Runtime.Time + systemSaveIntervalTime;
        }

        float fps = Runtime.DeltaTime > 0 ? 1 / Runtime.DeltaTime : 1;
        MainPanel.onUpdate(Host.Settings.DebugTime ? fps / DebugTimeFactor : fps);
        MainPanel.onDraw(c);
        if (!MainPanel.inputLocked)
            HandleInput();
        else if (Host.Pointer.Current.Released)
            DropTouch();
        if (MainPanel.restartRequest)
            Restart();
    }

    public override void OnFocusChanged(bool hasFocus)
    {
        Log.Info($"* Application paused (hasFocus={hasFocus})");
        if (started && MainPanel.Profile is { CurrentDay: > 0 } profile && profile.CurrentDay != profile.GetCurrentSystemDay())
        {
            // A restart would drop what can't be saved, so the old day goes on until a later change of focus.
            MainPanel.restartRequest |= profile.SaveProfile();
        }
    }

    public override void OnQuit()
    {
        Log.Info("* Application quit");
        MainPanel.onAppPause();
        // A write begun in the background ends before the process does, also when a game not yet ready saved nothing above.
        MainPanel.Profile?.Writing?.Wait();
    }

    private static void onClickOkQuit()
    {
        Log.Info("* Application quit manually");
        Host.Services.Quit();
    }

    private void Restart()
    {
        Log.Info("* Restarting the application");
        // An open question would act on the profile of the run that is ending.
        MessageToast.Dismiss();
        LanguageSelectorBox.Dismiss();
        MainPanel.endRun();
        (MainPanel, started) = (new MainPanelClass(), false);
    }

    private void HandleInput()
    {
        var pointer = Host.Pointer.Current;
        int action = NextAction(pointer);
        if (action != MotionEvent.ACTION_NONE)
            inputState = action;

        var (x, y) = ResolutionManager.GetLogicalScreenPos(pointer.X, pointer.Y);
        if (!UiLayer.IsPointerOverUi)
            MainPanel.onTouchEvent(new MotionEvent(action, x, y));
        else if (action == MotionEvent.ACTION_UP)
            DropTouch();

        if (BackButton.IsButtonPressed())
            MainPanel.onBackKeyDown();
        if (ExitButton.IsButtonPressed())
            MainPanel.showOkCancelBox("Exit?", onClickOkQuit, null);
    }

    /// <summary>Ends a touch whose release the screen is not told of, or what it held would go on following the mouse.</summary>
    private void DropTouch()
    {
        inputState = MotionEvent.ACTION_UP;
        MainPanel.captureFocus(null);
    }

    /// <summary>One down for each press, one up for each release, and a move in every frame between them.</summary>
    private int NextAction(PointerState pointer)
    {
        bool held = inputState is MotionEvent.ACTION_DOWN or MotionEvent.ACTION_MOVE;
        if (pointer.Pressed)
            return MotionEvent.ACTION_DOWN;
        if (!held)
            return MotionEvent.ACTION_NONE;
        return pointer.Released ? MotionEvent.ACTION_UP : MotionEvent.ACTION_MOVE;
    }
}
