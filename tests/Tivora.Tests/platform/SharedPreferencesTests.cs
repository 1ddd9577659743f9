/*
 * Reads and edits a preference store through SharedPreferences and compares the file it leaves in
 * the host's data folder. Open creates a new instance from the same name and template, so values
 * read through a second one prove that they reached the disk. Changes stay in memory until commit,
 * whose result tells whether the file was written.
 */
using System.Text;
using Tivora.Headless;
using Tivora.Platform;
using Tivora.Tests.Content;

namespace Tivora.Tests.Platform;

public sealed class SharedPreferencesTests : IDisposable
{
    private const string Template = "<map>\n    <float name=\"f\" value=\"1.0\" />\n    <string name=\"s\"></string>\n</map>";

    private readonly HeadlessHost host = HeadlessHost.Start();

    private string StoreFile => Path.Combine(host.Services.DataFolder, "store.xml");

    public void Dispose() => host.Dispose();

    [Fact]
    public void KnownKeysAreEditedInPlaceAndOthersAdded()
    {
        SharedPreferences store = Open();
        // The default is returned for an empty string element, for a key stored under another type
        // (f is a float) and for a missing key.
        Assert.Equal((1, "none", 7, true), (store.getFloat("f", 0), store.getString("s", "none"), store.getInt("f", 7),
            store.getBoolean("b", true)));

        store.putFloat("f", 1 / 3f);
        store.putString("s", "grün");
        store.putInt("n", 4);
        // The second value replaces the first, so the file has a single n.
        store.putInt("n", -5);
        store.putBoolean("b", false);
        Assert.False(File.Exists(StoreFile));
        Assert.True(store.commit());

        Assert.Equal(Encoding.UTF8.GetBytes("""
            <map>
                <float name="f" value="0.3333333" />
                <string name="s">grün</string>
                <int name="n" value="-5" />
                <boolean name="b" value="false" />

            </map>

            """), File.ReadAllBytes(StoreFile));
        Assert.Equal((-5, "grün", false), (Open().getInt("n", 0), Open().getString("s", ""), Open().getBoolean("b", true)));
    }

    [Fact]
    public void AnEmptiedFileTakesKeysAgain()
    {
        File.WriteAllText(StoreFile, "");
        SharedPreferences store = Open();

        // The emptied file has no map element, yet the new key must find a place.
        store.putInt("n", 3);

        Assert.Equal(3, store.getInt("n", 0));
    }

    [Fact]
    public void ACommitThatFailsSaysSoAndLeavesTheFile()
    {
        File.WriteAllText(StoreFile, Template);
        SharedPreferences readable = Open(), unreadable;
        // The block is lifted before this store commits. It must refuse even so, because it never
        // saw the file's content and would overwrite it.
        using (Learner.BlockReading(StoreFile))
            unreadable = Open();
        readable.putString("s", "new");
        unreadable.putString("s", "new");

        using (Learner.BlockWriting(StoreFile))
            Assert.False(readable.commit());
        Assert.False(unreadable.commit());

        Assert.Equal(Template, File.ReadAllText(StoreFile));
        Assert.Contains("Failed to write key: s", host.Record.Errors);
    }

    private static SharedPreferences Open() => new("store", Template);
}
