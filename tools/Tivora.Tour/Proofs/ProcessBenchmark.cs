using System.Diagnostics;
using Tivora.Engine;
using static SDL.SDL3;

namespace Tivora.Tour;

/// <summary>Compares the published game's start and memory with those of an empty window. Needs X11 and xdotool.</summary>
internal static class ProcessBenchmark
{
    public const string EmptyWindowCommand = "empty-window";

    private const int Launches = 9;

    public static void Run(string game)
    {
        using var player = Player.Start(learnedWords: 500);
        Runtime.Quit();
        Process Empty() => Launch(Environment.ProcessPath!, EmptyWindowCommand, player.Host.Services.DataFolder);
        Process Game() => Launch(game, "", player.Host.Services.DataFolder);

        var starts = Enumerable.Range(0, Launches)
            .Select(_ => (Empty: SecondsToStart(Empty), Game: SecondsToStart(Game))).ToList();
        Print("launch to first picture", starts.Select(run => run.Game).Median(), starts.Select(run => run.Empty).Median(), "s");
        Print("resident in a quiz", Megabytes(Game, PlayQuiz), Megabytes(Empty, () => Thread.Sleep(3000)), "MB");
    }

    /// <summary>Like the game, it writes its first line when its first picture is up.</summary>
    public static unsafe int ShowEmptyWindow()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        SDL_Init(SDL.SDL_InitFlags.SDL_INIT_VIDEO);
        var renderer = SDL_CreateRenderer(SDL_CreateWindow("Empty", 1200, 720, 0), (byte*)null);
        for (int frame = 0; SDL_RenderClear(renderer) && SDL_RenderPresent(renderer); frame++, SDL_Delay(16))
        {
            if (frame == 0)
                Console.WriteLine("shown");
        }
        return 1;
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
        if (process.StandardOutput.ReadLine() == null)
            throw new InvalidOperationException($"{program} did not start.");
        _ = process.StandardOutput.ReadToEndAsync();
        return process;
    }

    private static double SecondsToStart(Func<Process> launch)
    {
        var watch = Stopwatch.StartNew();
        return Measure(launch, _ => watch.Elapsed.TotalSeconds);
    }

    private static double Megabytes(Func<Process> launch, Action play) => Measure(launch, process =>
    {
        play();
        process.Refresh();
        return process.WorkingSet64 / 1e6;
    });

    private static double Measure(Func<Process> launch, Func<Process, double> measure)
    {
        using var process = launch();
        double result = measure(process);
        process.Kill();
        process.WaitForExit();
        return result;
    }

    /// <summary>Into the quiz, and one answer.</summary>
    private static void PlayQuiz()
    {
        const string click = "search --name ^Tivora$ mousemove --window %1";
        Thread.Sleep(4000);
        Process.Start("xdotool", $"{click} 600 525 click 1 sleep 8").WaitForExit();
        Process.Start("xdotool", $"{click} 840 200 click 1 sleep 3").WaitForExit();
    }

    private static void Print(string what, double game, double empty, string unit) =>
        Console.WriteLine($"{what}: {game:0.##} {unit}, {game / empty:0.00} times the empty window's {empty:0.##} {unit}");
}
