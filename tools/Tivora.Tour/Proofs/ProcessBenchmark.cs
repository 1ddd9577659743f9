/*
 * Runs programs as separate processes and prints the medians of their start time and resident
 * memory beside those of a reference. Run starts a player to get a data folder with learned words,
 * which all launches share, and chooses the reference: an empty window, or the other build.
 * Compare alternates the two sides. Every single figure comes from a new process, which Launch
 * starts and waits for, and which Measure kills once the figure is taken.
 */
using System.Diagnostics;
using Tivora.Engine;
using static SDL.SDL3;

namespace Tivora.Tour;

/// <summary>
/// Compares the published game's start and memory with those of an empty window, or with another build of the game, run
/// by turns. Needs X11 and xdotool.
/// </summary>
internal static class ProcessBenchmark
{
    public const string EmptyWindowCommand = "empty-window";

    /// <summary>Each figure is the median of this many launches.</summary>
    private const int Launches = 5;

    public static void Run(string game, string? other)
    {
        using var player = Player.Start(learnedWords: 500);
        Runtime.Quit();
        string dataFolder = player.Host.Services.DataFolder;
        Process Game() => Launch(game, "", dataFolder);

        if (other == null)
        {
            // Starts this tool's own executable again, with the argument that asks for the empty
            // window.
            Process Empty() => Launch(Environment.ProcessPath!, EmptyWindowCommand, dataFolder);
            const string empty = "the empty window's";
            Compare("launch to first picture", "s", () => SecondsToStart(Game), () => SecondsToStart(Empty), empty);
            Compare("resident in a quiz", "MB", () => Megabytes(Game, PlayQuiz), () => Megabytes(Empty, () => Thread.Sleep(3000)),
                empty);
            return;
        }

        Process Other() => Launch(other, "", dataFolder);
        string reference = $"{other}'s";
        Console.WriteLine($"{game} against {other}, medians of {Launches} launches each:");
        Compare("launch to first picture", "s", () => SecondsToStart(Game), () => SecondsToStart(Other), reference);
        Compare("resident at the main menu", "MB", () => Megabytes(Game, AwaitMainMenu), () => Megabytes(Other, AwaitMainMenu),
            reference);
        Compare("resident in a quiz", "MB", () => Megabytes(Game, PlayQuiz), () => Megabytes(Other, PlayQuiz), reference);
    }

    /// <summary>Like the game, it writes its first line when its first picture is up.</summary>
    public static unsafe int ShowEmptyWindow()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        SDL_Init(SDL.SDL_InitFlags.SDL_INIT_VIDEO);
        var renderer = SDL_CreateRenderer(SDL_CreateWindow("Empty", 1200, 720, 0), (byte*)null);
        // The condition clears and presents before the body runs, so the line is written after the
        // first picture is up. The loop ends only when SDL reports a failure, hence the 1; a
        // benchmark ends it by killing the process.
        for (int frame = 0; SDL_RenderClear(renderer) && SDL_RenderPresent(renderer); frame++, SDL_Delay(16))
        {
            if (frame == 0)
                Console.WriteLine("shown");
        }
        return 1;
    }

    /// <summary>The two are measured by turns, so that both meet the same state of the machine.</summary>
    private static void Compare(string what, string unit, Func<double> measure, Func<double> measureReference, string reference)
    {
        // The tuple is evaluated from left to right for each run, which gives own, reference, own,
        // reference and so on, ten launches in all.
        var runs = Enumerable.Range(0, Launches).Select(_ => (Own: measure(), Reference: measureReference())).ToList();
        double own = runs.Select(run => run.Own).Median(), other = runs.Select(run => run.Reference).Median();
        // The ratio is that of the two medians, not a median of ratios: 1.5 against 1.0 prints as
        // 1.50 times.
        Console.WriteLine($"{what}: {own:0.##} {unit}, {own / other:0.00} times {reference} {other:0.##} {unit}");
    }

    private static Process Launch(string program, string arguments, string dataFolder)
    {
        var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            Environment =
            {
                ["TIVORA_DATA_DIR"] = dataFolder, ["TIVORA_PICTURES_DIR"] = dataFolder, ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        })!;
        // Blocks until the program writes its first line, which is the signal that its picture is
        // up. Null means that the output closed without one.
        if (process.StandardOutput.ReadLine() == null)
            throw new InvalidOperationException($"{program} did not start.");
        // Keeps emptying the pipe, since a program that writes on would block once it was full.
        _ = process.StandardOutput.ReadToEndAsync();
        return process;
    }

    private static double SecondsToStart(Func<Process> launch)
    {
        // Started before the launch. Launch returns only after the first line, so the elapsed time
        // read then covers the whole start.
        var watch = Stopwatch.StartNew();
        return Measure(launch, _ => watch.Elapsed.TotalSeconds);
    }

    private static double Megabytes(Func<Process> launch, Action play) => Measure(launch, process =>
    {
        play();
        // Process caches its figures; without this the working set could be one from before the
        // play. Megabytes here are millions of bytes.
        process.Refresh();
        return process.WorkingSet64 / 1e6;
    });

    private static double Measure(Func<Process> launch, Func<Process, double> measure)
    {
        using var process = launch();
        double result = measure(process);
        process.Kill();
        // Kill does not wait for the end, and the next launch must not share the machine with this
        // process.
        process.WaitForExit();
        return result;
    }

    /// <summary>Past the start screen, with the buttons slid in.</summary>
    private static void AwaitMainMenu() => Thread.Sleep(4000);

    /// <summary>Into the quiz, and one answer.</summary>
    private static void PlayQuiz()
    {
        const string click = "search --name ^Tivora$ mousemove --window %1";
        AwaitMainMenu();
        // The places are relative to the window found by its exact title, so they depend on its
        // size and layout. The sleep is part of the xdotool command, so WaitForExit also waits for
        // the screen to settle.
        Process.Start("xdotool", $"{click} 600 525 click 1 sleep 8").WaitForExit();
        Process.Start("xdotool", $"{click} 840 200 click 1 sleep 3").WaitForExit();
    }
}
