/*
 * Checks the language editions of the app and the calls they make to the host: opening a store
 * page and scheduling a reminder. The learner stands in as content root for the activities, and
 * the headless host records what was opened or scheduled.
 */
using Tivora.Content;
using Tivora.Engine;
using Tivora.Shell;

namespace Tivora.Tests.Content;

public sealed class EditionTests : IDisposable
{
    private readonly Learner learner = new();

    public void Dispose() => learner.Dispose();

    /// <summary>
    /// The fallback is the language offered first. It is English except in the English edition,
    /// which cannot offer itself and begins with Polish.
    /// </summary>
    [Theory]
    [InlineData(typeof(ActivityEnglish), "en", "pl")]
    [InlineData(typeof(ActivityChinese), "zh", "en")]
    [InlineData(typeof(ActivityFrench), "fr", "en")]
    [InlineData(typeof(ActivityGerman), "de", "en")]
    [InlineData(typeof(ActivitySpanish), "es", "en")]
    [InlineData(typeof(ActivityThai), "th", "en")]
    public void AnEditionOffersEverythingButItself(Type type, string taught, string fallback)
    {
        var edition = (TivoraActivity)Activator.CreateInstance(type, learner)!;

        string[] offered = edition.getUserLangCodeList();
        Assert.Equal((taught, fallback, 17), (edition.getLearningLangCode(), offered[0], offered.Distinct().Count()));
        Assert.DoesNotContain(taught, offered);
        Assert.Equal(3, new[] { "btn_" + taught, edition.getOtherButton1(), edition.getOtherButton2() }.Distinct().Count());
        // Row 12 of the timetable is null, so code that reads the rows must allow for it.
        Assert.Equal([4, 4, 4, 1, 1, 4, 4, 4, 4, 4, 4, 4, null, 1, 1], edition.getTimeTable().Select(row => row?.Length));
    }

    /// <summary>
    /// The id is appended with "?" or, if the address already has a query, with "&amp;". Without a
    /// store nothing is opened.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("https://store.test/details", "https://store.test/details?id=a.b")]
    [InlineData("https://store.test/details?hl=de", "https://store.test/details?hl=de&id=a.b")]
    public void AStorePageOpensOnlyWhenTheStoreIsSet(string store, params string[] opened)
    {
        Runtime.Start(learner.Host.Parts with { Settings = new HostSettings { StoreUrl = store } });

        learner.Activity.openMarket("a.b");

        Assert.Equal(opened, learner.Host.Services.OpenedUrls);
    }

    [Fact]
    public void EveryCallSchedulesAReminderInTheUsersWords()
    {
        // The delay is in seconds, so 86400 is one day. The text passed in does not appear in the
        // notification, which uses the translated strings, and a second identical call does not
        // replace the first.
        learner.Activity.delayedNotification("for the log", 86400);
        learner.Activity.delayedNotification("for the log", 86400);

        Assert.Equal(Enumerable.Repeat(("tivora_channel", "app_name", "ticker_message", learner.Host.Now.AddDays(1)), 2),
            learner.Host.Services.Notifications.Select(note => (note.Channel.Id, note.Title, note.Text, note.FireTime)));
    }
}
