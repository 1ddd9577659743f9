using Tivora.Content;
using Tivora.Engine;
using Tivora.Gui;
using Tivora.Play;
using Tivora.Tutorials;

namespace Tivora.Headless;

/// <summary>
/// Taps, drags, goes back, loses the focus, changes days and restarts, all by a seed. Every few minutes it must find its
/// way back to the main menu, where it notes what the game is holding.
/// </summary>
public sealed class RandomPlayer(Player player, int seed)
{
    private const float OutingSeconds = 150, MostSecondsToGetHome = 180;

    private static readonly string[] DialogButtons = ["OkButton", "okButton2", "cancelButton2"];

    private readonly Random random = new(seed);

    /// <summary>Game time. The engine's own clock starts over with each launch.</summary>
    public double SecondsPlayed { get; private set; }

    public SortedSet<string> ScreensSeen { get; } = [];
    public SortedSet<int> QualitiesSeen { get; } = [];
    public int Launches { get; private set; }
    public int DaysPassed { get; private set; }

    /// <summary>One for each return to the main menu.</summary>
    public List<Holdings> Homecomings { get; } = [];

    private float AnyX => random.Next(-32, 832);
    private float AnyY => random.Next(0, 480);

    public void Play(double seconds)
    {
        player.AwaitsDownloads = true;
        for (double end = SecondsPlayed + seconds; SecondsPlayed < end;)
        {
            SetQuality(ProfileClass.GRAPHICS_MAX - Homecomings.Count % 4);
            // An impatient player would never see the end of a day's cards or fill the quiz's gauge.
            bool patient = random.Next(2) == 0;
            double start = Runtime.Time;
            while (Runtime.Time < start + OutingSeconds)
                Act(patient);
            GoHome();
            SecondsPlayed += Runtime.Time - start;
            Homecomings.Add(TakeStock());
            if (random.Next(12) == 0)
                Relaunch();
        }
    }

    private static IEnumerable<GuiElement> Touchable(GuiElement element) => !element.Visible || !element.Enabled
        ? []
        : element.Children.SelectMany(Touchable).Concat(element is GuiButton or GuiSlider ? [element] : []);

    private void Act(bool patient)
    {
        ScreensSeen.Add(player.Screen?.GetType().Name ?? "a slide");
        QualitiesSeen.Add(player.Game.Profile.GraphicQuality);
        int roll = random.Next(1000);
        if (player.Game.inputLocked && roll < 700)
            TapUi([.. DialogButtons, .. player.Game.MainActivity.getUserLangCodeList()]);
        else if (patient && roll < 930 && PlayWell())
            player.Frame();
        else if (roll < 550 && player.Screen is { } screen && Touchable(screen).ToList() is { Count: > 0 } controls)
            Use(controls[random.Next(controls.Count)]);
        else if (roll < 750)
            player.Tap(AnyX, AnyY);
        else if (roll < 930)
            player.Drag((AnyX, AnyY), (AnyX, AnyY), frames: random.Next(1, 20), fling: random.Next(2) == 0);
        else if (roll < 985 && !(patient && player.Screen is TestPanel or LearnPanel))
            TapUi(["back", "exit"]);
        else if (roll >= 985)
            LookAway(untilTomorrow: roll >= 998);
        player.Wait(random.NextSingle() * random.NextSingle() * 1.2f);
    }

    private void Use(GuiElement control)
    {
        player.ScrollTo(control);
        player.Tap(control);
    }

    /// <summary>Answers a card or a question rightly, if there is one.</summary>
    private bool PlayWell()
    {
        if (player.Screen == player.Game.PanLearn)
            player.AnswerCard(known: random.Next(8) > 0);
        else if (player.Screen == player.Quiz)
            player.Tap(player.Quiz.Answers[player.Quiz.CorrectAnswer]);
        else
            return false;
        return true;
    }

    private bool TapUi(string[] names)
    {
        if (names.Where(name => UiLayer.FindButton(name) != null).ToList() is not { Count: > 0 } shown)
            return false;
        player.TapUi(shown[random.Next(shown.Count)]);
        return true;
    }

    private void LookAway(bool untilTomorrow)
    {
        Runtime.FocusChanged(false);
        if (untilTomorrow)
            (player.Host.Now, DaysPassed) = (player.Host.Now.AddDays(1), DaysPassed + 1);
        Runtime.FocusChanged(true);
        player.Frame();
        player.Frame();
    }

    private void Relaunch()
    {
        int days = random.Next(4);
        player.Relaunch(days);
        (Launches, DaysPassed) = (Launches + 1, DaysPassed + days);
    }

    private void SetQuality(int quality)
    {
        player.Game.Profile.GraphicQuality = quality;
        Shell.RenderEngine.setRenderQuality(quality);
    }

    /// <summary>Takes the obvious way out of each screen, and throws where there is none.</summary>
    private void GoHome()
    {
        for (double end = Runtime.Time + MostSecondsToGetHome; !AtHome(); player.Wait(0.6f))
        {
            if (Runtime.Time > end)
                throw new TimeoutException($"A dead end on {player.Screen?.GetType().Name}.");
            if (player.Game.inputLocked)
                _ = TapUi(DialogButtons) || TapUi(["en"]);
            else if (player.Screen is TutorialBase tutorial)
                player.Tap(tutorial.PageNext);
            else if (!TapUi(["back"]) && player.Screen is { } screen && Touchable(screen).ToList() is { Count: > 0 } controls)
                player.Tap(controls[random.Next(controls.Count)]);
        }
    }

    /// <summary>At the main menu, and still there once released textures have had time to go.</summary>
    private bool AtHome()
    {
        bool There() => player.Game.Ready && player.Screen == player.Game.PanMainMenu && !player.Game.inputLocked;
        if (!There())
            return false;
        player.Wait(1);
        return There();
    }

    private Holdings TakeStock()
    {
        player.Host.ForgetHistory();
        int pictures = ((HeadlessDisplay)player.Host.Display).Textures.Count(texture => !texture.File.Contains("ui/"));
        return new Holdings(pictures, Runtime.Frame.Meshes.Length, GC.GetTotalMemory(forceFullCollection: true));
    }

    /// <summary>The textures leave out the engine's own few, which load at their first use and stay.</summary>
    public readonly record struct Holdings(int Textures, int Meshes, long Bytes);
}
