/*
 * Checks two readers of the game's XML-like resources: frame animations parsed by AnimBitmapXml,
 * and the texts ResourceManager loads for a language. The animation tests parse short snippets
 * with a stub in place of the bitmap loader, so no image is needed. The text test writes a
 * language file to a temporary folder and starts the host on it before it creates the manager.
 */
using Tivora.Engine;
using Tivora.Headless;
using Tivora.Platform;
using Tivora.Shell;

namespace Tivora.Tests.Shell;

public sealed class ResourceManagerTests
{
    /// <summary>
    /// An index is the zero-based place of a bitmap, so this shows b for 0.5 seconds and then a for
    /// 1.5, 2 seconds in total.
    /// </summary>
    private const string TwoFrames = """
        <bitmap name="a" />
        <bitmap name="b" />
        <frame index="1" time="0.5" />
        <frame index="0" time="1.5" />
        """;

    /// <summary>
    /// A frame ends exactly at its time, so 0.5 already gives a. When looping, 2.25 wraps to 0.25
    /// and gives b; with once it stays on the last frame, a.
    /// </summary>
    [Theory]
    [InlineData("", 0.4f, "b")]
    [InlineData("", 0.5f, "a")]
    [InlineData("", 2.25f, "b")]
    [InlineData("<once />", 2.25f, "a")]
    public void AnAnimationLoopsUnlessItPlaysOnce(string extra, float time, string frame)
    {
        var animation = Parse($"{TwoFrames}\n{extra}")!;

        Assert.Equal(frame, animation.getBitmap(animation.getNewTime(time))!.Name);
    }

    /// <summary>
    /// Refused in turn: a bitmap without frames, an index past the two bitmaps, and a time that is
    /// not a number.
    /// </summary>
    [Theory]
    [InlineData("<bitmap name=\"a\" />")]
    [InlineData(TwoFrames + "\n<frame index=\"2\" time=\"1\" />")]
    [InlineData(TwoFrames + "\n<frame index=\"0\" time=\"soon\" />")]
    public void AnAnimationThatMakesNoSenseIsRefused(string text) => Assert.Null(Parse(text));

    [Fact]
    public void TextsAreUnescapedAndAMissingOneShowsItsId()
    {
        var folder = Directory.CreateTempSubdirectory("tivora-");
        File.WriteAllText(Path.Join(folder.CreateSubdirectory("strings").FullName, "lang_xx.XML"), """
            <string id="a" text="replaced" />
            <string id = "a" text="Tom &amp; &quot;Jo&quot;&#8203;&lt;3  " />
            """);
        using var host = HeadlessHost.Start(resources: folder.FullName);
        var resources = new ResourceManager();

        resources.setLangId("xx");
        // Deleting the folder before the first getString proves that setLangId has read the whole
        // file. Of two entries with one id the later wins, and its trailing spaces are dropped.
        folder.Delete(recursive: true);

        Assert.Equal("Tom & \"Jo\"\u200B<3", resources.getString("a"));
        Assert.Equal("b", resources.getString("b"));
    }

    private static AnimBitmapXml? Parse(string text) =>
        AnimBitmapXml.Parse(text, name => new Bitmap(name, 0, 1, 1, Box.Unit, false));
}
