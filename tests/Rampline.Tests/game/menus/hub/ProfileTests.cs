/*
 * Works the profile panel and the avatar shop from the hub and compares the prefs with what is
 * shown. Names are typed through the input state, while purchases call the shop directly and then
 * read the caption on the avatar's tile. The same shop call buys an avatar that is not owned and
 * picks one that is, so the order of calls matters. A stored avatar index outside the range must
 * fall back to the first picture wherever it is shown.
 */
using Rampline.Content.Screens.Menu.Hub;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;
using Rampline.Game.Menus.Profile;

namespace Rampline.Tests.Game.Menus.Hub;

/// <summary>The profile panel keeps a typed name, and the avatar shop sells, picks and survives a bad stored index.</summary>
public sealed class ProfileTests : MenuTest
{
    [Fact]
    public void A_typed_name_is_kept_when_the_panel_closes_and_an_empty_one_changes_nothing()
    {
        LoadMenu();
        Click("PROFILE");
        Click("Name");
        // As a keyboard types: each letter is a key down as well, which must not work the panel's shortcuts.
        foreach (var c in "Ada <b>")
        {
            // A letter maps to its upper-case key, so 'd' gives Key.D. The space and the angle
            // brackets get Key.None and arrive as typed text alone.
            var key = char.IsLetter(c) ? Enum.Parse<Key>(char.ToUpperInvariant(c).ToString()) : Key.None;
            if (key != Key.None)
                Input.State.KeyDown(key);
            Input.State.Typed(c);
            Frame();
            if (key != Key.None)
                Input.State.KeyUp(key);
        }
        Frame();
        // The avatar shop still being shut shows that the typed letters did not work as shortcuts.
        Assert.False(Shown("avatarChanceCanvas"));
        Click("DONE");
        Assert.Equal("Ada <b>", PrefKeys.PlayerName.Value);
        Run(0.6f);
        var shown = MainProfileCtrl.Static!.playerNameText!;
        Assert.Equal("Ada <b>", shown.Value);
        // Rich text must be off, or the "<b>" in the name would be read as a tag instead of shown
        // as typed.
        Assert.False(shown.RichText);
        // The second visit types nothing, so closing the panel must leave the stored name as it
        // was.
        Press(Key.P);
        Press(Key.Escape);
        Assert.Equal("Ada <b>", PrefKeys.PlayerName.Value);
    }

    [Fact]
    public void The_profile_shows_the_stored_coins_gems_and_level_as_whole_numbers()
    {
        (PrefKeys.Money.Value, PrefKeys.KeysCount.Value, PrefKeys.LevelPoints.Value) = (2500, 7, 1000);
        (PrefKeys.LevelSystemData.Value, PrefKeys.SoundData.Value) = (1, 1);
        LoadMenu();
        Click("PROFILE");
        var panel = Runtime.FindFirst<profilPanelCtrl>()!;
        Assert.Equal(("2500", "7"), (panel.totalMoney!.Value, panel.totalGem!.Value));
        // Level 3 starts at 600 points and spans 400, so 1000 points are exactly the start of
        // level 4 and the bar runs from 4 to 5. The test stores no PlayerLevel, so the level has
        // to come from the points.
        Assert.Equal(
            ("4", "4", "5"),
            (panel.LevelTEXT!.Value, panel.currenLevelTEXT!.Value, panel.nextLevelTEXT!.Value)
        );
    }

    [Fact]
    public void Avatars_are_bought_with_coins_then_picked_and_a_short_purse_buys_nothing()
    {
        PrefKeys.Money.Value = 1000;
        LoadMenu();
        // Deleted after the menu has loaded, so the 1 read below must have been written by opening
        // the shop: the first avatar is owned without being bought.
        PrefKeys.AvatarBought[0].Delete();
        Click("PROFILE");
        Click("AVATARS");
        var shop = avatarChanceCanvasCtrl.Static!;
        Assert.Equal(1, PrefKeys.AvatarBought[0].Value);
        Assert.Equal(avatarChanceCanvasCtrl.Picked, Label(shop, 0));
        Assert.Equal(avatarChanceCanvasCtrl.Buy, Label(shop, 1));
        // The first call takes the price and marks avatar 2 as bought but leaves avatar 0 picked;
        // the second call, on an owned avatar, picks it and costs nothing.
        shop.avatarBuyFonk(2);
        Assert.Equal((1000 - AvatarShop.Prices[2], 1), (PrefKeys.Money.Value, PrefKeys.AvatarBought[2].Value));
        Assert.Equal(0, PrefKeys.AvatarIndex.Value);
        Assert.Equal(avatarChanceCanvasCtrl.Pick, Label(shop, 2));
        shop.avatarBuyFonk(2);
        Assert.Equal(2, PrefKeys.AvatarIndex.Value);
        Assert.Equal(avatarChanceCanvasCtrl.Picked, Label(shop, 2));
        Assert.Same(AvatarPictures.Of(2), Rampline.Game.Menus.Hub.MainMenu.Static!.playerAvatartImage!.Sprite);
        // The 200 coins expected mean avatar 2 cost 800 of the 1000. Too few are left for avatar
        // 11, so neither the purse nor its bought pref may change.
        shop.avatarBuyFonk(11);
        Assert.Equal((200, 0), (PrefKeys.Money.Value, PrefKeys.AvatarBought[11].Value));
        Press(Key.Escape);
        Assert.False(Shown("avatarChanceCanvas"));
        Assert.True(Shown("profilPanel"));
    }

    [Theory]
    [InlineData(99)]
    [InlineData(-3)]
    public void A_stored_avatar_out_of_range_shows_the_first_avatar(int stored)
    {
        PrefKeys.AvatarIndex.Value = stored;
        LoadMenu();
        Run(0.6f);
        var first = AvatarPictures.Of(0);
        Assert.NotNull(first);
        Assert.Same(first, AvatarPictures.Of(stored));
        Assert.Same(first, Picture("MenuTopBar/Player/Avatar"));
        Click("PROFILE");
        Click("AVATARS");
        Assert.Equal(avatarChanceCanvasCtrl.Picked, Label(avatarChanceCanvasCtrl.Static!, 0));
    }

    /// <summary>
    /// The caption is found by position, as the first child of the tile's second child, so
    /// reordering a tile's children breaks this lookup.
    /// </summary>
    private static string Label(avatarChanceCanvasCtrl shop, int i) =>
        shop.avatarsGM[i].Transform.GetChild(1).GetChild(0).Object.GetComponent<Text>()!.Value;

    /// <summary>
    /// The path is split at its first slash: "MenuTopBar/Player/Avatar" gives the object
    /// "MenuTopBar", found by name, and "Player/Avatar", looked up below it. A path must hold at
    /// least one slash.
    /// </summary>
    private static SpriteSource? Picture(string path)
    {
        var (root, rest) = (path[..path.IndexOf('/')], path[(path.IndexOf('/') + 1)..]);
        return SceneObject.Find(root)!.Transform.Find(rest)!.Object.GetComponent<Image>()!.Sprite;
    }
}
