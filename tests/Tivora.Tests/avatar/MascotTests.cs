/*
 * Tests the mascot on the learning screen, which the constructor opens for each test with a player
 * of its own. Some tests sample clips or read the animation state: Animation is the clip being
 * played, AnimationNext the one being faded in. Others look at the pictures recorded for the last
 * frame. Time passes only as the player steps frames, so pauses, fades and blinks are checked by
 * waiting in game time.
 */
using Tivora.Avatar;
using Tivora.Content;
using Tivora.Engine;
using Tivora.Gui;
using Tivora.Headless;
using static Tivora.Avatar.GuiAvatarAnimation;

namespace Tivora.Tests.Avatar;

public sealed class MascotTests : IDisposable
{
    private readonly Player player = Player.Start(learnedWords: 1);

    public MascotTests() => player.Open(player.Game.PanMainMenu.LearnButton);

    private GuiAvatar Mascot => player.Game.PanLearn.Avatar;

    public void Dispose() => player.Dispose();

    [Fact]
    public void EveryCatalogueEntryHasItsPictures()
    {
        int[] counts = [.. Enumerable.Range(0, 11).Select(Mascot.getNumSubSet)];
        Assert.Equal([14, 15, 15, 16, 8, 9, 16, 21, 6, 6, 8], counts);
        // No frame is drawn in this loop, so the check after it covers the pictures that setSubSet
        // itself asks for.
        foreach (var (type, count) in counts.Index())
        {
            for (int id = 0; id < count; id++)
                Mascot.setSubSet(type, id);
        }
        Assert.DoesNotContain(player.Record.Missing, missing => missing.Contains("avatar/"));
    }

    [Fact]
    public void AllClipsAreThereAndThoseWithAJobDoIt()
    {
        Assert.Equal(100, Packaged.Count(clip => player.Game.AnimMgr.getAnimation(clip.Type, clip.Name) != null));
        foreach (var (type, name) in Packaged)
        {
            var clip = player.Game.AnimMgr.getAnimation(type, name)!;
            float X(float time) => 176 + ClipFileTests.Sample(clip, time)[Channel.TorsoPosX];
            // The torso rests at -50 and y grows downwards, so a TorsoPosY of -110 is a height of
            // 60.
            float Height(float time) => -50 - ClipFileTests.Sample(clip, time)[Channel.TorsoPosY];
            // Looks at every tenth of a second for a position far off to either side. Just three
            // angry clips may go there.
            bool leaves = Enumerable.Range(0, (int)(clip.Length * 10)).Any(tenth => X(tenth / 10f) is < -200 or > 1000);
            Assert.True(leaves == name is "angry02" or "angry03" or "angry04", name);
            // A special clip is a leap: over 60 high at 0.75 s, and nearly down again at 1 s,
            // close to x = 215.
            if (type == ANIM_SPECIAL)
                Assert.True(MathF.Abs(X(1) - 215) < 2 && Height(0.75f) > 60 && Height(1) < 20, name);
        }
    }

    [Fact]
    public void LeftAloneItPausesBetweenClipsAndNowAndThenPerformsWithAVoice()
    {
        // Long steps keep 200 seconds down to about 2000 frames.
        player.FrameTime = 0.1f;
        List<(int Group, float Time)> began = [(ANIM_BLANK, 0)];
        for (float time = 0; time < 200; time += 0.1f)
        {
            player.Frame();
            // Notes changes of group only, so the list should alternate: pauses at even places,
            // clips at odd ones.
            if (Mascot.Animation!.Type != began[^1].Group)
                began.Add((Mascot.Animation.Type, time));
        }

        Assert.All(began.Index(), clip => Assert.Equal(clip.Index % 2 == 0, clip.Item.Group == ANIM_BLANK));
        // From the third entry on, each pair is a pause and the clip that ends it, so the
        // difference in time is the length of the pause. The opening pause is skipped, and so is
        // the last pair, which the end of the run may have cut short.
        Assert.All(began.Skip(2).Chunk(2).SkipLast(1), pause => Assert.InRange(pause[1].Time - pause[0].Time, 3.5f, 10));
        var performances = began.Where(clip => clip.Group == ANIM_MISC).ToList();
        Assert.InRange(performances.Count, 2, 4);
        Assert.InRange(performances[0].Time, 39, 95);
        // The voices may be one ahead, because the list above follows Animation and does not see a
        // performance that is still AnimationNext.
        Assert.InRange(player.Record.Lines.Count(line => line.Contains("sfx/misc2_")) - performances.Count, 0, 1);
    }

    [Fact]
    public void UnforcedRequestsWaitTheirTurnAndAreFadedIn()
    {
        Mascot.playAnimation(ANIM_HAPPY, "happy01", forcePlay: true, crossFade: false);
        Assert.Equal(ANIM_HAPPY, Mascot.Animation!.Type);
        player.Wait(5);
        // Being free to interrupt is not enough: 5 s after the forced clip an unforced request is
        // dropped, not queued. The same request is taken once another 10 s have passed.
        Assert.True(Mascot.canInterruptAnimation());
        Mascot.playRandomAnimation(ANIM_SAD, forcePlay: false, crossFade: true);
        Assert.Null(Mascot.AnimationNext);

        player.Wait(10.1f);
        player.WaitUntil(Mascot.canInterruptAnimation);
        Mascot.playRandomAnimation(ANIM_SAD, forcePlay: false, crossFade: true);
        // The fade lasts between 0.25 and 0.4 s. Until it ends the new clip is AnimationNext, and
        // then it becomes Animation.
        player.Wait(0.25f);
        Assert.Equal(ANIM_SAD, Mascot.AnimationNext!.Type);
        player.Wait(0.15f);
        Assert.Equal(ANIM_SAD, Mascot.Animation.Type);
    }

    [Fact]
    public void PokesAnnoyItUntilItLosesItsTemperAndRunningOffIsAnEgg()
    {
        player.FrameTime = 0.1f;
        // This tap lands beside the mascot and must not annoy it.
        player.Tap(290, 300);
        Assert.NotEqual(ANIM_ANNOYED, Mascot.AnimationNext?.Type);
        // Each round provokes one outburst. Not every outburst is a run, so rounds repeat until
        // one is, and up to then no egg may be counted.
        for (bool ranOff = false; !ranOff;)
        {
            Assert.Equal(0, player.Game.AchievMgr.EggsCounter);
            int pokes = 1;
            for (; Poke().Type == ANIM_ANNOYED; pokes++)
                Assert.InRange(pokes, 1, 15);
            // Counts the poke that brought the outburst, so 10 to 15 annoyed answers came before
            // it.
            Assert.InRange(pokes, 11, 16);
            ranOff = Mascot.AnimationNext!.animationIdx is >= 1 and <= 3;
        }
        Assert.NotEqual(0, player.Game.AchievMgr.EggsCounter);
        Assert.Single(player.Record.Lines, line => line.Contains("sfx/spooky"));
    }

    [Fact]
    public void ABlinkHidesThePupilsAndTheWormComesAndGoes()
    {
        // Sees the last frame only, since the record is cleared at each step.
        bool Shows(string part) => player.Record.Pictures.Any(picture => picture.Contains(part));
        player.WaitUntil(() => Shows("tiger_eyes_closed"), 8.1f);
        Assert.False(Shows("pupil"));
        player.WaitUntil(() => Shows("tiger_pupil_left") && !Shows("closed"), 3);

        Mascot.setPreset(6);
        // The worm has to stay away for 1.4 s, then show within 2.7 s and be gone again within 3
        // s.
        player.Wait(1.4f);
        Assert.False(Shows("worm"));
        player.WaitUntil(() => Shows("worm"), 2.7f);
        player.WaitUntil(() => !Shows("worm"), 3);
    }

    [Fact]
    public void ALockedPartIsASilhouetteInItsPlace()
    {
        // Torso 7 is the first one that the editor tests list as locked for a new player.
        Mascot.setSubSet(GuiAvatar.SET_TORSO, 7);
        // Forced and without a fade, so that the next frame shows the start of a known clip.
        Mascot.playAnimation(ANIM_IDLE, "idle01", forcePlay: true, crossFade: false);
        player.Frame();

        Drawn Part(string name) => player.Record.Frame.Single(drawn => drawn.Name == "avatar/" + name);
        Assert.Equal(Color.Black, Part("torso/alligator_torso_over").Color);
        Assert.NotEqual(Color.Black, Part("head/tiger_head").Color);
        // Base point, torso, neck and the eyes' anchor, less the picture's pivot.
        Assert.Equal(176 - 64, Part("eyes/tiger_eyes").Bounds.Left, 1.0);
        // The sum is 108, and the one for the left edge 112. A unit of tolerance is allowed.
        Assert.Equal(455 - 50 - 150 - 75 - 72, Part("eyes/tiger_eyes").Bounds.Top, 1.0);
    }

    [Fact]
    public void ItsFramesAllocateNothing()
    {
        Mascot.setPreset(3);
        long AllocatedIn(int seconds)
        {
            // Counts this thread alone, so work on other threads does not disturb the result.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < seconds * 60; frame++)
            {
                // Calls the mascot directly instead of stepping the player, which keeps the rest
                // of the game out of the count.
                Mascot.onUpdate(1 / 60f, false);
                Mascot.onDraw(player.Game.Renderer, null);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Both stretches hold a change of clip, and end before the first performance starts its sound.
        AllocatedIn(15);
        // The first stretch's count is thrown away, so that what is set up once, at first use,
        // does not fail the test.
        Assert.Equal(0, AllocatedIn(20));
    }

    [Theory]
    [InlineData(ProfileClass.GRAPHICS_LOW, true)]
    [InlineData(ProfileClass.GRAPHICS_NOAVATAR, false)]
    public void TheGraphicsQualityDecidesWhetherItShows(int quality, bool shown)
    {
        // The quality changes while the learning screen is closed, so what is tested is its effect
        // on opening.
        player.Back();
        player.Game.Profile.GraphicQuality = quality;
        player.Open(player.Game.PanMainMenu.LearnButton);
        Assert.Equal(shown, player.Record.Pictures.Contains("avatar/head/tiger_head"));
    }

    /// <summary>Pokes as soon as the mascot is free; a second poke must not change its answer.</summary>
    private AvatarAnimation Poke()
    {
        player.WaitUntil(Mascot.canInterruptAnimation);
        player.Press(176, 300);
        // Read while the finger is still down, before any release can affect it.
        var answer = Mascot.AnimationNext;
        Assert.False(Mascot.onTouch(GuiManager_constant.INPUT_TOUCH_DOWN, 176, 300));
        player.Release();
        // Another kind of answer, or none, does not count as a poke: it waits until the mascot is
        // free and tries again.
        return answer is { Type: ANIM_ANNOYED or ANIM_ANGRY } ? answer : Poke();
    }
}
