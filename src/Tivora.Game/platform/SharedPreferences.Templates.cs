namespace Tivora.Platform;

public sealed partial class SharedPreferences
{
    public const string tivora_global_xml = """
        <?xml version='1.0' encoding='utf-8' standalone='yes' ?>
        <map>
            <boolean name="ShowBackButton" value="false" />
            <boolean name="EnableSound" value="true" />
            <int name="GraphicQuality" value="1" />
            <float name="SoundVolume" value="1.0" />
            <boolean name="EnableMusic" value="true" />
            <boolean name="HelpShownLearn" value="false" />
            <boolean name="HelpShownPacks" value="false" />
            <float name="MusicVolume" value="1.0" />
            <boolean name="HelpShownGameDiamonds" value="false" />
            <boolean name="HelpShownGameSpin" value="false" />
            <boolean name="HelpShownGameFall" value="false" />
            <boolean name="HelpShownGameWhack" value="false" />
            <boolean name="HelpShownGameElectro" value="false" />
            <boolean name="HelpShownTest" value="false" />
            <boolean name="UserAskForProfile" value="false" />
            <int name="NewWordsCount" value="25" />
            <boolean name="ExplicitLangSet" value="false" />
            <string name="UserLangId"></string>
            <boolean name="UseNotifications" value="true" />
        </map>
        """;

    public const string tivora_achievements_xml = """
        <?xml version='1.0' encoding='utf-8' standalone='yes' ?>
        <map>
            <int name="minigame.score.fruitfall" value="0" />
            <int name="make.avatar" value="0" />
            <int name="minigame.score.whackafruit" value="0" />
            <int name="learn.packs" value="0" />
            <int name="minigame.play" value="0" />
            <int name="minigame.score.diamonds" value="0" />
            <int name="find.eastereggs" value="0" />
            <int name="test.level" value="0" />
            <int name="pack.buy" value="0" />
            <int name="test.score" value="0" />
            <int name="minigame.score.spinwheel" value="0" />
            <int name="learn.days" value="0" />
            <int name="test.play" value="0" />
            <int name="counter.eggs" value="0" />
            <int name="test.combo" value="0" />
            <int name="minigame.score.electrowheel" value="0" />
            <int name="counter.share" value="0" />
        </map>

        """;
}
