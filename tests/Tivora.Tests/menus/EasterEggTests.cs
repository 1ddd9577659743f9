/*
 * Finds the five hidden eggs the way a player would, and checks that efforts just short of the
 * limits find nothing. Each finder starts from the main menu and ends on whatever the egg shows,
 * so the main test goes back to the menu between finds. Found is a set of bits, one for each egg,
 * and Played is the host's running list of sounds, which the finders leave uncleared so that
 * sounds can be counted and picked out by position.
 */
using Tivora.Content;
using Tivora.Headless;

namespace Tivora.Tests.Menus;

public sealed class EasterEggTests : IDisposable
{
    private static readonly (int X, int Y)[] Hotspots =
        [(126, 208), (293, 216), (485, 226), (629, 178), (740, 153), (85, 430), (430, 440), (710, 370)];

    private readonly Player player = Player.Start(learnedWords: 20);

    private List<string> Played => player.Host.Audio.Played;
    private int Found => player.Game.AchievMgr.EggsCounter;
    /// <summary>
    /// Also a check: it fails unless exactly one picture outside ui/ is in the frame.
    /// </summary>
    private string Picture => Assert.Single(player.Record.Pictures, name => !name.StartsWith("ui/"));

    public void Dispose() => player.Dispose();

    [Fact]
    public void AllFiveCanBeFoundAndCountTowardsTheirAward()
    {
        player.FrameTime = 0.1f;
        (Action Find, int Eggs, int Level)[] hunt =
        [
            (WatchTheCredits, 0b00001, 1), (() => FiddleWithTheVolume(101), 0b00011, 1), (HoldTheAvatarButton, 0b00111, 2),
            (PokeTheHotspots, 0b01111, 2), (PesterTheMascot, 0b11111, 3),
        ];
        var award = player.Game.AchievMgr.Awards[AchievementsManager.FIND_EASTEREGGS];

        foreach (var (find, eggs, level) in hunt)
        {
            find();
            while (player.Game.PanelMain != player.Game.PanMainMenu)
                player.Back();
            player.WatchAwards();
            Assert.Equal((eggs, level), (Found, award.ShowedLevels));
        }

        // One such sound for each egg, over the whole hunt.
        Assert.Equal(5, Played.Count(clip => clip == "sfx/spooky"));
        player.Relaunch();
        Assert.Equal(0b11111, Found);
    }

    [Fact]
    public void AWrongHotspotSoundsOnlyInASequenceAndStartsNoNewOne()
    {
        var order = FindHotspotOrder(3);
        // Leaving the menu drops the three spots entered so far, so the taps below start with no
        // sequence.
        player.Open(player.Game.PanMainMenu.SetupButton);
        player.Back();
        int[] taps = [1, 0, 1, 0, 1];

        // Spot 1 is no beginning and stays silent; 0 and 1 are right; the second 0 is wrong and
        // ends the sequence. Had that 0 also begun a new one, the last tap would sound right.
        Assert.Equal(["", "sfx/right_01", "sfx/right_01", "sfx/wrong", ""], taps.Select(i => Poke(order[i])));
    }

    [Fact]
    public void ShortOfTheirLimitsTheEggsStayHidden()
    {
        // Done twice to show that neither the holding time nor the changes add up over visits: 4.8
        // s is short of the limit that 5.3 s passes, and the egg needs the 101st change.
        for (int twice = 0; twice < 2; twice++)
        {
            player.Press(580, 400);
            player.Wait(4.8f);
            player.Release();
            player.Settle();
            Assert.Same(player.Game.PanAvatarConfig, player.Screen);
            player.Open(player.Game.PanAvatarConfig.RevertButton);

            FiddleWithTheVolume(100);
            player.Back();
        }

        Assert.Equal(0, Found);
    }

    private void WatchTheCredits()
    {
        player.OpenSetting(list => list.InfoBtn);
        player.Wait(178);
        Assert.Equal(0, Found);
        player.Wait(2);
        Assert.Equal("extras/photos", Picture);
    }

    private void FiddleWithTheVolume(int changes)
    {
        var slider = player.Game.PanSetup.List.SliderVolume;
        player.Open(player.Game.PanMainMenu.SetupButton);
        player.ScrollTo(slider);
        for (int i = 0; i < changes; i++)
            player.Tap(slider.AbsPos.x + (slider.GripPos < slider.Range / 2 ? 100 : -100), slider.AbsPos.y);
    }

    private void HoldTheAvatarButton()
    {
        player.Press(580, 400);
        player.Wait(5.3f);
        player.Release();
        player.Settle();
        Assert.Matches("^extras/hidden[1-3]$", Picture);
    }

    private void PokeTheHotspots()
    {
        FindHotspotOrder(Hotspots.Length);
        player.Frame();
        Assert.Matches("^extras/hidden[4-7]$", Picture);
    }

    private void PesterTheMascot()
    {
        player.Open(player.Game.PanMainMenu.LearnButton);
        int before = Found;
        // The tap is part of the condition, so it is repeated until the eggs change or 600 s have
        // gone by.
        player.WaitUntil(() =>
        {
            player.Tap(176, 300);
            return Found != before;
        }, mostSeconds: 600);
    }

    /// <summary>By trial and ear, as a player would. Leaves the sequence so far entered.</summary>
    private List<(int X, int Y)> FindHotspotOrder(int length)
    {
        var order = new List<(int X, int Y)>();
        while (order.Count < length)
        {
            // A wrong spot ends the sequence, so the spots already known are entered again before
            // the next candidate. With a and b known and c wrong, a and b are replayed, then d is
            // tried. First throws if no spot is right.
            order.Add(Hotspots.Except(order).First(spot =>
            {
                bool right = Poke(spot) == "sfx/right_01";
                for (int i = 0; !right && i < order.Count; i++)
                    Poke(order[i]);
                return right;
            }));
        }
        return order;
    }

    /// <summary>Returns the first sound that answers, if any.</summary>
    private string Poke((int X, int Y) spot)
    {
        // Sounds are appended, so the entry at the old count is the first one this tap caused.
        int before = Played.Count;
        player.Tap(spot.X, spot.Y);
        return Played.ElementAtOrDefault(before) ?? "";
    }
}
