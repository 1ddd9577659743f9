/*
 * Matches the whole argument list against the commands below and runs the one that fits, with
 * assets/ taken from the current directory, which therefore has to be the repository's root. The
 * exit code tells the caller how it went: 0 for done, 1 for faults printed by the catch block, 2
 * for arguments that fit no command.
 */
using Tivora.Assets;
using Tivora.Assets.Art;
using Tivora.Assets.Baking;
using Tivora.Assets.Baking.Fonts;
using Tivora.Assets.Baking.Sound;
using Tivora.Assets.Building;
using Tivora.Assets.Checking;

const string Usage = """
    Run in the repository's root:
      build                     bring artifacts/resources/ up to date; dotnet build does this
      preview OUT.png FILE...   one drawing as the game gets it, or a contact sheet of several
      bake KIND                 see assets/bake, which installs what baking needs
      check words [PACK...]     see assets/check-words, which installs what checking needs
    """;

try
{
    string assets = Path.GetFullPath("assets");
    switch (args)
    {
        case ["build"]:
            // The pattern holds for a positive count, so a build that made nothing stays silent.
            if (ResourceBuild.Run(assets, Path.GetFullPath("artifacts")) is > 0 and var made)
                Console.WriteLine($"Resources: made {made} files");
            return 0;
        // Without at least one file to draw the guard fails, and the usage text comes out with
        // exit code 2.
        case ["preview", var output, .. var files] when files.Length > 0:
            Preview.Save(output, files);
            return 0;
        case ["bake", "lettering"]:
            Lettering.Bake(assets);
            return 0;
        case ["bake", "fonts"]:
            BitmapFonts.Bake(assets);
            return 0;
        case ["bake", "effects"]:
            Effects.Bake(assets);
            return 0;
        case ["bake", "music"]:
            Music.Bake(assets);
            return 0;
        case ["bake", "narrator"]:
            new Speech(assets).BakeNarrator();
            return 0;
        case ["bake", "words", .. var packs]:
            new Speech(assets).BakeWords(packs);
            return 0;
        case ["check", "words", .. var packs]:
            WordChecks.Run(assets, packs, Console.Out);
            return 0;
        default:
            Console.Error.WriteLine(Usage);
            return 2;
    }
}
catch (Exception error) when (error.GetBaseException() is SourceException or AggregateException)
{
    IEnumerable<Exception> faults = error is AggregateException many ? many.Flatten().InnerExceptions : [error];
    // A SourceException's message already reads file(line): error: problem, so it is printed
    // alone, while other exceptions keep their stack trace. Distinct prints a fault once even if
    // an aggregate holds it twice.
    foreach (string fault in faults.Select(fault => fault is SourceException ? fault.Message : fault.ToString()).Distinct())
        Console.Error.WriteLine(fault);
    return 1;
}
