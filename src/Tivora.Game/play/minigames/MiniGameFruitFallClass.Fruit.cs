namespace Tivora.Play;

public sealed partial class MiniGameFruitFallClass
{
    /// <summary>A fruit or a bomb: it grows, drops, may bounce off the cart's rims, and is caught or lost.</summary>
    public sealed class FruitClass(MiniGameFruitFallClass game)
    {
        private const float FRUIT_GROWING = 3, FRUIT_GRAVITY = 0.7f, FRUIT_RADIUS = 0.06f;

        // The height of the cart's opening, and the distance from its middle to either rim.
        private const float CART_PICK_LEVEL = 0.5f, CART_SIDES = 0.215f;

        /// <summary>After so many bounces the next touch of a rim counts as the catch.</summary>
        private const int MAX_BUMPS = 5;

        private float PosX, PosY, VelX, VelY, Omg, GrowTime;
        private int Bounces;

        /// <summary>Has dropped past the cart.</summary>
        private bool Missed;

        public GuiImage Img { get; } = game.Layout.PlayArea.addImage(null, 0, 0).hidden();
        public bool Alive { get; private set; }
        public int Type { get; private set; }

        /// <summary>It hangs until it has grown for three seconds, <paramref name="grown"/> of them already.</summary>
        public void spawn(int type, float x, float y, float grown)
        {
            (Type, PosX, PosY, GrowTime) = (type, x, y, grown);
            (Alive, Missed, Bounces, Img.Rot) = (true, false, 0, 0);
            Img.setBitmap(game.FruitBitmaps[type]);
        }

        /// <summary>From the horse's hoof, up and to the right.</summary>
        internal void throwAsBomb()
        {
            spawn(BOMB_TYPE, -320f / CART_LIMIT, -40f / CART_LIMIT, grown: 2.75f);
            (VelX, VelY) = (Rng.Between(0.2f, 0.7f), -Rng.Between(0.5f, 1));
        }

        internal bool crowds(float x, float y) => Alive && GrowTime < 1 && float.Hypot(x - PosX, y - PosY) < 2 * FRUIT_RADIUS;

        internal void update(float dt)
        {
            if (Alive && GrowTime < FRUIT_GROWING)
                grow(dt);
            else if (Alive)
                fall(dt);
            Img.moveTo((int)(PosX * CART_LIMIT), (int)(PosY * CART_LIMIT));
            (Img.Scale, Img.Visible) = (GrowTime / FRUIT_GROWING, Alive);
        }

        private void grow(float dt)
        {
            GrowTime = Math.Min(GrowTime + dt, FRUIT_GROWING);
            if (GrowTime < FRUIT_GROWING)
                return;
            if (Type != BOMB_TYPE)
                (VelX, VelY) = (Rng.Between(-0.25f, 0.25f), -Rng.Between(0.1f, 0.4f));
            Omg = Rng.Between(-90, 90);
        }

        private void fall(float dt)
        {
            VelY += FRUIT_GRAVITY * dt;
            PosX += VelX * dt;
            PosY += VelY * dt;
            Img.Rot += Omg * dt;

            float offCentre = MathF.Abs(PosX - game.CartPos);
            if (VelY > 0 && float.Hypot(offCentre - CART_SIDES, PosY - CART_PICK_LEVEL) is > 0 and <= FRUIT_RADIUS)
                bounce();
            if (Bounces > MAX_BUMPS || (!Missed && PosY > CART_PICK_LEVEL && offCentre <= CART_SIDES))
                land();
            Missed |= PosY > CART_PICK_LEVEL + FRUIT_RADIUS;
            Alive &= PosY <= 1;
        }

        private void bounce()
        {
            VelX += game.CartVel * 0.5f;
            VelY *= -0.75f;
            if (++Bounces > MAX_BUMPS)
                return;
            if (Type == BOMB_TYPE)
                game.bumpBomb(Img.AbsPos.x, Img.AbsPos.y, Bounces);
            else
                game.bumpFruit(Img.AbsPos.x, Img.AbsPos.y, Bounces);
        }

        private void land()
        {
            Alive = false;
            if (Type == BOMB_TYPE)
                game.addBomb(Img.AbsPos.x, Img.AbsPos.y);
            else
                game.addFruit(Type, Img.AbsPos.x, Img.AbsPos.y, Bounces);
        }
    }
}
