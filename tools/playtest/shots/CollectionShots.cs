/*
 * Photographs the screens of the collection and the panels that can open at launch, by pressing
 * the real buttons. A method first boots the game with a save edited to suit its pictures, then
 * taps and presses its way along, and SnapAfter waits for an animation before the picture. The
 * steps in a method build on each other, because coins, keys and the selected skin carry over.
 * Sheets is the exception: it loads the game without a boot and lays out icons and badges on a
 * canvas of its own.
 */
using static Hairsplit.Content.Kit;
using static Hairsplit.Playtest.CollectionHands;
using static Menus;

namespace Hairsplit.Playtest;

/// <summary>The skin lists, the chest room, what greets a launch, and every skin's icon.</summary>
internal sealed class CollectionShots : ShotSet
{
    public void Heroes()
    {
        this.BootToTitle(save => save.coin_num = 1300);
        Menu_SkinList list = this.TapSkin(LegendarySkin.Dodge);
        SnapAfter(0.6f, "list-legend");
        this.Press(list._weaponStats.unlockSkill);
        SnapAfter(3.2f, "list-legend-skill");
        // The order matters at the end: the last skin tapped stays selected, and it is the one
        // that BuyButton then buys with the coins given at boot.
        foreach ((int id, string name) in new[] { (36, "rare"), (33, "common-short"), (27, "video"), (30, "dear"), (25, "coins") })
        {
            this.TapSkin(id);
            SnapAfter(0.5f, $"list-hero-{name}");
        }

        this.Press(list.BuyButton);
        SnapAfter(0.7f, "list-hero-bought");
        this.Press(list._tab_list[1]._changebutton);
        SnapAfter(0.5f, "list-hero-bought-weapons");
    }

    public void Weapons()
    {
        this.BootToTitle(save =>
        {
            save.coin_num = 400;
            save.FindSkin(LegendarySkin.CoinBoost).isOpen = true;
            save.FindSkin(LegendarySkin.CoinBoost).OpenLegendarySkill();
        });
        foreach ((int id, string name) in new[] { (43, "coins"), (64, "rare"), (57, "legend-locked"), (60, "legend") })
        {
            this.TapSkin(id);
            SnapAfter(0.5f, $"list-weapon-{name}");
        }
    }

    public void Effects()
    {
        this.BootToTitle(save => save.coin_num = 900);
        foreach ((int id, string name) in new[] { (3, "trail"), (9, "trail-rare"), (12, "special"), (15, "special-dear") })
        {
            this.TapSkin(id);
            // Ids 3 and 9 are caught after 0.36 seconds and ids 12 and 15 after 0.62, as the two
            // kinds of effect are previewed at different paces.
            SnapAfter(id < 11 ? 0.36f : 0.62f, $"list-{name}");
        }
    }

    public void ChestRoom()
    {
        this.BootToTitle(save => save.chest_step_num = 2);
        Co.Run(Chest.Open());
        SnapAfter(1, "chest-closed");
        this.OpenChest();
        SnapAfter(0.3f, "chest-coins");
        this.OpenChest();
        this.OpenChest();
        SnapAfter(2.5f, "chest-no-keys");
        // Three chests are open by now, so counting from 3 opens the remaining ones, one a turn,
        // until there are as many as prizes.
        for (int opened = 3; opened < Chest._prizes.Length; opened++)
        {
            // A chest needs a key, so the button for more is pressed whenever none is left.
            if (Save.rare_coin == 0)
                this.Press(Chest._ads_button);
            if (this.OpenChest().isBestReward)
                SnapAfter(2.2f, "chest-new-skin");
        }

        SnapAfter(6, "chest-all-open");
    }

    public void ChestRoomWithoutSkin()
    {
        // Owning the weapon skins beforehand leaves the room without a new one to offer, so its
        // best prize is coins.
        this.BootToTitle(save => save.OwnAll(eSkinType.Weapon));
        Co.Run(Chest.Open());
        SnapAfter(1, "chest-best-coins");
    }

    public void Login()
    {
        // The last login is put back to day 1, which makes a bonus due as soon as the game starts.
        this.Launch(save => save.last_login_day = 1);
        StepUntil(() => LoginBonus.isOpen);
        SnapAfter(1.4f, "login-due");
        this.Press(LoginBonus._getButton);
        SnapAfter(0.6f, "login-paying");
        SnapAfter(4, "login-claimed");
        this.Press(LoginBonus._getAdButton);
        SnapAfter(4.2f, "login-new-hero");
    }

    public void Return()
    {
        this.Launch(save => (save.offline_earning_level, save.coin_num) = (6, 1250));
        StepUntil(() => ComeBack.isOpen);
        SnapAfter(1, "come-back");
    }

    public void Sheets()
    {
        LoadGameWithoutBoot();
        // Sorted by type and then by the table's own sort value, so that skins of one kind stand
        // together on the sheet.
        MasterData_Skin.Skin[] skins =
            [.. MasterDataManager.Require<MasterData_Skin>().skin.OrderBy(skin => (skin.type, skin.sort))];
        SnapSheet("skins-all", Grid(7, 2, [.. skins.Select(skin =>
            Tile(SkinTile.ColorOf(skin.Rarity), 200, Icon(SkinIcons.Of(skin), 176).At(0, 8)))]).Scaled(0.75f));

        // The panel is built only as a source of badges. They are switched on before being copied,
        // so that the sheet shows the ones a fresh panel keeps hidden.
        SceneObject[] badges = SkinPanel.Build(() => { }, 0, 0).Require<WeaponStats>().skills;
        Array.ForEach(badges, badge => badge.SetActive(true));
        SnapSheet("skins-badges", Column(40, [.. badges.Select(badge => badge.Instantiate())]));
    }

    /// <summary>
    /// Destroys the sheet after its picture, so that the next one is not drawn over it.
    /// </summary>
    private void SnapSheet(string name, SceneObject content)
    {
        SceneObject sheet =
            Overlay("Canvas_SkinList", Group("Wall", new Image { Sprite = Lights.Wallpaper(Palette.Night) }), content);
        SnapAfter(0.5f, name);
        sheet.Destroy();
    }
}
