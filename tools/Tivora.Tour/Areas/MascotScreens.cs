/*
 * Pictures the mascot in its editor, in its presets, in each kind of garment and in its packaged
 * clips. Still pictures go through FigureSheet, whose cell numbers run row by row, and the
 * callbacks here turn a cell into a preset, garment or moment by division and remainder. Clips
 * named in Leaving are instead played live on the learning screen, one visit each.
 */
using Tivora.Avatar;
using static Tivora.Avatar.GuiAvatar;

namespace Tivora.Tour;

internal sealed class MascotScreens : Area
{
    /// <summary>
    /// A full sheet of clips holds 5 rows of 12 figures, 60 in all.
    /// </summary>
    private const int ClipsPerSheet = 5, FilmFrames = 12;

    private static readonly PlayerSetup Learner = new() { LearnedWords = 1 };

    private static readonly (string Name, int Subset)[] Garments =
    [
        ("hats", SET_HAT), ("shirts", SET_SHIRT), ("pants", SET_PANTS),
        ("footwear", SET_LEGS), ("glasses", SET_GLASSES), ("moustaches", SET_MOUSTACHE),
    ];

    /// <summary>The clips that need the whole screen.</summary>
    private static readonly string[] Leaving = ["misc41", "angry02", "angry03", "angry04"];

    public MascotScreens()
    {
        Screens("mascot/editor", (player, shoot) =>
        {
            var editor = player.Game.PanAvatarConfig;
            player.Open(player.Game.PanMainMenu.ProfileButton);
            shoot("");
            player.Tap(editor.PartNext, 8);
            player.Frame();
            shoot("locked");
            player.Tap(editor.PartPrev, 1);
            player.Tap(editor.Swatches[11]);
            // From here modes and subset numbers advance together, one ModeNext for each garment,
            // so the loop relies on the editor offering the garments in the order of the SET_
            // constants.
            player.Tap(editor.ModeNext, SET_HAT + 1);
            for (int garment = SET_HAT; garment <= SET_MOUSTACHE; garment++)
            {
                player.Tap(editor.PartNext, garment == SET_MOUSTACHE ? 4 : 3);
                player.Tap(editor.ModeNext, 1);
            }
            player.Frame();
            shoot("dressed");
        });

        Screens("mascot/figures", (player, shoot) =>
        {
            var sheet = new FigureSheet(player, columns: 5, rows: 3);
            sheet.Dress((figure, preset) => figure.setPreset(preset));
            shoot("open");
            sheet.Pose(_ => (GuiAvatarAnimation.ANIM_SAD, "sad01", 1.5f));
            shoot("sad");
            sheet.Pose(_ => (GuiAvatarAnimation.ANIM_ANNOYED, "angrytouch03", 0.5f));
            shoot("angry");
            // Spreads the colours over the sheet: cells 0, 1, 2 and 3 take entries 11, 16, 0 and
            // 5. As 5 and 21 share no factor, the fifteen figures get fifteen different entries.
            sheet.Dress((figure, preset) => figure.setPresetColor(AvatarConfigPanel.ColorTable[(preset * 5 + 11) % 21]));
            sheet.Pose(_ => (GuiAvatarAnimation.ANIM_IDLE, "idle08", 0.9f));
            shoot("shut");
        }, PlayerSetup.Champion);

        foreach (var (name, subset) in Garments)
            Screens("mascot/garments/" + name, (player, shoot) => ShootGarments(player, shoot, subset), PlayerSetup.Champion);

        // The last chunk may hold fewer than five clips. A visit is named after its first clip, so
        // adding or removing a clip can rename the visits after it.
        foreach (var clips in GuiAvatarAnimation.Packaged.Where(clip => !Leaving.Contains(clip.Name)).Chunk(ClipsPerSheet))
            Screen("mascot/clips/" + clips[0].Name, player => ShowFilmStrips(player, clips));
        foreach (var (type, name) in GuiAvatarAnimation.Packaged.Where(clip => Leaving.Contains(clip.Name)))
            Screens("mascot/leaving/" + name, (player, shoot) => ShootWhileLearning(player, shoot, type, name), Learner);
    }

    /// <summary>A column for each garment, worn by three figures; the next column has three others.</summary>
    private static void ShootGarments(Player player, Action<string> shoot, int subset)
    {
        const int columns = 7, firstFootwear = 11;
        int first = subset == SET_LEGS ? firstFootwear : 1;
        // The ids run from first to one below the subset's size: with 10 hats they are 1 to 9, on
        // one sheet of seven and one of two.
        int count = player.Game.PanAvatarConfig.Avatar.getNumSubSet(subset) - first;
        foreach (int[] ids in Enumerable.Range(first, count).Chunk(columns))
        {
            new FigureSheet(player, ids.Length, rows: 3).Dress((figure, cell) =>
            {
                int id = ids[cell % ids.Length];
                // The column picks the garment and the row moves the preset on by 5. On a sheet of
                // ids 1 to 7, cell 8 is column 1 of row 1, so it wears garment 2 on preset 7,
                // wrapped at the number of presets. The garment is set last, over whatever the
                // preset chose.
                figure.setPreset((id + 5 * (cell / ids.Length)) % getNumPresets());
                figure.setSubSet(subset, id);
            });
            shoot(ids[0].ToString());
        }
    }

    private static void ShootWhileLearning(Player player, Action<string> shoot, int type, string name)
    {
        player.Open(player.Game.PanMainMenu.LearnButton);
        var mascot = player.Game.PanLearn.Avatar;
        mascot.playAnimation(type, name, forcePlay: true, crossFade: false);
        // Dividing by 14 keeps the twelve pictures off both ends of the clip: one of 7 s is shot
        // every 0.5 s, from 0.5 s to 6 s.
        float interval = mascot.Animation!.Length / (FilmFrames + 2);
        for (int frame = 1; frame <= FilmFrames; frame++)
        {
            player.Wait(interval);
            shoot($"{frame:00}");
        }
    }

    /// <summary>A row for each clip, with evenly spaced moments of it.</summary>
    private static void ShowFilmStrips(Player player, (int Type, string Name)[] clips)
    {
        var sheet = new FigureSheet(player, FilmFrames, clips.Length);
        sheet.Dress((figure, _) => figure.setPreset(0));
        sheet.Pose(cell =>
        {
            var (type, name) = clips[cell / FilmFrames];
            float acting = player.Game.AnimMgr.getAnimation(type, name)!.Length - 0.5f;
            // Leaves out the clip's last half second and spaces twelve moments inside the rest. A
            // clip of 7 s has 6.5 s of acting, so its row shows 0.5 s, 1 s and so on up to 6 s.
            return (type, name, acting * (cell % FilmFrames + 1) / (FilmFrames + 1));
        });
    }
}
