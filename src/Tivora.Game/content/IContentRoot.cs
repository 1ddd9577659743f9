namespace Tivora.Content;

/// <summary>What the learner's data needs of the root object of its run.</summary>
public interface IContentRoot
{
    /// <summary>Asked for whenever the progress is read or written, which carries the award levels.</summary>
    AchievementsManager AchievMgr { get; }

    /// <summary>The text of a string id in the user's language.</summary>
    string getString(string id);

    void showToast(string text);

    void showOkCancelBox(string text, Action? onOk, Action? onCancel);

    /// <summary>Makes the sounds of a downloaded pack folder playable.</summary>
    void addZipDLC(string folder);

    /// <summary>Shows the outcome of a pack's download in the pack list.</summary>
    void updatePackButton(int pack);
}
