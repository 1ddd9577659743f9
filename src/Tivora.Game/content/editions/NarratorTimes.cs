/*
 * Holds one set of clip lengths per narrator voice. An edition picks its set through
 * ILangConfig.Narrator, whose getters hand out the single times and the Awards table. The three
 * tables have the same shape, so an award index and level valid in one is valid in the others.
 */
namespace Tivora.Content;

/// <summary>Seconds of the narrator's clips, which pace the award celebration and differ with the language spoken.</summary>
internal sealed record NarratorTimes(
    float Congrats, float Achievement, float Garment, float Avatar, float Background, float Multiplier, float[]?[] Awards)
{
    /// <summary>
    /// Used by editions that name no other set. The rows of Awards go by award index, so
    /// Awards[0][1] is 1.777 seconds; the null at index 12 must stay, or the rows after it would
    /// move to other awards.
    /// </summary>
    public static readonly NarratorTimes Standard = new(1.5f, 0.675f, 1.1f, 1.3f, 1.2f, 2.0f,
    [
        [1.394f, 1.777f, 1.498f, 1.401f],
        [1.115f, 1.08f, 1.198f, 0.752f],
        [0.947f, 1.854f, 1.547f, 0.794f],
        [1.177f],
        [0.801f],
        [1.77f, 1.854f, 1.253f, 1.428f],
        [1.253f, 1.714f, 1.359f, 1.468f],
        [0.752f, 1.15f, 0.913f, 0.871f],
        [0.947f, 1.198f, 1.08f, 0.913f],
        [1.505f, 1.686f, 1.122f, 1.847f],
        [1.253f, 0.69f, 1.198f, 1.198f],
        [1.0f, 1.0f, 1.0f, 1.0f],
        null,
        [1.115f],
        [1.08f],
    ]);

    /// <summary>
    /// The first six numbers go by position: congratulations 1.1, achievement 0.65, garment 1.2,
    /// avatar 1.3, background 1.5, multiplier 3.2.
    /// </summary>
    public static readonly NarratorTimes Spanish = new(1.1f, 0.65f, 1.2f, 1.3f, 1.5f, 3.2f,
    [
        [1.394f, 1.477f, 1.328f, 1.201f],
        [0.715f, 1.08f, 1.198f, 0.952f],
        [1.047f, 1.454f, 1.647f, 1.094f],
        [1.177f],
        [0.801f],
        [1.37f, 1.654f, 1.453f, 1.428f],
        [1.303f, 1.714f, 1.559f, 1.468f],
        [0.752f, 0.85f, 0.913f, 0.871f],
        [0.947f, 1.028f, 1.28f, 0.913f],
        [1.455f, 1.686f, 1.172f, 1.647f],
        [1.203f, 0.99f, 0.998f, 0.998f],
        [1.6f, 1.0f, 1.0f, 1.0f],
        null,
        [1.115f],
        [1.08f],
    ]);

    /// <summary>
    /// Keeps the null row at index 12 and the single-entry rows at 3, 4, 13 and 14, as the other
    /// sets do.
    /// </summary>
    public static readonly NarratorTimes Thai = new(1.55f, 1.2f, 2.1f, 1.7f, 1.65f, 2.4f,
    [
        [1.45f, 1.75f, 2.0f, 2.05f],
        [1.05f, 1.8f, 1.25f, 1.4f],
        [1.55f, 1.85f, 1.65f, 1.35f],
        [1.35f],
        [1.2f],
        [1.95f, 2.85f, 2.2f, 2.2f],
        [1.9f, 2.8f, 2.2f, 2.1f],
        [1.3f, 1.4f, 1.3f, 1.75f],
        [1.4f, 1.45f, 1.6f, 1.4f],
        [1.65f, 2.4f, 1.75f, 1.9f],
        [1.0f, 1.75f, 1.5f, 1.6f],
        [2.1f, 1.35f, 1.5f, 1.6f],
        null,
        [1.55f],
        [1.55f],
    ]);
}
