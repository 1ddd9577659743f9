using System.Globalization;
using System.Text;

namespace Tivora.Platform;

/// <summary>
/// Named values in one XML file of the data folder. The text is searched and edited in place, never parsed, so a file keeps
/// its layout and its unknown keys. Nothing is escaped: a value must hold neither a double quote nor "&lt;".
/// </summary>
public sealed partial class SharedPreferences
{
    private const string ClosingTag = "</map>";

    private readonly string filename;
    private string xml_text = "";

    /// <summary>Reads the store's file; a store without a file starts from the template.</summary>
    public SharedPreferences(string name, string xml_template)
    {
        filename = Path.Combine(Host.Services.DataFolder, name + ".xml");
        Log.Info("xml address" + filename);
        Log.Info("shared preferences.cs");
        if (!File.Exists(filename))
        {
            xml_text = xml_template;
            dataLoaded = true;
            return;
        }

        try
        {
            FileErrors.ClearReadOnly(filename);
            xml_text = File.ReadAllText(filename);
            Log.Info("Open the text file using a stream reader.");
            dataLoaded = true;
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            Log.Info("error in shared preferences");
            Log.Error(error.Message);
        }
    }

    /// <summary>False when the file exists but could not be read; the store then never overwrites it.</summary>
    public bool dataLoaded { get; }

    public bool getBoolean(string key, bool defaultValue) =>
        GetKey(xml_text, key) is { Length: > 0 } value ? value.Equals("true", StringComparison.OrdinalIgnoreCase) : defaultValue;

    public int getInt(string key, int defaultValue) =>
        int.TryParse(GetKey(xml_text, key), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value : defaultValue;

    public float getFloat(string key, float defaultValue) =>
        float.TryParse(GetKey(xml_text, key), NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
        && !float.IsNaN(value) ? value : defaultValue;

    public string getString(string key, string defaultValue) =>
        GetKeyString(xml_text, key) is { Length: > 0 } value ? value : defaultValue;

    public void putBoolean(string key, bool value) => Put(key, SetKey(xml_text, key, value ? "true" : "false", "boolean"));

    public void putInt(string key, int value) =>
        Put(key, SetKey(xml_text, key, value.ToString(CultureInfo.InvariantCulture), "int"));

    public void putFloat(string key, float value) =>
        Put(key, SetKey(xml_text, key, value.ToString("G7", CultureInfo.InvariantCulture), "float"));

    public void putString(string key, string value) => Put(key, SetKeyString(xml_text, key, value));

    /// <summary>Replaces the file with the store's text. False when it was not written, so the caller must try again.</summary>
    public bool commit() => dataLoaded && AtomicFile.TryWrite(filename, Encoding.UTF8.GetBytes(xml_text), AtomicFile.ATTEMPTS);

    public string GetSaveString() => xml_text;

    private void Put(string key, string editedText)
    {
        if (dataLoaded)
            xml_text = editedText;
        else
            Log.Error("Failed to write key: " + key);
    }

    private static string GetKey(string text, string key) => FindAttribute(text, key) is { } value ? text[value] : "";

    private static string GetKeyString(string text, string key) => FindContent(text, key) is { } value ? text[value] : "";

    private static string SetKey(string text, string key, string replace, string variableType) =>
        FindAttribute(text, key) is { } value
            ? text[..value.Start] + replace + text[value.End..]
            : AddElement(text, $"<{variableType} name=\"{key}\" value=\"{replace}\" />");

    private static string SetKeyString(string text, string key, string replace) =>
        FindContent(text, key) is { } value
            ? text[..value.Start] + replace + text[value.End..]
            : AddElement(text, $"<string name=\"{key}\">{replace}</string>");

    private static Range? FindAttribute(string text, string key) => Find(text, [$"\"{key}\"", "value", "\""], '"');

    private static Range? FindContent(string text, string key) => Find(text, [$"\"{key}\"", ">"], '<');

    /// <summary>The text that follows the landmarks, each found after the one before, up to the terminator.</summary>
    private static Range? Find(string text, ReadOnlySpan<string> landmarks, char terminator)
    {
        int start = 0;
        foreach (string landmark in landmarks)
        {
            int found = text.IndexOf(landmark, start, StringComparison.Ordinal);
            if (found < 0)
                return null;
            start = found + landmark.Length;
        }
        int end = text.IndexOf(terminator, start);
        return end < 0 ? null : start..end;
    }

    private static string AddElement(string text, string element)
    {
        // A file that was cut short has lost the tag whose place the element takes.
        if (!text.Contains(ClosingTag, StringComparison.Ordinal))
            text += "\n" + ClosingTag;
        return text.Replace(ClosingTag, "    " + element, StringComparison.Ordinal) + "\n" + ClosingTag + "\n";
    }
}
