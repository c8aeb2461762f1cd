/*
 * Compares a handwritten table of preference keys with the public static fields of PrefKeys, which
 * are read by reflection. Describe turns each field's object into the same three texts as a table
 * row: key, type and default. The two sides are then matched by field name in both directions, so
 * a field without a row fails just as a row without a field does. Keys that need two parts or a
 * default from the caller come from method calls, which reflection over fields does not reach, so
 * a second test checks them by example.
 */
using System.Globalization;
using System.Reflection;
using Rampline.Engine.Storage;
using Rampline.Game.Common.Prefs;

namespace Rampline.Tests.Game.Common;

/// <summary>
/// The key catalogue as the save format fixes it: every key's exact text (a family as its prefix, "…" for the
/// number or name, then any suffix), its type and the value a read yields while it is absent. A key added,
/// renamed, retyped or given another default must be changed here too.
/// </summary>
public sealed class PrefKeyCatalogueTests
{
    /// <summary>
    /// Each row holds the field name, key text, type and default as text. The odd spellings, such
    /// as sceenName or CarMaxHealtLevel, are the stored texts: correcting one would leave values
    /// saved under the old text unread. QualityApplied and QualityShown share the key qualityIndex
    /// on purpose of this table and differ only in the default, 1 against 2, so they disagree only
    /// until a value is stored. A lone "…" means that prefix and suffix are both empty, so
    /// LevelLock, CharacterUnlocked and SkyUnlocked use the bare number or name as key and can meet
    /// in one store.
    /// </summary>
    private static readonly string[][] Catalogue =
    [
        ["Achievement", "ARC…", "int", "0"],
        ["AchievementClaimed", "ARC-CLAIMED…", "int", "0"],
        ["DoubleRewardCount", "2xRewardCount", "int", "0"],
        ["PlayTimeDone", "timer…", "int", "0"],
        ["TotalPlayTime", "totalPlayTime", "int", "0"],
        ["DayClaimed", "CLAIMED_…", "int", "0"],
        ["DayTime", "TIME_…", "string", ""],
        ["TripleAdsCounter", "2XADSCounter", "int", "0"],
        ["BuyData", "BuyData", "int", "0"],
        ["CarOwned", "Buyed-…", "int", "0"],
        ["BuyCounter", "buyCounter", "int", "0"],
        ["UpdateCounter", "updateCounter", "int", "0"],
        ["EngineData", "engineData", "int", "0"],
        ["CarTopSpeed", "CarTopSpeedLevel-…", "int", "0"],
        ["CarTorque", "CarTorqueLevel-…", "int", "0"],
        ["CarBrake", "CarBrakeLevel-…", "int", "0"],
        ["CarTireTraction", "CarTireTractionLevel-…", "float", "0"],
        ["CarSteerSensitivity", "CarSteerSensitivityLevel-…", "int", "0"],
        ["CarMaxHealth", "CarMaxHealtLevel-…", "int", "0"],
        ["CarMaxDamage", "CarMaxDamageLevel-…", "int", "0"],
        ["TurboLevel", "turboLevel…", "int", "0"],
        ["NosCounter", "NOSCounter", "int", "0"],
        ["PaintRed", "RedGlass-…", "float", "0"],
        ["PaintGreen", "GreenGlass-…", "float", "0"],
        ["PaintBlue", "BlueGlass-…", "float", "0"],
        ["PaintAlpha", "AlphaGlass-…", "float", "0"],
        ["GlowRed", "RedGlassglow-…", "float", "0"],
        ["GlowGreen", "GreenGlassglow-…", "float", "0"],
        ["GlowBlue", "BlueGlassglow-…", "float", "0"],
        ["GlowAlpha", "AlphaGlassglow-…", "float", "0"],
        ["CurrentSkin", "currentCarMaterials…", "int", "-1"],
        ["CurrentWheels", "currentCarWheels…", "int", "-1"],
        ["CurrentNeon", "currentCarNeon…", "int", "-1"],
        ["SkinBought", "CarMatBuyed-…", "int", "0"],
        ["WheelBought", "CarWheelBuyed-…", "int", "0"],
        ["NeonBought", "CarNeonBuyed-…", "int", "0"],
        ["ColorData", "colorData", "int", "0"],
        ["TextureData", "textureData", "int", "0"],
        ["NeonData", "neonData", "int", "0"],
        ["WheelData", "wheelData", "int", "0"],
        ["Mode", "mode", "int", "0"],
        ["Free", "free", "int", "0"],
        ["HotPursuit", "hotPursuit", "int", "0"],
        ["Derby", "derby", "int", "0"],
        ["Policeman", "policeman", "int", "0"],
        ["Multi", "multi", "int", "0"],
        ["Vs", "VS", "int", "0"],
        ["LoadingScreenValue", "loadingScreenValue", "int", "0"],
        ["SceneName", "sceenName", "int", "1"],
        ["Level", "level", "int", "0"],
        ["Player1", "player1", "int", "0"],
        ["Player2", "player2", "int", "0"],
        ["CurrentLevel", "currentLevel", "int", "0"],
        ["Yandi", "yandı", "int", "0"],
        ["OlderCarPurchased", "iscar…Purchased", "int", "0"],
        ["LevelLock", "…", "int", "0"],
        ["LoginType", "LOGIN_TYPE", "int", "0"],
        ["OldLevelPoint", "oldLevelPoint", "int", "0"],
        ["OldVersion", "oldVersiyon", "int", "0"],
        ["MyLastRank", "MyLastRank", "string", ""],
        ["MyLastRankDaily", "MyLastRankDaily", "string", ""],
        ["Money", "money", "int", "0"],
        ["AdsPoint", "adsPoint", "int", "0"],
        ["GoldValue", "GOLD_VALUE", "int", "0"],
        ["Gold", "GOLD", "int", "0"],
        ["KeysCount", "keysCount", "int", "0"],
        ["LevelPoints", "LB_levelPoint", "int", "0"],
        ["PlayerLevel", "LB_level", "int", "0"],
        ["LevelSystemData", "levelSystemData", "int", "0"],
        ["DailyXp", "dailyXP", "int", "0"],
        ["NickName", "nickName", "string", "Player"],
        ["PlayerName", "playerName", "string", "Player"],
        ["AvatarIndex", "avatarIndex", "int", "0"],
        ["AvatarBought", "AvatarBuyed-…", "int", "0"],
        ["NextLevel", "zombie_currentLevel…", "int", "1"],
        ["MaxScene", "maxSceen…", "int", "1"],
        ["BestLapTime", "bestLapTime…", "float", "0"],
        ["BestLapTimeText", "bestLapTimeString…", "string", ""],
        ["CurrentLevelVs", "currentLevel_VS", "int", "0"],
        ["CurrentLevelTimeTrial", "currentLevel_timeTrial", "int", "0"],
        ["CurrentLevelStunt", "currentLevel_stunt", "int", "0"],
        ["CurrentLevelRacing", "currentLevel_racing", "int", "0"],
        ["CurrentLevelCheckPoint", "currentLevel_checkPoint", "int", "0"],
        ["CurrentLevelFly", "currentLevel_fly", "int", "0"],
        ["CrashFinish", "crashFinish", "int", "0"],
        ["CrashVictory", "crashVictory", "int", "0"],
        ["BestFightTime", "bestFigtTime", "float", "0"],
        ["BestFightTimePoliceman", "bestFigtTime_policeman", "float", "0"],
        ["WaveCounter", "waveCounter", "int", "0"],
        ["MaxWave", "maxWave", "int", "0"],
        ["BestPursuitTime", "bestPursuitTime", "float", "0"],
        ["AracYedi", "aracYedi", "int", "0"],
        ["InfoData", "infoData", "int", "0"],
        ["CoinCount", "coinCount", "int", "0"],
        ["Player1SceneRecord", "P1_L…_R", "float", "0"],
        ["Player2SceneRecord", "P2_L…_R", "float", "0"],
        ["Sound", "sound", "int", "0"],
        ["SoundData", "soundData", "int", "0"],
        ["SoundInitial", "soundInitial", "int", "0"],
        ["QualityApplied", "qualityIndex", "int", "1"],
        ["QualityShown", "qualityIndex", "int", "2"],
        ["ControlIndex", "controlIndex", "int", "0"],
        ["SelectionMode", "selectionMode", "int", "2"],
        ["SideLevel", "TARNWICK_SAVED_LEVEL", "int", "1"],
        ["SideCharacter", "TARNWICK_CURRENT_CHARACTER", "int", "0"],
        ["SideUserName", "TARNWICK_SAVED_USER_NAME", "string", ""],
        ["SideSound", "SOUND_KEY", "int", "1"],
        ["SideMusic", "MUSIC_KEY", "int", "1"],
        ["CharacterUnlocked", "…", "int", "0"],
        ["SkyUnlocked", "…", "int", "0"],
        ["PlayerData", "playerData", "int", "0"],
        ["PlayerIndex", "playerIndex", "int", "0"],
    ];

    [Fact]
    public void Every_catalogued_key_has_its_text_type_and_default()
    {
        // ToDictionary throws on a repeated field name, so a row entered twice fails here.
        // Repeated key texts are allowed.
        var expected = Catalogue.ToDictionary(r => r[0], r => (r[1], r[2], r[3]));
        // Only public static fields are taken, and GetValue gets null because a static field has
        // no instance to read from.
        var actual = typeof(PrefKeys)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .ToDictionary(f => f.Name, f => Describe(f.GetValue(null)!));
        // The union of names brings in those known to one side only. A changed default is listed
        // like this: if Sound began to default to 1, the line would read "Sound: expected (sound,
        // int, 0), found (sound, int, 1)".
        var wrong = expected
            .Keys.Union(actual.Keys)
            .Where(k => !expected.TryGetValue(k, out var e) || !actual.TryGetValue(k, out var a) || e != a)
            .Select(k => $"{k}: expected {Show(expected, k)}, found {Show(actual, k)}")
            .ToList();
        // The whole list goes into the message, so one run shows every mismatch and not just the
        // first.
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void The_keys_made_from_two_parts_follow_the_catalogue()
    {
        // Both numbers end up in the key with a dash between them; without it, 3 and 12 would give
        // the same text as 31 and 2.
        Assert.Equal(("star3-12", 0), (PrefKeys.Stars(3, 12).Key, PrefKeys.Stars(3, 12).Default));
        // The two texts are joined with nothing between them, and case is kept: "4" and "Key3"
        // give "4Key3".
        Assert.Equal(("4Key3", 0), (PrefKeys.KeyTaken("4", "Key3").Key, PrefKeys.KeyTaken("4", "Key3").Default));
        // Here the argument is the default and no part of the key, so callers passing different
        // numbers still share one stored value. SideCoins below works the same way.
        Assert.Equal(("playerCam", 2), (PrefKeys.PlayerCam(2).Key, PrefKeys.PlayerCam(2).Default));
        Assert.Equal(("TOTALCOINS", 150), (PrefKeys.SideCoins(150).Key, PrefKeys.SideCoins(150).Default));
    }

    /// <summary>
    /// Gives one field's key, type and default in the order of a table row, with "…" where a family
    /// puts its index. A field of some other type yields question marks, which match no row, so it
    /// is reported and not skipped. A new preference type needs its own arm here.
    /// </summary>
    private static (string, string, string) Describe(object key) =>
        key switch
        {
            IntPref k => (k.Key, "int", Text(k.Default)),
            FloatPref k => (k.Key, "float", Text(k.Default)),
            StringPref k => (k.Key, "string", k.Default),
            IntPrefFamily k => (k.Prefix + "…" + k.Suffix, "int", Text(k.Default)),
            FloatPrefFamily k => (k.Prefix + "…" + k.Suffix, "float", Text(k.Default)),
            StringPrefFamily k => (k.Prefix + "…" + k.Suffix, "string", k.Default),
            _ => (key.GetType().Name, "?", "?"),
        };

    /// <summary>
    /// The invariant culture keeps the text the same on every machine; under a comma locale a
    /// default of 0.5 would otherwise read "0,5" and miss its row.
    /// </summary>
    private static string Text(IFormattable value) => value.ToString(null, CultureInfo.InvariantCulture);

    /// <summary>
    /// A name missing on one side is shown as "nothing", which tells an added or removed key from a
    /// changed one.
    /// </summary>
    private static string Show(Dictionary<string, (string, string, string)> d, string k) =>
        d.TryGetValue(k, out var v) ? v.ToString() : "nothing";
}
