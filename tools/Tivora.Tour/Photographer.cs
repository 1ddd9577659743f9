/*
 * Plays a visit on an offscreen display, writes a PNG for each shot and prints what the player's
 * record holds against it. Shoot may be called many times on one instance: files collects the
 * pictures for SaveContactSheets, which therefore comes last, and reported keeps a finding from
 * being printed twice.
 */
using SkiaSharp;
using Tivora.Assets;
using Tivora.Assets.Art;
using Tivora.Desktop;
using Tivora.Engine;

namespace Tivora.Tour;

/// <summary>Plays visits through the real renderer and keeps their pictures.</summary>
internal sealed class Photographer(TourOptions options)
{
    private const int PicturesPerSheet = 12;

    private readonly List<string> files = [];
    private readonly HashSet<string> reported = [];

    /// <summary>Prints what went wrong on the way. A visit that gets stuck is pictured where it is, and gives false.</summary>
    public bool Shoot(Visit visit, string language)
    {
        using var display = new OffscreenDisplay(options.Width, options.Height);
        void Save(string detail) => SavePicture(display, $"{visit.Name}{(detail == "" ? "" : "-")}{detail}.{language}");
        try
        {
            // The player is disposed before the catch block runs, but the display belongs to the
            // whole method and can still be captured there.
            using var player = Player.Start(visit.Setup with { Language = language, Display = display });
            visit.Play(player, detail =>
            {
                Save(detail);
                Report("against the tree's order", player.Record.AgainstTreeOrder());
            });
            var record = player.Record;
            // These lists are read after the whole way, so a visit that throws prints its
            // exception instead.
            Report("errors", record.Errors, most: 5);
            Report("missing", record.Missing);
            Report("too tall for its box", record.Overflows);
            return true;
        }
        catch (Exception error)
        {
            Save("stuck");
            Console.Error.WriteLine($"{visit.Name} ({language}) failed: {error}");
            return false;
        }
    }

    public void SaveContactSheets()
    {
        // Old sheets go first, even when too few pictures follow for a new one, so none is left
        // from an earlier tour.
        foreach (string old in Files.Under(options.Folder, "sheet-*.png"))
            File.Delete(old);
        if (files.Count < 2)
            return;
        // Thirty pictures make sheets of 12, 12 and 6, numbered from 1.
        foreach (var (index, page) in files.Chunk(PicturesPerSheet).Index())
        {
            string sheet = Path.Combine(options.Folder, $"sheet-{index + 1}.png");
            Preview.Save(sheet, page);
            Console.WriteLine(sheet);
        }
    }

    private void SavePicture(OffscreenDisplay display, string name)
    {
        using var picture = new SKBitmap(display.Width, display.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        display.Capture(Runtime.Frame).CopyTo(picture.GetPixelSpan());
        files.Add(Path.Combine(options.Folder, name + ".png"));
        Files.Write(files[^1], Encoded.Png(picture));
        Console.WriteLine(files[^1]);
    }

    /// <summary>Each finding is told once a tour. Of too many, the latest are the likeliest to be the screen's own.</summary>
    private void Report(string kind, IEnumerable<string> findings, int most = int.MaxValue)
    {
        // Add is false for a finding already told, under whatever kind. As the filter changes the
        // set, ToList runs it exactly once.
        var fresh = findings.Where(reported.Add).ToList();
        if (fresh.Count > 0)
            Console.WriteLine($"  {kind} ({fresh.Count}): {string.Join(" | ", fresh.TakeLast(most))}");
    }
}
