/*
 * Measures on a temporary copy of the built resources, in which the packs that lack word lists get
 * those of the first pack. Run plays twice on that folder, each time with a new player: first
 * through learning and the quiz, then through the scenes, the pack list and the mini-games. Time
 * collects the cost of each frame while a piece of play runs, and Print turns the list into a
 * median, a worst case and a count of frames that allocated. The folder is deleted last, when both
 * players have been disposed of.
 */
using Tivora.Content;
using Tivora.Play;

namespace Tivora.Tour;

/// <summary>Times the game's own work in a frame, updating and building meshes, with nothing drawn or recorded.</summary>
internal static class FrameBenchmark
{
    private const int WordsInPack = 500;

    public static void Run()
    {
        var resources = Directory.CreateTempSubdirectory("tivora-");
        try
        {
            var copies = FillWithAllThirtyPacks(resources.FullName);
            // Both players start from this setup. Prepare makes the first 300 words of the first
            // pack due on the profile's current day.
            var setup = new PlayerSetup
            {
                Resources = resources.FullName,
                Traced = false,
                LearnedWords = ProfileClass.NUM_LANG_PACKS * WordsInPack,
                Prepare = game => Array.Fill(game.Profile.InfoPacks[0].RepeatDate, (short)game.Profile.CurrentDay, 0, 300),
            };
            TimePlay(setup, copies);
            TimeScreens(setup);
        }
        finally
        {
            resources.Delete(recursive: true);
        }
    }

    /// <summary>First, so that the worst frames include those that meet cold code.</summary>
    private static void TimePlay(PlayerSetup setup, HashSet<int> copies)
    {
        using var player = Player.Start(setup);
        var packs = player.Game.Profile.InfoPacks;
        // The numbers in copies are zero-based places in InfoPacks, so this sums the learned words
        // of the packs that have lists of their own.
        int real = Enumerable.Range(0, packs.Length).Where(pack => !copies.Contains(pack)).Sum(pack => packs[pack].LearnedWords);
        Console.WriteLine(copies.Count == 0 ? "With 15,000 words being learned:"
            : $"With 15,000 words being learned, {real:N0} of them real and the rest copies of pack 101:");
        Console.WriteLine($"{"",-28}{"median",10}{"worst",10}   frames that allocate");
        player.Open(player.Game.PanMainMenu.LearnButton);
        Print("learning, saves included", Time(player, () =>
        {
            // Every fifth card, from card 0 on, is answered as not known: 20 of the 100. The wait
            // stands in the loop's step, so its frames are timed too.
            for (int card = 0; card < 100; card++, player.Wait(1.2f))
                player.AnswerCard(known: card % 5 > 0);
        }));
        player.Back();
        Print("quiz, saves included", Time(player, () =>
        {
            player.StartQuiz();
            player.AnswerRight(150);
        }));
    }

    private static void TimeScreens(PlayerSetup setup)
    {
        using var player = Player.Start(setup);
        var game = player.Game;
        var scenes = Enumerable.Range(0, 30).Select(id =>
        {
            player.BrowseTo(id);
            return (Id: id, Frames: Steady(player));
        });
        // The query is lazy: ToList makes the thirty visits here, in order of id. The busiest
        // scene is the one with the highest median, not the one with the worst single frame.
        var busiest = scenes.ToList().MaxBy(scene => Median(scene.Frames));
        Print($"busiest scene ({busiest.Id})", busiest.Frames);

        player.Back();
        player.Open(game.PanSetup.List.LangPackSelBtn);
        Print("pack list", Steady(player));

        player.Back();
        player.Back();
        player.StartQuiz();
        // Goes on until five different mini-games are in the set. One that comes up again is not
        // added, so it is played past without being timed again.
        for (var timed = new HashSet<MiniGameBase>(); timed.Count < 5;)
        {
            // The condition itself plays: each time it is asked, it taps the right answer, until
            // the quiz begins to introduce a mini-game.
            player.WaitUntil(() =>
            {
                player.Tap(player.Quiz.Answers[player.Quiz.CorrectAnswer]);
                return player.Quiz.State == player.Quiz.StateIntroMiniGame;
            }, mostSeconds: 600);
            var boiling = Time(player, () => player.WaitUntil(() => player.Quiz.MiniGame != null));
            // The count is still the one from before this round's game is added, so the first
            // round, at 0, is not printed.
            if (timed.Count == 1)
                Print("quiz at full gauge", boiling);
            if (timed.Add(player.Quiz.MiniGame!))
                Print(player.Quiz.MiniGame!.GetType().Name, Steady(player));
            player.AwaitQuestion();
        }
    }

    private static List<FrameCost> Steady(Player player)
    {
        // The first four seconds go untimed, which keeps the change of screen out of the figures.
        player.Wait(4);
        return Time(player, () => player.Wait(4));
    }

    private static List<FrameCost> Time(Player player, Action play)
    {
        // The host and this method hold the same list: frames run during play add to it, and
        // setting Costs to null afterwards ends the recording.
        var frames = player.Host.Costs = [];
        play();
        player.Host.Costs = null;
        return frames;
    }

    private static double Median(List<FrameCost> frames) => frames.Select(frame => frame.Milliseconds).Median();

    private static void Print(string what, List<FrameCost> frames) => Console.WriteLine(
        $"{what,-28}{Median(frames),7:0.000} ms{frames.Max(frame => frame.Milliseconds),7:0.0} ms   "
        + $"{frames.Count(frame => frame.Bytes > 0)} of {frames.Count}");

    /// <summary>A copy of the resources in which every pack not yet written holds the first one's words. Returns those.</summary>
    private static HashSet<int> FillWithAllThirtyPacks(string folder)
    {
        var copies = new HashSet<int>();
        foreach (string file in Directory.EnumerateFiles(HeadlessHost.BuiltResources, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Join(folder, Path.GetRelativePath(HeadlessHost.BuiltResources, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
        // A pack can have several lists, one for each file that matches. The set holds its number
        // once, even if only some of them had to be copied.
        foreach (string first in Directory.GetFiles(folder, "pack_101_*.lng", SearchOption.AllDirectories))
        {
            for (int pack = 1; pack < ProfileClass.NUM_LANG_PACKS; pack++)
            {
                // Turns a zero-based number into a file name, ten packs to a hundred: 1 gives
                // pack_102, 9 gives pack_110, 10 gives pack_201 and 29 gives pack_310.
                string list = first.Replace("pack_101", $"pack_{pack / 10 + 1}{pack % 10 + 1:00}");
                if (!File.Exists(list))
                {
                    File.Copy(first, list);
                    copies.Add(pack);
                }
            }
        }
        return copies;
    }

    /// <summary>
    /// Takes the upper of the two middle values when the count is even: 1, 2, 3, 10 gives 3, not
    /// 2.5. An empty sequence throws, so a timed piece of play must run at least one frame. The
    /// values are enumerated twice.
    /// </summary>
    internal static double Median(this IEnumerable<double> values) => values.Order().ElementAt(values.Count() / 2);
}
