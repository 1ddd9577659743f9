namespace Tivora.Play;

public sealed partial class MiniGameWhackMoleClass
{
    /// <summary>One hole: a clip box with the item that is up, and the area in which it can be hit.</summary>
    public sealed class SpotClass : GuiImage, GuiButtonEvent
    {
        private const int SPOT_SIZE = 120;
        private const float SHOW_DURATION = 1;

        /// <summary>How far below its highest place an item starts and ends.</summary>
        private const int FRUIT_SLIDE = 200;

        private readonly MiniGameWhackMoleClass game;
        private readonly AnimBitmap?[] pictures;
        private float Timer, RotSpeed;

        internal SpotClass(MiniGameWhackMoleClass game, GuiElement row, int x, int y)
            : base(row.GuiMgr, row, x, y - SPOT_SIZE / 2, 2 * SPOT_SIZE, 2 * SPOT_SIZE, 0, null)
        {
            this.game = game;
            pictures = [.. Enumerable.Range(0, ITEM_TYPES).Select(type => this.picture(WhackLayout.itemPicture(type)))];
            Item = this.addImage(null, 0, 0).hidden();
            this.addTouchArea(0, 0, SPOT_SIZE, SPOT_SIZE, this).SimpleEvent = true;
        }

        public GuiImage Item { get; }
        public bool ShowingFruit => Item.Visible;
        public int FruitType { get; private set; }

        public void showFruit(int type)
        {
            (FruitType, Timer, Item.Visible) = (type, 0, true);
            Item.setBitmap(pictures[type]);
            Item.moveTo(0, FRUIT_SLIDE);
            Item.Rot = Rng.Value() * 360;
            RotSpeed = Rng.Between(-180, 180);
        }

        /// <summary>An item cannot be hit in the first and the last tenth of its time.</summary>
        public bool onClick(GuiButton btn)
        {
            if (ShowingFruit && Timer / SHOW_DURATION is >= 0.1f and <= 0.9f && game.hit(FruitType, Item.AbsPos.x, Item.AbsPos.y))
                Item.Visible = false;
            return true;
        }

        /// <summary>The item shoots up, stays near the top for most of its time, and drops.</summary>
        public override bool onUpdate(float dt, bool parentMoved)
        {
            Item.Visible = ShowingFruit && (Timer += dt) < SHOW_DURATION;
            if (ShowingFruit)
            {
                float height = MathF.Pow(float.SinPi(Timer / SHOW_DURATION), 0.2f);
                Item.moveTo(0, (int)((1 - height) * FRUIT_SLIDE));
                Item.Rot += RotSpeed * dt;
            }
            return base.onUpdate(dt, parentMoved);
        }
    }
}
