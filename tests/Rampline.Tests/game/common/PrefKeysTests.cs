/*
 * Checks preference keys through their real use: the text an index produces, the values read
 * before anything is written, and what happens when a value is read as another type. The last two
 * go through the store that the test base provides and rely on it being empty at the start.
 */
using Rampline.Engine.Storage;
using Rampline.Game.Common.Prefs;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Common;

public sealed class PrefKeysTests : EngineTest
{
    /// <summary>
    /// Not every row is a plain prefix and index: CollectedKey puts the number first, while
    /// Player2SceneRecord and OlderCarPurchased have text after it.
    /// </summary>
    public static TheoryData<string, string> CarSeven =>
        new()
        {
            { PrefKeys.CarOwned[7].Key, "Buyed-7" },
            { PrefKeys.TurboLevel[7].Key, "turboLevel7" },
            { PrefKeys.CarMaxHealth[7].Key, "CarMaxHealtLevel-7" },
            { PrefKeys.CarTireTraction[7].Key, "CarTireTractionLevel-7" },
            { PrefKeys.CurrentSkin[7].Key, "currentCarMaterials7" },
            { PrefKeys.Stars(3, 12).Key, "star3-12" },
            { PrefKeys.Player2SceneRecord[4].Key, "P2_L4_R" },
            { PrefKeys.CollectedKey(7, "key3").Key, "7key3" },
            { PrefKeys.OlderCarPurchased[2].Key, "iscar2Purchased" },
        };

    [Theory]
    [MemberData(nameof(CarSeven))]
    public void Family_keys_append_the_index_right_after_the_prefix(string key, string expected) =>
        Assert.Equal(expected, key);

    [Fact]
    public void A_fresh_store_reads_the_catalogue_defaults()
    {
        Assert.Equal(0, PrefKeys.Money.Value);
        Assert.Equal("Player", PrefKeys.NickName.Value);
        Assert.Equal(1, PrefKeys.SceneName.Value);
        Assert.Equal(1, PrefKeys.MaxScene[3].Value);
        Assert.Equal(-1, PrefKeys.CurrentWheels[0].Value);
        Assert.Equal(1, PrefKeys.QualityApplied.Value);
        Assert.Equal(2, PrefKeys.QualityShown.Value);
        Assert.False(PrefKeys.SoundOn);
        Assert.Equal(0, PrefKeys.CarOwned[0].Value);
    }

    [Fact]
    public void Traction_is_a_float_and_reading_it_as_an_int_yields_the_default()
    {
        PrefKeys.CarTireTraction[7].Value = 0.4f;
        Assert.Equal(0.4f, PrefKeys.CarTireTraction[7].Value);
        // The stored float is not converted to an int: the read falls back to 0, as if the key
        // were absent.
        Assert.Equal(0, Prefs.GetInt("CarTireTractionLevel-7"));
        // Sound holds 2 here and SoundOn is still false, so a nonzero value alone does not mean
        // on.
        PrefKeys.Sound.Value = 2;
        Assert.False(PrefKeys.SoundOn);
    }
}
