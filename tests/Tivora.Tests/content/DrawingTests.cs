/*
 * Checks how drawings for words are stored: one file per pack, with a record of 2400 bytes per
 * word. Draw fills the profile's shared pixel buffer, encodes it and saves it; HasDrawing loads a
 * record and reports whether there was one. The tests compare the raw bytes, let the file grow and
 * make reading or writing fail.
 */
using Tivora.Content;

namespace Tivora.Tests.Content;

public sealed class DrawingTests : IDisposable
{
    private readonly Learner learner = new(10, 100);

    private ProfileClass Profile => learner.Profile;

    private string DrawingFile => learner.DataFile("tivora/de/mnemo1.raw");

    public void Dispose() => learner.Dispose();

    [Fact]
    public void DrawingsArePackedIntoTheirWordsRecords()
    {
        Draw(word: 7, 0xFF0000, 0x0000FF, 0x7F8000, 0xFFFFFF);
        Draw(word: 2, 0x00FF00);

        // 100 words of 2400 bytes each. A pixel takes two bits, the first one in the highest: red
        // is 01, green 10, white 11 and blue alone 00. 0x7F8000 becomes green, as 7F is too weak
        // to count and 80 is enough.
        byte[] expected = new byte[240_000];
        (expected[7 * 2400], expected[2 * 2400]) = (0b01_00_10_11, 0b10_00_00_00);
        Assert.Equal(expected, File.ReadAllBytes(DrawingFile));
        Profile.MnemoLoad(1, 7);
        Assert.Equal([0xFFFF0000, 0, 0xFF00FF00, 0xFFFFFFFF, 0], Profile.MnemoRaw[..5].Select(color => (uint)color));
    }

    [Fact]
    public void AWordBeyondTheFileHasNoDrawingUntilItGetsOne()
    {
        Assert.False(HasDrawing(0));
        // Ten whole records and 100 bytes of an eleventh: word 9 has a drawing, even though it is
        // blank, while word 10 has none.
        Learner.Write(DrawingFile, new byte[24_100]);
        Assert.Equal((true, false), (HasDrawing(9), HasDrawing(10)));

        Draw(word: 12, 0xFFFFFF);

        Assert.Equal(13 * 2400, new FileInfo(DrawingFile).Length);
    }

    [Fact]
    public void FileTroubleIsReportedAndCostsNoOtherDrawing()
    {
        Draw(word: 0, 0xFFFFFF);
        byte[] before = File.ReadAllBytes(DrawingFile);

        using (Learner.BlockWriting(DrawingFile))
            Draw(word: 1, 0xFFFFFF);
        // If the old drawings cannot be read, saving must give up rather than replace the file
        // with one that lacks them.
        using (Learner.BlockReading(DrawingFile))
        {
            Draw(word: 1, 0xFFFFFF);
            Assert.False(HasDrawing(0));
        }

        Assert.Equal(["fail_write_external", "fail_write_external"], learner.Messages);
        Assert.Equal(before, File.ReadAllBytes(DrawingFile));
    }

    private void Draw(int word, params int[] firstPixels)
    {
        Array.Clear(Profile.MnemoRaw);
        firstPixels.CopyTo(Profile.MnemoRaw, 0);
        Profile.MnemoEncode();
        Profile.MnemoSave(1, word);
    }

    private bool HasDrawing(int word)
    {
        // Cleared first, so that the check below proves that loading has finished.
        Profile.MnemoReady = false;
        Profile.MnemoLoad(1, word);
        Assert.True(Profile.MnemoReady);
        return !Profile.MnemoEmpty;
    }
}
