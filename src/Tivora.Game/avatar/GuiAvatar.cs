/*
 * Builds the skeleton of the figure and runs it on each update. The constructor links the parts to
 * their parents and sorts them into arrays by dependency, by depth and by subset. setSubSet,
 * mostly reached through deserialize, then gives them pictures and pivots. onUpdate moves timers
 * and clips on, poses the joints and the face, and places the parts; onDraw relies on what the
 * last update left.
 */
using static Tivora.Avatar.GuiAvatar.PartsConfig;

namespace Tivora.Avatar;

/// <summary>The mascot: 21 pictures on a small skeleton. It draws nothing until it is given a look.</summary>
public sealed partial class GuiAvatar : GuiElement
{
    private readonly MainPanelClass MainPanel;
    private readonly BodyPart Torso, LegL, LegR, ArmL, ArmR, Tail, Head;
    private readonly BodyPart Eyes, PupilL, PupilR, BrowL, BrowR, Hat, Glasses, Moustache;
    private readonly BodyPartExtra1 HeadExtra1;
    private readonly BodyPartExtra2 HeadExtra2;

    /// <summary>Every parent comes before its children.</summary>
    private readonly BodyPart[] Parts;

    private readonly BodyPart[] DrawOrderParts;
    /// <summary>
    /// Indexed by the SET_ constants. The first part of a row speaks for the subset: its catalogue
    /// size limits the ids, and its colour is the one that gets saved.
    /// </summary>
    private readonly BodyPart[][] SubSetList;
    private readonly Matrix BaseTM = new();
    private readonly Rect TouchRect;

    /// <summary>The position is that of the ground between the feet, in design units.</summary>
    public GuiAvatar(MainPanelClass mainPanel, GuiElement parent, int posX, int posY) : base(mainPanel, parent)
    {
        MainPanel = mainPanel;
        moveTo(posX, posY);
        int x = parent.AbsPos.x + RelPos.x, y = parent.AbsPos.y + RelPos.y;
        // Reaches 100 design units to each side of the feet and 350 above them. moveTo has to come
        // first, as RelPos goes into x and y.
        TouchRect = new Rect(x - GuiMgr.getSize(100), y - GuiMgr.getSize(350), x + GuiMgr.getSize(100), y);

        Torso = new(this, null, TorsoNames, UnlockedBody) { DynamicColor = true, Pivot = new(56, 152) };
        // The legs hang from no other part, so they stay put while breathing lifts the torso by up
        // to 10 units at full weight.
        LegL = new(this, null, LegLNames, UnlockedLegs) { DynamicColor = true, Pivot = new(23, 0) };
        LegR = new(this, null, LegRNames, UnlockedLegs) { DynamicColor = true, Pivot = new(111, 0) };
        ArmL = new(this, Torso, ArmLNames, UnlockedArms) { DynamicColor = true, Pivot = new(1, 4) };
        ArmR = new(this, Torso, ArmRNames, UnlockedArms) { DynamicColor = true, Pivot = new(83, 4) };
        Tail = new(this, Torso, TailNames, UnlockedTail) { DynamicColor = true, Pivot = new(-4, 62) };
        // No pivot yet: fitHead sets it with the head, as fitEyes and setSubSet do for eyes, hat,
        // glasses and moustache.
        Head = new(this, Torso, HeadNames, UnlockedHead) { DynamicColor = true };
        Eyes = new BodyPartEyes(this, Head);
        PupilL = new BodyPartPupil(this, Eyes, PupilLNames);
        PupilR = new BodyPartPupil(this, Eyes, PupilRNames);
        BrowL = new(this, Eyes, BrowLNames, UnlockedHead);
        BrowR = new(this, Eyes, BrowRNames, UnlockedHead);
        Hat = new(this, Head, HatNames, UnlockedHat);
        // Shirt, sleeves and pants have fixed pivots and are not posed on their own; they follow
        // the torso or arm they hang from.
        BodyPart shirt = new(this, Torso, ShirtTorsoNames, UnlockedShirt) { Pivot = new(68, 68) };
        BodyPart sleeveL = new(this, ArmL, ShirtArmLNames, UnlockedShirt) { Pivot = new(8, 7) };
        BodyPart sleeveR = new(this, ArmR, ShirtArmRNames, UnlockedShirt) { Pivot = new(62, 7) };
        BodyPart pants = new(this, Torso, PantsTorsoNames, null) { Pivot = new(56, -4) };
        Glasses = new(this, Eyes, GlassesNames, UnlockedGlasses) { Pos = new(0, Defaults.GLASSES_OFFSET_Y) };
        Moustache = new(this, Head, MoustacheNames, UnlockedMoustache);
        HeadExtra1 = new(this, Head);
        HeadExtra2 = new(this, Head);

        Parts =
        [
            Torso, LegL, LegR, ArmL, ArmR, Tail, Head, Eyes, PupilL, PupilR, BrowL, BrowR,
            Hat, shirt, sleeveL, sleeveR, pants, Glasses, Moustache, HeadExtra1, HeadExtra2,
        ];
        // From back to front. The hat goes behind the head, the second extra covers the pupils but
        // not the brows, and each sleeve directly follows its arm.
        DrawOrderParts =
        [
            Tail, Torso, pants, shirt, LegL, LegR, Hat, Head, HeadExtra1, Eyes, PupilL, PupilR, HeadExtra2,
            BrowL, BrowR, Moustache, Glasses, ArmL, sleeveL, ArmR, sleeveR,
        ];
        // The two head extras are in no row, because fitHead switches them along with the head.
        SubSetList =
        [
            [Torso], [Head], [Eyes, PupilL, PupilR, BrowL, BrowR], [LegL, LegR], [ArmL, ArmR], [Tail],
            [Hat], [shirt, sleeveL, sleeveR], [pants], [Glasses], [Moustache],
        ];
    }

    public override void onDraw(RenderEngine ren, Rect? clip)
    {
        foreach (var part in DrawOrderParts)
            part.draw(ren);
    }

    public override bool onUpdate(float dt, bool parentMoved)
    {
        // Clips move on before the poses, which read FrameCache and the current animation. The
        // extras set their own place and turn, so they too must be done before updateTM.
        runTimers(dt);
        HeadExtra1.update(dt);
        HeadExtra2.update(dt);
        advanceClips(dt);
        poseBody();
        poseFace();

        // The parent may have moved, so the position is renewed before it goes into BaseTM.
        AbsPos.set(Parent!.AbsPos.x + RelPos.x, Parent.AbsPos.y + RelPos.y);
        BaseTM.setPlacement(0, 0, Scale * ResScale, 0, AbsPos.x, AbsPos.y);
        foreach (var part in Parts)
            part.updateTM();
        return parentMoved;
    }
}
