/*
 * Checks the Mixer by pulling frames from it and comparing their levels, without a sound device.
 * Tests start clips on the Sounds and Music sources, and each Mix or Percent call moves the
 * playing sources on by the frames it asks for, so successive calls continue the same sound.
 * Steady supplies clips of constant level, while Loaded reads real files.
 */
using System.Numerics;
using Tivora.Desktop;
using Tivora.Engine;

namespace Tivora.Tests.Desktop;

public class MixerTests
{
    private readonly Mixer mixer = new();

    [Fact]
    public void SourcesAddUpAtTheirVolumesAndAMutedOneKeepsTime()
    {
        mixer.Sounds[0].Play(new Steady(0.4f, frames: 3));
        mixer.Sounds[0].Volume = 0.5f;
        mixer.Sounds[1].Play(new Steady(0.1f, frames: 1));
        mixer.Music.Play(new Steady(0.3f, frames: 5));
        mixer.Music.Muted = true;
        // The first frame is 0.4 * 0.5 + 0.1 = 0.3, then the second sound has ended. The muted
        // music still uses up four of its five frames, which leaves one to hear afterwards.
        Assert.Equal([30, 20, 20, 0], Percent(4));
        Assert.False(mixer.Sounds[0].IsPlaying);

        mixer.Music.Muted = false;
        Assert.Equal([30, 0], Percent(2));
    }

    [Fact]
    public void TheNextTrackFollowsWithoutAGapEvenWhenItIsTheSame()
    {
        var loop = new Steady(0.2f, frames: 3);
        mixer.Music.Play(new Steady(0.1f, frames: 2));
        mixer.Music.Next = loop;
        // The third frame is already the first of the loop, and Next is cleared once that track
        // takes over.
        Assert.Equal([10, 10, 20], Percent(3));
        Assert.Null(mixer.Music.Next);

        mixer.Music.Next = loop;
        // Two frames remain of the first round and two come from the second, so the same clip
        // restarts from its beginning.
        Assert.Equal([20, 20, 20, 20], Percent(4));

        mixer.Music.Next = loop;
        mixer.Music.Stop();
        // Stop drops the queued track as well as the current one.
        Assert.Equal([0, 0], Percent(2));
    }

    [Fact]
    public void AClipStillLoadingHoldsItsSourceAndThenPlaysWhole()
    {
        var clip = new Steady(0.5f, frames: 2) { Ready = false };
        mixer.Sounds[0].Play(clip);
        Assert.Equal([0, 0], Percent(2));
        Assert.True(mixer.Sounds[0].IsPlaying);

        clip.Ready = true;
        Assert.Equal([50, 50, 0], Percent(3));
    }

    [Fact]
    public void EverySourceAtOnceStaysWithinRange()
    {
        foreach (var source in mixer.Sounds)
            source.Play(new Steady(-0.9f, frames: 1));
        // The sum of several sources at -0.9 lies far below the range and must be cut off at -1.
        Assert.Equal([-100], Percent(1));
    }

    [Theory]
    [InlineData("tone-1s-mono.ogg", 1, 0.5f)]
    [InlineData("tone-7s-left.ogg", 7, 0)]
    public void AnOggFileKeepsItsLengthPitchAndChannels(string name, int seconds, float rightPeak)
    {
        mixer.Music.Play(Loaded(name));
        // Eight seconds outlast both files, so the last sounding frame marks the true end of the
        // clip.
        var frames = Mix(8 * Mixer.SampleRate);

        Assert.InRange(Array.FindLastIndex(frames, frame => frame.X != 0) - seconds * Mixer.SampleRate, -10, 0);
        int rises = Enumerable.Range(1000, Mixer.SampleRate / 2).Count(i => frames[i].X < 0 && frames[i + 1].X >= 0);
        // About 220 upward zero crossings in half a second mean a tone of 440 Hz.
        Assert.InRange(rises, 219, 221);
        Assert.Equal(rightPeak, frames.Max(frame => frame.Y), tolerance: 0.1f);
        // Loading the same path again must return the same clip object.
        Assert.Same(Loaded(name), Loaded(name));
    }

    [Theory]
    [InlineData("missing.ogg")]
    [InlineData("../Tivora.Tests.dll")]
    public void AFileThatIsNoSoundFreesItsSource(string name)
    {
        mixer.Sounds[0].Play(Loaded(name));
        Assert.Equal([0], Percent(1));
        Assert.False(mixer.Sounds[0].IsPlaying);
    }

    private IAudioClip Loaded(string name)
    {
        var clip = mixer.LoadClip(Path.Combine(AppContext.BaseDirectory, "desktop", name));
        // Waits without a time limit, so a file that cannot be decoded must report itself as
        // loaded too.
        SpinWait.SpinUntil(() => clip.IsLoaded);
        return clip;
    }

    private Vector2[] Mix(int count)
    {
        var frames = new Vector2[count];
        mixer.Mix(frames);
        return frames;
    }

    /// <summary>
    /// Looks at the left channel only. Rounding absorbs the loss from 16-bit samples: 0.1 is stored
    /// as 3276 and still reads as 10.
    /// </summary>
    private int[] Percent(int count) => [.. Mix(count).Select(frame => (int)MathF.Round(frame.X * 100))];

    private sealed class Steady(float level, int frames) : MixerClip
    {
        public bool Ready { get; set; } = true;
        public override bool IsLoaded => Ready;

        public override SampleReader Open() => ReaderOf([.. Enumerable.Repeat((short)(level * short.MaxValue), frames)]);
    }
}
