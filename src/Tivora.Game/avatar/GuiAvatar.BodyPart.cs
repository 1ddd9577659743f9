using System.Numerics;

namespace Tivora.Avatar;

public partial class GuiAvatar
{
    /// <summary>A picture on the skeleton. It hangs from its parent, or without one from the figure's base point.</summary>
    private class BodyPart(GuiAvatar figure, BodyPart? parent, string?[] names, bool[]? unlocked)
    {
        private readonly Matrix WorldTM = new(), RenderTM = new();
        private int BitmapId;

        /// <summary>The part takes a colour: a white picture to tint, and an overlay with outline and markings.</summary>
        public bool DynamicColor { get; init; }

        /// <summary>In design units, in the parent's turned frame.</summary>
        public Vector2 Pos { get; set; }

        /// <summary>The point of the picture that lies at <see cref="Pos"/>, in design units from its top left corner.</summary>
        public Vector2 Pivot { get; set; }

        public float Rot { get; set; }
        public uint Color { get; private set; } = WHITE;
        public int CatalogueSize => names.Length;

        protected GuiAvatar Figure => figure;
        protected AnimBitmap? Base { get; set; }
        protected AnimBitmap? Overlay { get; private set; }
        protected virtual string? OverlaySuffix => DynamicColor ? "_over" : null;

        public bool isUnlocked() => unlocked?[BitmapId] ?? true;

        public void setBitmaps(int id)
        {
            string? name = names[id];
            BitmapId = name == null ? 0 : id;
            Base = figure.picture(name);
            Overlay = name == null || OverlaySuffix == null ? null : figure.picture(name + OverlaySuffix);
        }

        public void setColor(uint newClr)
        {
            if (DynamicColor)
                Color = newClr | BLACK;
        }

        /// <summary>The parent must have been placed first.</summary>
        public void updateTM()
        {
            const float pixels = ResourceManager.ResScale;
            WorldTM.setPlacement(0, 0, 1, Rot, Pos.X, Pos.Y);
            WorldTM.postConcat(parent?.WorldTM ?? figure.BaseTM);
            RenderTM.setPlacement(Pivot.X * pixels, Pivot.Y * pixels, 1 / pixels, 0, 0, 0);
            RenderTM.postConcat(WorldTM);
        }

        public virtual void draw(RenderEngine ren)
        {
            drawPicture(ren, Base, Color);
            drawPicture(ren, Overlay);
        }

        /// <summary>A locked part shows as a silhouette.</summary>
        protected void drawPicture(RenderEngine ren, AnimBitmap? picture, uint tint = WHITE, float time = 0) =>
            ren.drawBitmap(picture?.getBitmap(time), RenderTM, isUnlocked() ? tint : BLACK);
    }

    private sealed class BodyPartEyes(GuiAvatar figure, BodyPart head)
        : BodyPart(figure, head, PartsConfig.EyesNames, figure.UnlockedHead)
    {
        protected override string OverlaySuffix => "_closed";

        public override void draw(RenderEngine ren) => drawPicture(ren, Figure.EyesClosed ? Overlay : Base);
    }

    private sealed class BodyPartPupil(GuiAvatar figure, BodyPart eyes, string?[] names)
        : BodyPart(figure, eyes, names, figure.UnlockedHead)
    {
        public override void draw(RenderEngine ren) => drawPicture(ren, Figure.EyesClosed ? null : Base);
    }
}
