namespace Tivora.Engine;

/// <summary>Runs the scene's components through the phases of a frame. The host calls it; one game runs at a time.</summary>
public static class Runtime
{
    private static readonly List<Component> Components = [];
    private static Action? nextScene;

    /// <summary>Seconds since the previous frame.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>The sum of all frame times, in seconds.</summary>
    public static double Time { get; private set; }

    /// <summary>The frame being drawn or, between two steps, the one last shown.</summary>
    public static Frame Frame { get; private set; } = new();

    /// <summary>Forgets any earlier game, leaving an empty scene on the given host.</summary>
    public static void Start(HostParts host)
    {
        Host.Attach(host);
        Components.Clear();
        Routines.Clear();
        UiLayer.Forget();
        nextScene = null;
        Frame = new Frame();
        DeltaTime = 0;
        Time = 0;
    }

    /// <summary>At the start of the next frame the scene is emptied and <paramref name="build"/> fills it.</summary>
    public static void LoadScene(Action build) => nextScene = build;

    public static T Add<T>(T component) where T : Component
    {
        Components.Add(component);
        return component;
    }

    public static T? Find<T>() where T : Component => Components.OfType<T>().FirstOrDefault();

    public static void Step(float deltaTime)
    {
        DeltaTime = deltaTime;
        Time += deltaTime;
        Frame.Begin();
        while (nextScene is { } build)
        {
            nextScene = null;
            Components.Clear();
            UiLayer.Clear();
            build();
        }

        Host.Pointer.Advance();
        UiLayer.HandlePointer();
        for (int i = 0; i < Components.Count; i++)
            Components[i].Update();
        Routines.Resume(endOfFrame: false);
        UiLayer.Draw();

        Frame.Sort();
        Host.Display.Present(Frame);
        Routines.Resume(endOfFrame: true);
    }

    public static void FocusChanged(bool hasFocus)
    {
        for (int i = 0; i < Components.Count; i++)
            Components[i].OnFocusChanged(hasFocus);
    }

    /// <summary>The last call of a game: lets the components save.</summary>
    public static void Quit()
    {
        for (int i = 0; i < Components.Count; i++)
            Components[i].OnQuit();
    }
}
