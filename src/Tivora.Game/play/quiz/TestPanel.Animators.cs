namespace Tivora.Play;

public sealed partial class TestPanel
{
    /// <summary>Grows to a middle size until the split time, then to its end size while it fades.</summary>
    public class BonusAnim(float animTime, float splitTime, float midSize, float endSize) : AnimParams
    {
        private float CurTime;

        private float SinceSplit => (CurTime - splitTime) / (animTime - splitTime);

        public override bool Update(float dt)
        {
            CurTime += dt;
            return true;
        }

        public override float getScale(float scale) => valueFrom(1);

        public override uint getColor(uint clr) => faded(clr | BLACK, 1 - SinceSplit);

        public override uint getColor(uint clr, int idx) => idx == 0 ? getColor(clr) : clr;

        protected float valueFrom(float start) =>
            CurTime < splitTime ? mix(start, midSize, CurTime / splitTime) : mix(midSize, endSize, SinceSplit);
    }

    /// <summary>The same, but moving through three heights on the screen in place of growing.</summary>
    public sealed class LevelUpAnim(float animTime, float splitTime, float startY, float midY, float endY)
        : BonusAnim(animTime, splitTime, midY, endY)
    {
        public override void getPos(Point pt) => pt.y = (int)MathF.Round(valueFrom(startY));

        public override float getScale(float scale) => scale;
    }

    /// <summary>Goes round the rainbow. The phase is in cycles.</summary>
    public sealed class BonusBulbAnim(float cycle, float phase) : AnimParams
    {
        private float Time = cycle * phase;

        public override bool Update(float dt)
        {
            Time = wrap(Time + dt, cycle);
            return false;
        }

        public override uint getColor(uint clr) => buildColor(channel(0), channel(1), channel(2));

        private float channel(int third) => MathF.Sqrt(0.5f + 0.5f * MathF.Sin(MathF.Tau * (Time / cycle + third / 3f)));
    }
}
