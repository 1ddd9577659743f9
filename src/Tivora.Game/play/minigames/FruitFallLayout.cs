/*
 * Builds the orchard from pictures at fixed places and keeps the parts that change later: the cart
 * with its wheels, the time bar and the clip box. The constructor does all the building; moveCart
 * then shifts the cart. addStill makes a motionless scene with three fruits and a bomb in it.
 */
namespace Tivora.Play;

/// <summary>The orchard of the fruit catch, with the cart in the middle of its rail.</summary>
public sealed class FruitFallLayout : GameLayout
{
    /// <summary>
    /// Distance of each wheel from the cart's middle. Building and moving the cart both use it, so
    /// the wheels don't jump at the first move.
    /// </summary>
    private const int AXLE = 22;

    private readonly GuiImage CartWheel1, CartWheel2;

    /// <summary>On a <paramref name="lively"/> stage the horse and the pig move.</summary>
    public FruitFallLayout(Stage stage, bool lively = false) : base(stage, "games/fruitfall/fall_bg")
    {
        var gui = Layer.GuiMgr;
        Layer.addImage("games/fruitfall/fall_boxes_left", 0, 281).atSide(right: false);
        Layer.addImage("games/fruitfall/fall_boxes_right", 0, 280).atSide(right: true);
        // The box is placed by its middle, so it spans 0 to 440 from the top and ends at the rail,
        // whose middle is at 439.
        PlayArea = Layer.addClipBox(400, 220, 800, 440);
        addLimb("fall_horsehead", gui.getLeftPosX(154), 140, 0.5f, 0.9f, new AnimWobble(0, 2.3f, 10));
        addLimb("fall_pighead", gui.getRightPosX(100), 140, 0.5f, 0.85f, new AnimWobble(0.5f, 2.1f, 10));
        addLimb("fall_horseleg", gui.getLeftPosX(72), 225, 0.12f, 0.1f, new AnimWobble(0, 2.4f, 8));
        addLimb("fall_horsehand", gui.getLeftPosX(112), 182, 0.02f, 0, new AnimWobble(0.3f, 2.5f, 12));
        Cart = Layer.addImage("games/fruitfall/fall_wagon", 400, 385);
        CartWheel1 = Layer.addImage("games/fruitfall/fall_wheel", 400 - AXLE, 418).turned(10);
        CartWheel2 = Layer.addImage("games/fruitfall/fall_wheel", 400 + AXLE, 418).turned(60);
        Layer.addImage("games/fruitfall/fall_rail", 400, 439);
        GameTime = new GuiProgressBitmapHor(gui, Layer, Layer.picture("games/fruitfall/fall_timebar"), null, 395, 441);

        // Without lively the animator passed on is null, so the limb gets no motion.
        void addLimb(string name, int x, int y, float pivotX, float pivotY, AnimWobble rocking) =>
            addHinged("games/fruitfall/" + name, x, y, pivotX, pivotY).animated(lively ? rocking : null);
    }

    /// <summary>Holds what grows and falls, and cuts it off at the rail.</summary>
    public GuiImage PlayArea { get; }

    public GuiImage Cart { get; }
    public GuiProgressBitmapHor GameTime { get; }

    public static void addStill(Stage stage)
    {
        new FruitFallLayout(stage).GameTime.setProgress(STILL_TIME);
        // In itemPicture's numbering fruit1, fruit3 and fruit4 belong to the kinds 5, 3 and 2, as
        // 6 - 5 = 1.
        stage.Image("games/fruitfall/fall_fruit1", 560, 70);
        stage.Image("games/fruitfall/fall_fruit3", 620, 200);
        stage.Image("games/fruitfall/fall_fruit4", 330, 270);
        stage.Image("games/fruitfall/fall_bomb", 510, 320);
    }

    /// <summary>The fruit's pictures are numbered against the order of their kinds.</summary>
    public static string itemPicture(int type) =>
        "games/fruitfall/fall_" + (type == FruitGameBase.BOMB_TYPE ? "bomb" : "fruit" + (FruitGameBase.ITEM_TYPES - type));

    /// <summary>
    /// The three parts are siblings, so each is moved by itself: x 300 puts the wheels at 278 and
    /// 322.
    /// </summary>
    public void moveCart(int x, float wheelTurn)
    {
        (Cart.RelPos.x, CartWheel1.RelPos.x, CartWheel2.RelPos.x) = (x, x - AXLE, x + AXLE);
        CartWheel1.Rot += wheelTurn;
        CartWheel2.Rot += wheelTurn;
    }
}
