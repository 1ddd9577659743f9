namespace Tivora.Menus;

// The menu's two secrets: holding the avatar button, and poking eight things in the picture in the right order.
public sealed partial class MainMenuPanel
{
    private const float TIME_SHOW_EGG = 5;
    private const int HIDDEN_TAG = 0x1000000, HotspotSize = 120;

    private static readonly (int X, int Y)[] HotspotPlaces =
        [(126, 208), (293, 216), (485, 226), (629, 178), (740, 153), (85, 430), (430, 440), (710, 370)];

    private static readonly string[] HoldPictures = ["extras/hidden1", "extras/hidden2", "extras/hidden3"];
    private static readonly string[] HotspotPictures = ["extras/hidden4", "extras/hidden5", "extras/hidden6", "extras/hidden7"];

    private float EggHoldTime;

    /// <summary>The number of the last hotspot tapped in the right order; 0 when no sequence is under way.</summary>
    private int LastHiddenClicked;

    /// <summary>Numbers them from 1, in an order that is new in every run.</summary>
    private void addHotspots()
    {
        int[] numbers = [.. Enumerable.Range(1, HotspotPlaces.Length)];
        shuffle(numbers);
        foreach (var ((x, y), number) in HotspotPlaces.Zip(numbers))
            this.addTouchArea(x, y, HotspotSize, HotspotSize, this).Tag = HIDDEN_TAG + number;
    }

    private bool pokeHotspot(int number)
    {
        if (number != LastHiddenClicked + 1)
        {
            if (LastHiddenClicked > 0)
                ResMgr.playSoundPooled("sfx/wrong");
            LastHiddenClicked = 0;
            return true;
        }
        ResMgr.playSoundPooled("sfx/right_01");
        LastHiddenClicked = number;
        if (number == HotspotPlaces.Length)
            uncoverOneOf(HotspotPictures, AchievementsManager.EGG_AVATAR_OTHER);
        return true;
    }

    private void watchHold(float dt)
    {
        EggHoldTime = ProfileButton.Pressed ? EggHoldTime + dt : 0;
        if (EggHoldTime <= TIME_SHOW_EGG)
            return;
        EggHoldTime = 0;
        uncoverOneOf(HoldPictures, AchievementsManager.EGG_AVATAR_HOLD);
    }

    private void uncoverOneOf(string[] pictures, int egg) =>
        MainPanel.PanEgg.uncover(egg, pictures[Rng.Range(0, pictures.Length)]);
}
