/*
 * Names the pictures and sounds that Start requests from the ResourceManager while a run is being
 * set up. Start drops the results: the gain is that the manager keeps what it loaded under the
 * same name, so a later request is answered from its dictionaries. A name must therefore be
 * spelled exactly as the screens ask for it.
 */
namespace Tivora.Shell;

// What is loaded before the first picture, so that no screen has to load it in the middle of play.
public sealed partial class LoadThreadClass
{
    /// <summary>
    /// Each pressed picture needs its own "_down" entry, as nothing derives it from the normal one.
    /// These load without a render queue, and for a picture that the manager keeps, a queue named
    /// in a later request has no effect.
    /// </summary>
    private static readonly string[] CacheList =
    [
        "bg/main/bgmain", "bg/main/bgconfig",
        "btn/back", "btn/back_down", "btn/help", "btn/help_down", "btn/info", "btn/info_down", "btn/settings",
        "btn/settings_down", "btn/sound_on", "btn/sound_on_down", "btn/sound_off", "btn/sound_off_down",
        "btn/arrow_left", "btn/arrow_left_down", "btn/arrow_right", "btn/arrow_right_down", "btn/arrow_back",
        "btn/arrow_back_down", "btn/photo", "btn/photo_down",
        "menu/btn_buynow", "menu/btn_download", "menu/btn_learn", "menu/btn_learn_pause", "menu/btn_learn_start",
        "menu/spot", "menu/glow", "menu/page_glow", "menu/menu_1", "menu/menu_2", "menu/menu_3", "menu/menu_1a",
        "menu/menu_2a", "menu/menu_3a", "menu/menu_tick", "menu/menu_cross", "menu/menu_item", "menu/menu_item_hot",
        "menu/menu_item_half", "menu/menu_item_hot_half", "menu/menu_item_fat", "menu/social_logo", "menu/btn_left1",
        "menu/btn_left2", "menu/btn_right1", "menu/btn_right2", "menu/color", "menu/slider_empty", "menu/slider_full",
        "menu/slider_grip",
        "learn/good", "learn/good_down", "learn/bad", "learn/bad_down", "learn/number", "learn/show", "learn/show_down",
        "learn/word", "learn/word_inv",
        "board/sponge", "board/sponge_glow", "board/chalk_glow", "board/chalk_white", "board/chalk_red",
        "board/chalk_green",
        "test/machine", "test/monitors", "test/pipes", "test/barometer_main", "test/bulbs", "test/test_button",
        "test/test_button_up", "test/gear_small", "test/gear_big", "test/barometer_flash", "test/glass_pipe",
        "test/answer_glow", "test/red_bar", "test/bonus_gel", "test/bulb_glow", "test/electr_anim1",
        "test/electr_anim2", "test/electr_anim3", "test/electr_anim4",
        "text/bonus", "text/level", "text/combo", "text/awesome", "text/outstanding", "text/hero",
        "fx/star", "fx/spark", "fx/smoke", "fx/bubble",
    ];

    /// <summary>
    /// Names go without the "sound/" folder, which getSound puts in front. A sound that fails to
    /// load is logged and not kept, so the next request for it tries again.
    /// </summary>
    private static readonly string[] SoundCache =
    [
        "sfx/click", "sfx/pop1", "sfx/pop2", "sfx/pop3", "sfx/left", "sfx/right", "sfx/right_01", "sfx/wrong",
        "sfx/learn_show", "sfx/learn_right", "sfx/learn_wrong", "sfx/wheel", "sfx/fruit", "sfx/bomb", "sfx/speed",
        "sfx/light", "sfx/tic_tac",
    ];
}
