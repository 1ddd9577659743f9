using Tivora.Avatar;
using Tivora.Gui;
using Tivora.Platform;
using Tivora.Shell;

namespace Tivora.Tour;

/// <summary>A screen full of small mascots that hold still, numbered row by row.</summary>
internal sealed class FigureSheet : GuiPanel
{
    /// <summary>The room that a figure in a tall hat needs, in design units.</summary>
    private const float FigureWidth = 300, FigureHeight = 470;

    private readonly Player player;
    private readonly GuiAvatar[] figures;

    public FigureSheet(Player player, int columns, int rows) : base(player.Game)
    {
        this.player = player;
        this.addRect(400, 240, 864, 480, 0xFFBFE3F2, new MonoRenderer(1000));
        figures = [.. Enumerable.Range(0, columns * rows).Select(cell => AddFigure(cell, columns, rows))];
        ExitButton.DisableExitButton();
        player.Game.showPanel(this);
    }

    public void Dress(Action<GuiAvatar, int> dress)
    {
        foreach (var (cell, figure) in figures.Index())
        {
            dress(figure, cell);
            figure.onUpdate(0, false);
        }
        player.Wait(0.5f);
    }

    /// <summary>Stops each figure so many seconds into a clip.</summary>
    public void Pose(Func<int, (int Group, string Clip, float Time)> moment) => Dress((figure, cell) =>
    {
        var (group, clip, time) = moment(cell);
        figure.playAnimation(group, clip, forcePlay: true, crossFade: false);
        for (int step = 0; step < 100; step++)
            figure.onUpdate(time / 100, false);
    });

    public override void onDraw(RenderEngine ren, Rect? clip) => Array.ForEach(figures, figure => figure.onDraw(ren, clip));

    /// <summary>It hangs from a panel that is never shown, so the game's time does not move it.</summary>
    private GuiAvatar AddFigure(int cell, int columns, int rows)
    {
        float width = 850f / columns, height = 475f / rows;
        float x = 400 + width * (cell % columns - (columns - 1) / 2f), y = height * (cell / columns + 1);
        var figure = new GuiAvatar(player.Game, new GuiPanel(GuiMgr), (int)x, (int)y);
        figure.loadFromProfile();
        return figure.scaled(MathF.Min(width / FigureWidth, height / FigureHeight));
    }
}
