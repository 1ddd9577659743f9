namespace Tivora.Play;

/// <summary>The workshop of the dynamo, at rest and with its bulbs out.</summary>
public sealed class DynamoLayout : GameLayout
{
    public const int BULB_COUNT = 12;
    public const int BIG_TEETH = 28, SMALL_TEETH = 9;

    private const float CATCH_RANGE = 10;

    private readonly GuiImage SmallGear, Catch;

    public DynamoLayout(Stage stage) : base(stage, "games/electro/electr_bg")
    {
        BigGear = Layer.addImage("games/electro/electr_gear_big", 395, 270);
        Layer.addImage("games/electro/electr_gear_big_over", 395, 270);
        SmallGear = Layer.addImage("games/electro/electr_gear_small", 550, 92);
        Layer.addImage("games/electro/electr_gear_small_over", 550, 92);
        Catch = Layer.addImage("games/electro/electr_catch", 428, 67).pivoted(14, 46);
        Layer.addImage("games/electro/electr_catch_over", 428, 67).pivoted(14, 46);
        Voltometer = Layer.addImage("games/electro/electr_hand", 265, 91).pivoted(5, 60);
        for (int i = 0; i < BULB_COUNT; i++)
            Bulbs[i] = Layer.addImage("test/bulb_glow", 146, 442 - 33 * i).hidden();
        HeatBar = Layer.addGauge("test/red_bar", 657, 205);
        TimeBar = Layer.addGauge("test/bonus_gel", 632, 244);
        Layer.addImage("games/electro/electr_glass", 631, 244);
    }

    public GuiImage BigGear { get; }

    /// <summary>The needle.</summary>
    public GuiImage Voltometer { get; }

    /// <summary>From the bottom up; a bulb is lit while its glow is visible.</summary>
    public GuiImage[] Bulbs { get; } = new GuiImage[BULB_COUNT];

    public GuiProgressBitmap HeatBar { get; }
    public GuiProgressBitmap TimeBar { get; }

    public static void addStill(Stage stage)
    {
        var layout = new DynamoLayout(stage);
        foreach (var bulb in layout.Bulbs[..5])
            bulb.Visible = true;
        layout.HeatBar.setProgress(0.2f);
        layout.showTime(STILL_TIME);
    }

    public void showTime(float share) => showTime(TimeBar, share);

    /// <summary>Turns the big gear, and with it the small one and the pawl.</summary>
    public void turnBy(float degrees)
    {
        // After nine turns of the big gear the small one, too, has made whole turns.
        BigGear.Rot = Crank.wrapped(BigGear.Rot + degrees, 360 * SMALL_TEETH);
        SmallGear.Rot = -BigGear.Rot * BIG_TEETH / SMALL_TEETH;
        Catch.Rot = Math.Max(-CATCH_RANGE * MathF.Cos(float.DegreesToRadians(BigGear.Rot * BIG_TEETH - 40)), 0);
    }
}
