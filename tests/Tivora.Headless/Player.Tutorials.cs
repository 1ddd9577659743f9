using Tivora.Tutorials;

namespace Tivora.Headless;

public sealed partial class Player
{
    /// <summary>Pages through the tutorial on the screen, if there is one, and returns the numbers of its pages.</summary>
    public List<int> ReadTutorial(Action<int>? onPage = null)
    {
        var pages = new List<int>();
        while (Screen is TutorialBase tutorial && pages.Count < 20)
        {
            pages.Add(tutorial.CurrentPage);
            onPage?.Invoke(tutorial.CurrentPage);
            Open(tutorial.PageNext);
        }
        return pages;
    }
}
