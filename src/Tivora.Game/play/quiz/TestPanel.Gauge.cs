namespace Tivora.Play;

// The bonus gauge, which right answers fill and time drains, and the multiplier that its bonus questions win.
public sealed partial class TestPanel
{
    /// <summary>The gel from an empty gauge to a full one.</summary>
    public static readonly uint[] BONUS_GEL_COLOR = [0xDD00FF40, 0xDDFFEE00, 0xDDFF4000];

    private const int NUM_BONUS_STAGE = 4;
    private const float BONUS_SCALE = 1500, BONUS_STAGE_LEVEL = 750, BONUS_GAIN = 120, BONUS_DROP_SEC = 25, BonusPenalty = 500;

    /// <summary>This filling of the gauge has had its bonus question.</summary>
    private bool BonusLock;

    /// <summary>The present or the next question is played for the multiplier, not for points.</summary>
    public bool BonusMode { get; private set; }

    public int BonusStage { get; private set; }
    public int BonusMultiplier => BonusStage + 1;

    /// <summary>The gauge: half full it earns a bonus question, full a mini-game.</summary>
    public float BonusLevel { get; private set; }

    private void initBonusStage(bool resetFactor, float newVal)
    {
        if (BonusLevel > 0)
            leakGel();
        (BonusLevel, BonusLock) = (newVal, newVal >= BONUS_STAGE_LEVEL);
        Machine.showGauge(0);
        AnimParams.Speed = 1;
        if (!resetFactor)
            return;
        if (BonusStage > 0)
            react(GuiAvatarAnimation.ANIM_SAD);
        BonusStage = 0;
        Machine.showFactor(BonusMultiplier);
    }

    private void advanceBonusStage()
    {
        BonusLevel += BONUS_GAIN;
        float share = BonusLevel / BONUS_SCALE;
        Machine.showGauge(share);
        AnimParams.Speed = 1 + 4 * share;
        if (BonusLevel >= BONUS_SCALE)
        {
            States.queueState(StateIntroMiniGame);
            States.queueState(StateWaitForMiniGameToFinish);
        }
        else if (BonusLevel >= BONUS_STAGE_LEVEL && !BonusLock && BonusStage < NUM_BONUS_STAGE)
        {
            BonusMode = BonusLock = true;
            States.queueState(StateIntroBonus);
        }
    }

    private void fadeoutBonusStage(float dt)
    {
        BonusLevel = Math.Max(0, BonusLevel - BONUS_DROP_SEC * dt);
        Machine.showGauge(BonusLevel / BONUS_SCALE);
    }

    private void upgradeBonusStage()
    {
        BonusStage++;
        BonusMode = false;
        Machine.showFactor(BonusMultiplier);
        react(GuiAvatarAnimation.ANIM_HAPPY);
    }
}
