using System.Numerics;

namespace Tivora.Avatar;

// The animated extras of three heads. They come with the head, and are never drawn as silhouettes.
public partial class GuiAvatar
{
    private const int KittenHead = 1, ZombieHead = 3, PumpkinHead = 6;

    /// <summary>The worm that pops out of the pumpkin's holes.</summary>
    private sealed class BodyPartExtra1(GuiAvatar figure, BodyPart head) : BodyPart(figure, head, [], null)
    {
        private static readonly (Vector2 Pos, float Rot)[] Holes =
            [(new(-56, -107), 0), (new(108, -67), 110), (new(-72, 2), 260), (new(8, -10), 290), (new(-6, -12), 160)];

        /// <summary>While the worm hides, the seconds left to hide; else the seconds into its animation.</summary>
        private float Time;
        private bool WormHide = true;

        public void setHead(int idx)
        {
            Base = idx == PumpkinHead ? Figure.picture("avatar/extras/worm") : null;
            if (Base != null)
                (Pivot, WormHide, Time) = (new(43, 54), true, Rng.Between(1.5f, 4));
        }

        public void update(float dt)
        {
            if (Base == null)
                return;
            if (!WormHide)
            {
                Time = Base.getNewTime(Time + dt);
                if (Time >= Base.getAnimLength())
                    (WormHide, Time) = (true, Rng.Between(2.5f, 5.5f));
            }
            else if ((Time -= dt) < 0)
            {
                (Pos, Rot) = Holes[Rng.Range(0, Holes.Length)];
                (WormHide, Time) = (false, 0);
            }
        }

        public override void draw(RenderEngine ren) => drawPicture(ren, WormHide ? null : Base, time: Time);
    }

    /// <summary>The piranha that circles the zombie's head, or the kitten's muzzle.</summary>
    private sealed class BodyPartExtra2(GuiAvatar figure, BodyPart head) : BodyPart(figure, head, [], null)
    {
        /// <summary>Seconds after which the piranha's three swings are in step again.</summary>
        private const float MOVETIME_MAX = 56;

        private static readonly Vector2 PiranhaPos = new(82, -80);

        private int Mode = -1;
        private float Time, MoveTime;

        public void setHead(int idx)
        {
            (Mode, Rot) = (idx, 0);
            (Base, Pivot, Pos) = idx switch
            {
                ZombieHead => (Figure.picture("avatar/extras/piranha"), new Vector2(32, 46), PiranhaPos),
                KittenHead => (Figure.picture("avatar/extras/kitten_face"), new Vector2(116, 21), Vector2.Zero),
                _ => default,
            };
        }

        public void update(float dt)
        {
            Time = Base?.getNewTime(Time + dt) ?? 0;
            if (Mode != ZombieHead)
                return;
            MoveTime = (MoveTime + dt) % MOVETIME_MAX;
            float turns = MathF.Tau * MoveTime;
            Pos = PiranhaPos + new Vector2(10 * MathF.Cos(turns / 7), 20 * MathF.Sin(turns / 8));
            Rot = 2.5f * MathF.Sin(turns / 3.5f);
        }

        public override void draw(RenderEngine ren) => drawPicture(ren, Base, time: Time);
    }
}
