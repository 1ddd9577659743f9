/*
 * Checks that the settings of ProfileClass survive a restart and that bad stored values do no
 * harm. The tests change a profile field or overwrite the settings file, restart the learner and
 * look at the profile that results. Restart only loads, whereas ComeBackAfter(0) also saves first,
 * and several tests depend on that difference.
 */
using Tivora.Content;

namespace Tivora.Tests.Content;

public sealed class SettingsTests : IDisposable
{
    private readonly Learner learner = new();

    /// <summary>
    /// Fetched from the learner at each use, so that a test sees the profile in force after a
    /// restart.
    /// </summary>
    private ProfileClass Profile => learner.Profile;

    public void Dispose() => learner.Dispose();

    [Fact]
    public void AChangeOfAnyOneSettingSurvivesARestart()
    {
        // The first quoted text on a line is taken as the name of a public ProfileClass field.
        // This needs one setting per line, with the name as its first attribute.
        var settings = File.ReadAllLines(learner.SettingsFile).Where(line => line.Contains("name="))
            .Select(line => typeof(ProfileClass).GetField(line.Split('"')[1])!).ToList();
        Assert.Equal(19, settings.Count);

        foreach (var setting in settings)
        {
            object changed = setting.GetValue(Profile) switch
            {
                bool flag => !flag,
                int number => number - 1,
                float volume => volume / 4,
                _ => "ja",
            };
            setting.SetValue(Profile, changed);
            learner.ComeBackAfter(0);
            // The name is compared along with the value so that a failure tells which setting was
            // lost.
            Assert.Equal((setting.Name, changed), (setting.Name, setting.GetValue(Profile)));
        }
    }

    /// <summary>
    /// Word counts are held to 10 to 40, volumes to 0 to 1 and quality to -2 to 1. Text that is no
    /// number gives 25 and 1, and NaN gives a volume of 1.
    /// </summary>
    [Theory]
    [InlineData("5", "-0.5", 10, 0, 1)]
    [InlineData("55", "1e9", 40, 1, 1)]
    [InlineData("-7", "0.25", 10, 0.25, -2)]
    [InlineData("lots", "NaN", 25, 1, 1)]
    public void StoredNumbersAreBroughtIntoRange(string number, string fraction, int newWords, float volume, int quality)
    {
        File.WriteAllText(learner.SettingsFile, $"""
            <int name="NewWordsCount" value="{number}" /><int name="GraphicQuality" value="{number}" />
            <float name="MusicVolume" value="{fraction}" />
            """);

        learner.Restart();

        Assert.Equal((newWords, volume, quality), (Profile.NewWordsCount, Profile.MusicVolume, Profile.GraphicQuality));
    }

    /// <summary>
    /// A stored choice is matched regardless of case and left as written, so PL gives pl. Otherwise
    /// the device language is used and stored if it is on offer; failing that, en is used and the
    /// file stays untouched.
    /// </summary>
    [Theory]
    [InlineData("", "it", "it", "it")]
    [InlineData("", "de", "en", "")]
    [InlineData("PL", "it", "pl", "PL")]
    [InlineData("de", "it", "it", "it")]
    [InlineData("../../secrets", "de", "en", "../../secrets")]
    public void TheUserLanguageIsAlwaysOneOnOffer(string stored, string device, string used, string storedAfterwards)
    {
        File.WriteAllText(learner.SettingsFile, $"<map><string name=\"UserLangId\">{stored}</string></map>");
        learner.Host.Services.DeviceLanguage = device;

        learner.Restart();

        Assert.Equal(used, Profile.UserLangId);
        Assert.Contains($">{storedAfterwards}</string>", File.ReadAllText(learner.SettingsFile));
    }

    [Fact]
    public void APickedLanguageIsStoredAtOnceOrElseAtTheNextSave()
    {
        Assert.Equal([false, false, true], new[] { 0, 17, 1 }.Select(Profile.setUserLang));
        learner.Restart();
        Assert.Equal("pl", Profile.UserLangId);

        // The block covers only this call and is lifted before the save in ComeBackAfter, which
        // has to write the choice still held in memory.
        using (Learner.BlockWriting(learner.SettingsFile))
            Profile.setUserLang(2);
        learner.ComeBackAfter(0);
        Assert.Equal("it", Profile.UserLangId);
    }

    [Fact]
    public void SettingsThatCouldNotBeReadAreNotReplacedByTheDefaults()
    {
        Profile.setUserLang(1);
        using (Learner.BlockReading(learner.SettingsFile))
            learner.Restart();

        // The profile now runs without the stored values, so a plain save here would overwrite pl.
        learner.ComeBackAfter(0);

        Assert.Equal("pl", Profile.UserLangId);
    }
}
