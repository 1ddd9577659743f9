namespace Tivora.Play;

/// <summary>The fairground of the fortune wheel.</summary>
public sealed class WheelLayout : GameLayout
{
    /// <summary>On a <paramref name="lively"/> stage the onlookers rock.</summary>
    public WheelLayout(Stage stage, bool lively = false) : base(stage, "games/wheel/spin_bg")
    {
        addHinged("games/wheel/spin_zombie", 130, 245, 0.5f, 0.95f).animated(lively ? new AnimWobble(0.9f, 2.4f, 5) : null);
        addHinged("games/wheel/spin_octopus", 682, 236, 0.5f, 0.94f).animated(lively ? new AnimWobble(0, 2.2f, 5) : null);
        Layer.addImage("games/wheel/spin_clock", 238, 67);
        WaitTime = addHinged("games/wheel/spin_clock_hand", 192, 48, 0.5f, 0.88f);
        Wheel = Layer.addImage("games/wheel/spin_wheel", 400, 240);
        Layer.addImage("games/wheel/spin_wheel_over", 399, 240);
    }

    public GuiImage Wheel { get; }

    /// <summary>The hand of the waiting clock.</summary>
    public GuiImage WaitTime { get; }

    public static void addStill(Stage stage) => _ = new WheelLayout(stage);
}
