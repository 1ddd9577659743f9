namespace Tivora.Gui;

public static class StarBurst
{
    /// <summary>At least two stars, strewn along a line, that rise a little, fall and fade.</summary>
    public static void Along(GuiLayer layer, int x1, int y1, int x2, int y2, uint clr1, uint clr2, int count, float scale)
    {
        var gui = layer.GuiMgr;
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / (count - 1) + Rng.Value() * 0.1f - 0.05f;
            float x = mix(gui.getPosX(x1), gui.getPosX(x2), t), y = mix(gui.getPosY(y1), gui.getPosY(y2), t);
            addStar(layer, x, y, clr1, clr2, scale).LifeTime = Rng.Between(1, 2.5f);
        }
    }

    /// <summary>A short burst about a place on the screen. <paramref name="lift"/> adds to its upward speed.</summary>
    public static void Around(GuiLayer layer, int x, int y, uint color, float lift)
    {
        for (int i = 0; i < 10; i++)
        {
            var star = addStar(layer, x + Rng.Between(-30, 30), y + Rng.Between(-30, 30), color, color, 1.5f);
            star.VelY -= lift;
            star.LifeTime = Rng.Between(0.5f, 1);
        }
    }

    private static Sprite addStar(GuiLayer layer, float x, float y, uint clr1, uint clr2, float scale)
    {
        var star = layer.createSprite(layer.picture("fx/star"), x, y, Rng.Value() * 360);
        star.Scale = (Rng.Value() * 0.75f + 0.5f) * scale;
        star.RotVel = 180 - Rng.Value() * 360;
        star.Gravity = 60;
        star.VelX = 50 - Rng.Value() * 100;
        star.VelY = -Rng.Value() * 50;
        (star.ColorStart, star.ColorMid, star.ColorEnd) = (clr1, clr2, transparent(clr2));
        return star;
    }
}
