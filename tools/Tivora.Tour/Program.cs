using Tivora.Tour;

if (args is ["soak", var hours, var seed] && double.TryParse(hours, out double span) && int.TryParse(seed, out int start))
    return Soak.Run(span, start);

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
int stuck = visits.Sum(visit => options.Languages.Count(language => !photographer.Shoot(visit, language)));
photographer.SaveContactSheets();
return stuck == 0 ? 0 : 1;
