/*
 * Chooses the clips that move the figure and mixes two of them during a fade. Animation with
 * AnimTime is the clip playing, AnimationNext with AnimTimeNext the one fading in, which moves to
 * the first slot when the fade is over. Requests, pokes and the successors of ending clips all
 * enter these slots through start. In a frame, runTimers has to come before advanceClips, because
 * it fills an empty Animation that advanceClips relies on.
 */
using static Tivora.Avatar.GuiAvatarAnimation;

namespace Tivora.Avatar;

// Left alone, the figure alternates pauses with idle clips and now and then a livelier one. Screens and pokes cut in.
public partial class GuiAvatar
{
    /// <summary>Seconds of a cross-fade. A clip hands over this long before its end.</summary>
    private const float ANIM_TIME_TRANS = 1 / 3f;

    /// <summary>
    /// Anger drains by 10 in 9 seconds, so pokes further apart than that never add up. At one poke
    /// every 3 seconds each gains about 6.7 net, and the fifteenth reaches the limit.
    /// </summary>
    private const float ANGRY_LIMIT = 100, ANGRY_ADD = 10, ANGRY_FADE = 10 / 9f;

    private static readonly string[] Voices = ["sfx/misc2_01", "sfx/misc2_02", "sfx/misc2_03", "sfx/misc2_04"];
    private static readonly string[] RunningOff = ["angry02", "angry03", "angry04"];

    private readonly AvatarAnimationSampledFrame FrameCache = new(), FrameCacheNext = new();
    private float AnimTime, AnimTimeNext;
    private float TimeToNextIdle = drawPause(), TimeToNextMisc = drawMiscInterval();
    /// <summary>
    /// Starts at the full interval, so unforced requests are also dropped during the first 15
    /// seconds.
    /// </summary>
    private float TimeToNextRequest = Defaults.REQUEST_ANIM_AVERAGE;
    private float AngryMeter;
    private bool TouchEnable = true;

    public AvatarAnimation? Animation { get; private set; }

    /// <summary>The clip that is fading in.</summary>
    public AvatarAnimation? AnimationNext { get; private set; }

    private GuiAvatarAnimation AnimMgr => MainPanel.AnimMgr;

    public void setTouch(bool enable) => TouchEnable = enable;

    /// <summary>
    /// The alternatives belong to the type test alone, so a running fade always counts as busy. A
    /// null type means that no clip has been set yet.
    /// </summary>
    public bool canInterruptAnimation() => AnimationNext == null && Animation?.Type is null or ANIM_BLANK or ANIM_IDLE;

    /// <summary>Unless forced, a request is dropped while the figure is busy, and for a while after the last one.</summary>
    public void playAnimation(int group, string animName, bool forcePlay, bool crossFade)
    {
        if (takeRequest(group, forcePlay))
            start(AnimMgr.getAnimation(group, animName), crossFade);
    }

    public void playRandomAnimation(int group, bool forcePlay, bool crossFade)
    {
        if (takeRequest(group, forcePlay))
            start(AnimMgr.getRandomAnimation(group), crossFade);
    }

    public override bool onTouch(int type, float posX, float posY)
    {
        // A poke at a busy figure is not consumed and adds no anger.
        if (!TouchEnable || type != INPUT_TOUCH_DOWN || !TouchRect.containsTouch(posX, posY) || !canInterruptAnimation())
            return false;
        AngryMeter += ANGRY_ADD;
        if (AngryMeter >= ANGRY_LIMIT)
            loseTemper();
        else
            queueWithVoice(ANIM_ANNOYED);
        return true;
    }

    private static float drawPause() => Defaults.IDLE_ANIM_AVERAGE + Defaults.IDLE_ANIM_SPAN * Rng.Between(-1, 1);

    private static float drawMiscInterval() => Defaults.MISC_ANIM_AVERAGE + Defaults.MISC_ANIM_SPAN * Rng.Between(-1, 1);

    /// <summary>
    /// A forced request skips the busy and interval checks, but still needs a valid group. Any
    /// granted request restarts the interval, a refused one leaves it running.
    /// </summary>
    private bool takeRequest(int group, bool forced)
    {
        if (!isGroup(group) || !(forced || (canInterruptAnimation() && TimeToNextRequest <= 0)))
            return false;
        TimeToNextRequest = Defaults.REQUEST_ANIM_AVERAGE;
        return true;
    }

    /// <summary>
    /// A null clip given with a cross-fade leaves nothing fading in, so the current clip plays on.
    /// Given as a cut, it empties Animation, which runTimers then fills with a pause.
    /// </summary>
    private void start(AvatarAnimation? clip, bool crossFade = true)
    {
        if (crossFade)
            (AnimationNext, AnimTimeNext) = (clip, 0);
        else
            (Animation, AnimTime) = (clip, 0);
    }

    private void queueWithVoice(int group)
    {
        start(AnimMgr.getRandomAnimation(group));
        MainPanel.ResMgr.playSound(Voices[Rng.Range(0, Voices.Length)]);
    }

    private void loseTemper()
    {
        AngryMeter = 0;
        var clip = AnimMgr.getRandomAnimation(ANIM_ANGRY);
        start(clip);
        // The egg counts only when the random pick is one of the clips in RunningOff; other angry
        // clips just play.
        if (clip == null || !RunningOff.Any(name => AnimMgr.getAnimation(ANIM_ANGRY, name) == clip))
            return;
        MainPanel.ResMgr.playSound("sfx/spooky");
        MainPanel.AchievMgr.onEggFound(AchievementsManager.EGG_AVATAR_ANGRY_RUN);
    }

    private void runTimers(float dt)
    {
        Animation ??= AnimMgr.getBlankAnimation(TimeToNextIdle);
        TimeToNextIdle = MathF.Max(TimeToNextIdle - dt, 0);
        TimeToNextMisc = MathF.Max(TimeToNextMisc - dt, 0);
        TimeToNextRequest = MathF.Max(TimeToNextRequest - dt, 0);
        AngryMeter = MathF.Max(AngryMeter - ANGRY_FADE * dt, 0);
        blinkAndBreathe(dt);
    }

    /// <summary>Leaves the pose of this frame in <see cref="FrameCache"/>.</summary>
    private void advanceClips(float dt)
    {
        // Also advances during a fade, so the outgoing clip keeps moving while it is blended away.
        AnimTime += dt;
        // The new clip brings its elapsed time along when it takes over; starting again from 0
        // would make the figure jump.
        if (AnimationNext != null && (AnimTimeNext += dt) >= ANIM_TIME_TRANS)
            (Animation, AnimTime, AnimationNext) = (AnimationNext, AnimTimeNext, null);
        else if (AnimationNext == null && AnimTime >= Animation!.Length - ANIM_TIME_TRANS)
            queueWhatFollows(Animation);

        evaluateFrame(FrameCache, Animation!, AnimTime);
        if (AnimationNext == null)
            return;
        evaluateFrame(FrameCacheNext, AnimationNext, AnimTimeNext);
        // The weight grows with the fade: 0.1 seconds in, it is 0.3. It stays below 1, since at
        // the full time the clip has already changed slots.
        FrameCache.blend(FrameCacheNext, AnimTimeNext / ANIM_TIME_TRANS);
    }

    private void queueWhatFollows(AvatarAnimation ending)
    {
        // Any clip other than a pause is followed by a pause, so two lively clips never follow
        // each other from here.
        if (ending.Type != ANIM_BLANK)
        {
            // The timer and the pause get the same drawn length.
            TimeToNextIdle = drawPause();
            start(AnimMgr.getBlankAnimation(TimeToNextIdle));
        }
        else if (TimeToNextMisc <= 0)
        {
            TimeToNextMisc = drawMiscInterval();
            queueWithVoice(ANIM_MISC);
        }
        else
        {
            start(AnimMgr.getRandomAnimation(ANIM_IDLE));
        }
    }

    public static partial class Defaults
    {
        // In seconds; a span is the most by which an interval may differ from its average.
        public const float IDLE_ANIM_AVERAGE = 7, IDLE_ANIM_SPAN = 3;
        /// <summary>
        /// The drawn interval is a minimum, since a due clip still waits for the current pause to
        /// end.
        /// </summary>
        public const float MISC_ANIM_AVERAGE = 60, MISC_ANIM_SPAN = 20;
        public const float REQUEST_ANIM_AVERAGE = 15;
    }
}
