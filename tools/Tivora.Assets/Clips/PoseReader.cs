/*
 * Turns the text of a key pose into a Pose by applying its changes from left to right to a copy of
 * the previous pose. A change is "rest", a defined name, which Apply expands by calling itself, or
 * a control with numbers, which Set checks and stores.
 */
using System.Globalization;
using System.Numerics;

namespace Tivora.Assets.Clips;

/// <summary>Reads the changes of a key pose, such as "crouch, arms 60, look 1 0". docs/assets.md lists the words.</summary>
internal sealed class PoseReader
{
    /// <summary>The most that a weight's byte can hold.</summary>
    private const float MostWeight = 255 / 64f;

    private static readonly Control[] Moods = [Control.Angry, Control.Sad, Control.Surprised, Control.Puzzled];

    /// <summary>
    /// Holds text rather than poses, so that a named pose changes only what it mentions, whatever
    /// pose it is applied to.
    /// </summary>
    private readonly Dictionary<string, string> named = [];

    /// <param name="definitions">Lines "name: changes". A pose may use those above it.</param>
    public PoseReader(IEnumerable<SourceLine> definitions)
    {
        foreach (SourceLine line in definitions)
        {
            if (line.Text.Split(':', StringSplitOptions.TrimEntries) is not [var name, var changes] || named.ContainsKey(name))
                throw line.Fault("expected a new name, a colon and the pose");
            // The result is dropped: this run only checks the definition. The name is added
            // afterwards, so a definition that uses itself or a later name fails here and
            // expansion always ends.
            Apply(Pose.Rest, changes, line);
            named[name] = changes;
        }
    }

    /// <summary>
    /// NaN fails the comparison, so it is refused like a number out of range.
    /// </summary>
    public static float Number(string text, SourceLine line) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number) && MathF.Abs(number) <= 1000
            ? number
            : throw line.Fault($"\"{text}\" is not a number within 1000 of 0");

    /// <summary>Whatever is not mentioned stays as it is in <paramref name="from"/>.</summary>
    public Pose Apply(Pose from, string changes, SourceLine line)
    {
        Pose pose = from.Copy();
        foreach (string change in changes.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            string[] words = change.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (change == "rest")
                pose = Pose.Rest;
            else if (named.TryGetValue(change, out string? definition))
                pose = Apply(pose, definition, line);
            else
                Set(pose, words[0], [.. words.Skip(1).Select(word => Number(word, line))], line);
        }
        return pose;
    }

    private static void Set(Pose pose, string word, float[] numbers, SourceLine line)
    {
        // Enum.TryParse also accepts digits, so the letter test keeps "3" from passing as a
        // control.
        Control[] controls = word switch
        {
            "arms" => [Control.ArmL, Control.ArmR],
            "feet" => [Control.FootL, Control.FootR],
            _ when char.IsLetter(word[0]) && Enum.TryParse(word, ignoreCase: true, out Control control) => [control],
            _ => throw line.Fault($"\"{word}\" is neither a part nor a pose"),
        };
        // This and the weight check below rely on the order of Control: joints and All come first,
        // and weights start at Look.
        int most = controls[0] switch { <= Control.All => 3, Control.Look => 2, _ => 1 };
        if (numbers.Length < 1 || numbers.Length > most)
            throw line.Fault($"\"{word}\" takes at least one number and at most {most}");
        if (controls[0] >= Control.Look && numbers.Any(weight => weight is < 0 or > MostWeight))
            throw line.Fault($"\"{word}\" goes from 0 to {MostWeight:0.00}");

        // Moods exclude each other: "angry 1, sad 1" leaves only sad.
        foreach (Control mood in Moods.Contains(controls[0]) ? Moods : [])
            pose[mood] = Vector3.Zero;
        // Numbers left out become 0 rather than keep their old value: "arms 60" sets both arms to
        // (60, 0, 0).
        foreach (Control control in controls)
            pose[control] = new Vector3(numbers[0], numbers.ElementAtOrDefault(1), numbers.ElementAtOrDefault(2));
    }
}
