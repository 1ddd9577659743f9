/*
 * Plays the tour's visits once per language, with a fresh player for each visit, and gathers what
 * the recorder finds wrong. Along the way it strikes off the panel types that were on screen, so a
 * panel the tour does not reach fails the test as well.
 */
using Tivora.Gui;
using Tivora.Headless;
using Tivora.Shell;
using Tivora.Tour;

namespace Tivora.Tests.Whole;

public sealed class EveryScreenTests
{
    public static TheoryData<string> Languages { get; } =
        ["en", "pl", "it", "id", "tr", "pt", "ru", "ar", "es", "ja", "ko", "fr", "fi", "hi", "zh", "uk", "th"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheTourFindsNothingMissingWrongOrTooTall(string language)
    {
        // Taken by reflection from the main panel's properties, so a newly added panel type must
        // be toured without being listed here.
        var unseen = typeof(MainPanelClass).GetProperties().Select(property => property.PropertyType)
            .Where(type => type.IsSubclassOf(typeof(GuiPanel))).ToHashSet();
        var findings = new SortedSet<string>();

        foreach (var visit in Area.AllVisits())
        {
            using var player = Player.Start(visit.Setup with { Language = language });
            visit.Play(player, _ =>
            {
                // With no screen open, the base type is removed instead, which changes nothing
                // because IsSubclassOf kept it out of the set.
                if (Engine.Runtime.Find<MainLoader>() != null)
                    unseen.Remove(player.Screen?.GetType() ?? typeof(GuiPanel));
            });
            findings.UnionWith(player.Record.Findings.Select(finding => $"{visit.Name}: {finding}"));
        }

        Assert.True(findings.Count == 0, string.Join('\n', findings.Take(20)));
        Assert.Empty(unseen);
    }
}
