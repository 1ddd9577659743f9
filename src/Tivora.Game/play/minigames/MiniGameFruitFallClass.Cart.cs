namespace Tivora.Play;

// The cart and its steering: a finger held on the lower left or the lower right of the screen.
public sealed partial class MiniGameFruitFallClass
{
    private const float CART_SPEED = 1, CART_ACCEL = 3.5f, CART_BRAKE = 4.5f;

    /// <summary>The share of its speed with which a fast cart rebounds from the end of the rail.</summary>
    private const float CART_BUMP_DAMP = 0.7f;

    private GuiImage SteerLeft = null!, SteerRight = null!;
    private float CartPos, CartVel;

    /// <summary>-1 to the left, 1 to the right, 0 not at all.</summary>
    private int steering;

    public override bool onTouch(int type, float posX, float posY)
    {
        if (ShowResult)
            return false;
        if (type == INPUT_TOUCH_DOWN)
            GuiMgr.captureFocus(this);
        if (type == INPUT_TOUCH_UP)
            letGo();
        else if (type is INPUT_TOUCH_DOWN or INPUT_TOUCH_MOVE)
            steer(posY <= 240 ? 0 : posX < 400 ? -1 : 1);
        return true;
    }

    public override void onLostFocus() => steer(0);

    public override void onAppPause() => letGo();

    private void loadSteering()
    {
        SteerLeft = BaseLayer.addImage(null, 0, 430, 0xCCFFFFFF);
        SteerRight = BaseLayer.addImage(null, 0, 430, 0xCCFFFFFF);
        steer(0);
        SteerLeft.atSide(right: false);
        SteerRight.atSide(right: true);
        CartPos = CartVel = 0;
    }

    private void letGo()
    {
        GuiMgr.releaseFocus(this);
        steer(0);
    }

    private void steer(int direction)
    {
        steering = direction;
        SteerLeft.setBitmap(this.picture(direction < 0 ? "btn/arrow_left_down" : "btn/arrow_left"));
        SteerRight.setBitmap(this.picture(direction > 0 ? "btn/arrow_right_down" : "btn/arrow_right"));
    }

    private void drive(float dt)
    {
        bool accelerating = steering * CartVel > 0;
        CartVel = steering == 0
            ? MathF.CopySign(Math.Max(MathF.Abs(CartVel) - CART_BRAKE * dt, 0), CartVel)
            : Math.Clamp(CartVel + steering * (accelerating ? CART_ACCEL : CART_BRAKE) * dt, -CART_SPEED, CART_SPEED);
        CartPos += CartVel * dt;
        if (MathF.Abs(CartPos) > 1)
        {
            CartPos = MathF.Sign(CartPos);
            CartVel = MathF.Abs(CartVel) > CART_SPEED / 2 ? -CART_BUMP_DAMP * CartVel : 0;
        }
        Layout.moveCart((int)(CartPos * CART_LIMIT + 400), accelerating ? CartVel * 36 : 0);
    }
}
