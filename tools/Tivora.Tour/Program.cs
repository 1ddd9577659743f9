/*
 * Chooses between a soak run, benchmarks, writing a whole course and, for any other arguments,
 * taking pictures. The first matching pattern wins, so a soak whose numbers do not parse also ends
 * up in TakePictures, where its words are read as tour options.
 */
using Tivora.Tour;

return args switch
{
    ["soak", var hours, var seed] when double.TryParse(hours, out double span) && int.TryParse(seed, out int start) =>
        Soak.Run(span, start),
    ["bench"] => Bench(null, null),
    ["bench", var game] => Bench(game, null),
    ["bench", var game, var other] => Bench(game, other),
    [WholeCourse.Command, var folder, var packs] => WholeCourse.Write(folder, packs),
    [ProcessBenchmark.EmptyWindowCommand] => ProcessBenchmark.ShowEmptyWindow(),
    _ => TakePictures(args),
};

static int Bench(string? game, string? other)
{
    // The frame benchmark needs no game path, so it runs in every form of the command.
    FrameBenchmark.Run();
    if (game != null)
        ProcessBenchmark.Run(Path.GetFullPath(game), other == null ? null : Path.GetFullPath(other));
    return 0;
}

static int TakePictures(string[] args)
{
    if (TourOptions.Parse(args) is not { } options)
    {
        Console.Error.WriteLine(TourOptions.Usage);
        return 2;
    }

    var visits = Area.AllVisits().Where(options.Wants).ToList();
    if (visits.Count == 0)
    {
        Console.Error.WriteLine("No screen's name begins like that; --list shows them.");
        return 2;
    }
    if (options.ListOnly)
    {
        visits.ForEach(visit => Console.WriteLine(visit.Name));
        return 0;
    }

    var photographer = new Photographer(options);
    // Sum and Count go through every visit and language, so a stuck one does not stop the rest; it
    // just turns the exit code to 1.
    int stuck = visits.Sum(visit => options.Languages.Count(language => !photographer.Shoot(visit, language)));
    photographer.SaveContactSheets();
    return stuck == 0 ? 0 : 1;
}
