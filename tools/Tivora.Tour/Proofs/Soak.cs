/*
 * Plays in steps of an hour of game time and prints for each the most textures, meshes and heap
 * held on any return to the main menu. The closing report lists what was visited and the findings
 * on record; any finding makes the result 1.
 */
namespace Tivora.Tour;

/// <summary>Lets the random player loose for hours of game time, and tells what it saw and whether anything grew.</summary>
internal static class Soak
{
    public static int Run(double hours, int seed)
    {
        using var player = Player.Start(new PlayerSetup { Seed = seed, LearnedWords = 30, TutorialsSeen = false });
        var random = new RandomPlayer(player, seed);
        for (int hour = 1; hour <= Math.Ceiling(hours); hour++)
        {
            int earlier = random.Homecomings.Count;
            // The target is a total, so overshoot is taken off the next step: 2.5 hours aim at
            // 3,600, 7,200 and 9,000 seconds.
            random.Play(Math.Min(hour, hours) * 3600 - random.SecondsPlayed);
            // Only this hour's returns; Max throws if there were none.
            var stock = random.Homecomings[earlier..];
            Console.WriteLine($"hour {hour,2}: at the main menu at most {stock.Max(held => held.Textures)} textures, "
                + $"{stock.Max(held => held.Meshes)} meshes, {stock.Max(held => held.Bytes) / 1e6:0.0} MB of heap");
        }

        Console.WriteLine($"{random.Launches} launches, {random.DaysPassed} days");
        Console.WriteLine($"graphics qualities: {string.Join(' ', random.QualitiesSeen)}");
        Console.WriteLine($"screens: {string.Join(", ", random.ScreensSeen)}");
        var findings = player.Record.Findings.ToList();
        findings.ForEach(Console.WriteLine);
        return findings.Count == 0 ? 0 : 1;
    }
}
