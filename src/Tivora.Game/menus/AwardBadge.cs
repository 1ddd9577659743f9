using static Tivora.Content.AchievementsManager;

namespace Tivora.Menus;

/// <summary>An award's logo on a shield whose metal tells how many levels are still to go.</summary>
public sealed class AwardBadge
{
    private const int Platinum = 4;

    public AwardBadge(GuiElement parent, int x, int y)
    {
        Shield = parent.addImage("achiev/shield_0", x, y);
        Logo = Shield.addImage(null, 4, 0);
    }

    public GuiImage Shield { get; }
    public GuiImage Logo { get; }

    /// <summary>0 for nothing reached, then 1 to 4 for bronze, silver, gold and platinum.</summary>
    public int Metal { get; private set; }

    public void show(AwardClass award, int level)
    {
        bool reached = level > 0;
        Metal = reached ? Math.Min(level - award.NumLevels + Platinum, Platinum) : 0;
        Shield.setBitmap(Shield.picture($"achiev/shield_{Metal}"));
        Logo.setBitmap(Logo.picture("achiev/" + award.Name));
        (Shield.BgColor, Logo.BgColor) = reached ? (WHITE, WHITE) : (0xFF909090, 0x60000000);
    }
}
