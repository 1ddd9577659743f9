/*
 * Records the panel, button and slider callbacks it receives as lines of text, so that a test can
 * compare a whole sequence at once. A list passed in as events can be shared by several benches,
 * with the name telling their lines apart.
 */
using Tivora.Gui;
using Tivora.Headless;
using Tivora.Shell;

namespace Tivora.Tests.Gui;

/// <summary>An empty screen in the running game, to try widgets on. It writes down what happens to it.</summary>
internal sealed class Bench(MainPanelClass main, string name = "", List<string>? events = null) : GamePanel(main), GuiSliderEvent
{
    public List<string> Events { get; } = events ?? [];

    public static Bench ShownTo(Player player, Action<Bench> build)
    {
        // The widgets are built before the panel is shown. The list is cleared after the half
        // second of showing, so a test finds only what it caused itself.
        var bench = new Bench(player.Game);
        build(bench);
        player.Game.showPanel(bench);
        player.Wait(0.5f);
        bench.Events.Clear();
        return bench;
    }

    public void FadeMainPanelTo(float alpha) => overlayAlpha = alpha;

    public override void onShowBegin() => Events.Add(name + " show begin");

    public override void onShowEnd() => Events.Add(name + " show end");

    public override void onHideBegin() => Events.Add(name + " hide begin");

    public override void onHideEnd() => Events.Add(name + " hide end");

    public override bool onClick(GuiButton btn)
    {
        Events.Add("click " + btn.Tag);
        return true;
    }

    public void onChange(GuiSlider slider) => Events.Add("slide " + slider.GripPos);
}
