/*
 * Plays the reward screens through the game's own interface and checks what the player holds
 * afterwards. The two bonus scenarios form a chain: the second is declared to run after the first
 * and counts on the 250 money left by it. Where a case needs a certain balance or day, the
 * scenario writes PlayerInfoManager or Calendar directly, then acts through clicks and keys and
 * reads the result back. Holdings gives the wheel scenario its snapshots from before and after a
 * spin.
 */
using Content.Economy;
using Content.Npc;

namespace Playtests.Economy;

/// <summary>The daily bonus, the wheel of fortune and the one-time offer.</summary>
static class RewardScenarios
{
    [Scenario("economy")]
    static void TheDailyBonusComesThreeSecondsAfterTheFirstStart(Playtest game)
    {
        game.Load("Game");
        // Until returns the seconds it waited, so this checks the moment the window appears and
        // not only that it does.
        Assert.InRange(game.Until(() => game.Shows("DailyBonus"), seconds: 4), 2.9f, 3.1f);
        Assert.True(GameplayUtils.OnPause);
        game.Wait(2.5f);
        game.Inspect("daily-bonus");
        game.Click("Claim");
        Assert.Equal(250, PlayerInfoManager.Money);

        // Asks for the same bonus again without the window; the balance must stay at 250, since a
        // bonus pays once.
        Stage.Find<DailyBonusesManager>()!.ProceedCurrentBonus(claimx2: false);
        Assert.Equal(250, PlayerInfoManager.Money);
        game.Shot("after-the-bonus");
    }

    [Scenario("economy", After = nameof(TheDailyBonusComesThreeSecondsAfterTheFirstStart))]
    static void TheNextBonusComesOnALaterDayAndAnAdDoublesItsMoney(Playtest game)
    {
        game.StartInCity(dailyBonusDue: true);
        // No day has passed since the claim, so the window must stay away even though the start
        // allows for a bonus.
        game.Throughout(() => !game.Shows("DailyBonus"), seconds: 2);

        Calendar.UtcNow += TimeSpan.FromDays(4);
        game.StartInCity(dailyBonusDue: true);
        game.Wait(2.5f);
        game.Shot("second-day");
        game.Click("Claim double");
        game.WatchAd();
        // 250 from the first day plus twice 300 makes 850. The ad doubles the money alone: the
        // health kit below still counts 1.
        Assert.Equal(250 + 2 * 300, PlayerInfoManager.Money);
        Assert.Equal(1, ShopManager.Instance.GetBIValue(ItemIds.HealthKit));
        Assert.Equal("1", game.TextOf("HealthKitButtonCount"));
    }

    [Scenario("economy")]
    static void TheWheelPaysThePrizeUnderItsPointer(Playtest game)
    {
        // One entry for each 60 degree sector, in the order they reach the pointer as the wheel
        // turns clockwise. A bar separates prizes that are both accepted for one sector.
        string[] anticlockwise = ["X1 kit", "X50 gems|X500 money", "X50 gems", "X200 rounds", "X1 armour", "X500 money"];
        game.StartInCity();
        game.Press(Key.Escape);
        game.Click("Daily bonus");
        game.Inspect("wheel");
        for (int spin = 0; spin < 8; spin++)
        {
            // Taken before both clicks, so exactly one holding may differ once the prize shows;
            // Assert.Single fails on none or on two.
            var before = Holdings();
            game.Click("Spin");
            game.Click("Spin");
            game.Until(() => game.Shows("Prize"), seconds: 7);
            var (what, amount) =
                Assert.Single(Holdings().Select(held => (held.Key, held.Value - before[held.Key])), gain => gain.Item2 != 0);

            // A local Z angle of 240 means 120 degrees clockwise, which is sector 2, "X50 gems".
            // The added 0.01 keeps a wheel that rests at 119.999 from being cut down to sector 1.
            float turnedClockwise = 360 - game.Widget("Wheel").Transform.LocalEuler.Z;
            Assert.Contains($"X{amount} {what}", anticlockwise[(int)((turnedClockwise + 0.01f) / 60)].Split('|'));
            Assert.Equal($"X{amount}", game.TextOf("PrizeAmount"));
            game.Wait(0.8f);
            game.Shot("prize");
            game.Click("Take it");
        }
    }

    [Scenario("economy")]
    static void ALentWeaponIsSoldForItsDiscountedPriceAlone(Playtest game)
    {
        var raid = game.StartInQuest("LowTide");
        game.ReachTarget(raid);
        var task = Assert.IsType<MassacreTask>(raid.GetCurrentTask());
        var lent = ItemsManager.Instance.GetItem(task.WeaponItemID)!;
        PlayerInfoManager.Gems = lent.ShopVariables.price / 2;
        game.Hero.Immortal = true;

        for (int i = 0; i < task.RequiredVictimsCount; i++)
        {
            var smuggler = game.Stand(NpcTemplates.Yakuza, game.HeroPosition + new Vector3(i - 3, 0, 6)).Require<HitEntity>();
            game.Wait(0.2f);
            smuggler.OnHit(DamageType.Bullet, game.Hero, 10_000, smuggler.Transform.Position, Vector3.Forward, 0);
        }

        game.Wait(0.5f);
        game.HearOut();
        game.Expect("-50% OFF!");
        game.Wait(0.8f);
        game.Shot("one-time-offer");
        Assert.False(Mouse.Captured);
        // Read again here, as the quest may have changed the balance. Being below the full price,
        // it proves that the purchase went through at half price.
        int gems = PlayerInfoManager.Gems;
        Assert.True(gems < lent.ShopVariables.price);
        game.Click("BuyOffer");
        Assert.True(ShopManager.Instance.BoughtAlredy(lent));
        Assert.Equal(gems - lent.ShopVariables.price / 2, PlayerInfoManager.Gems);
        Assert.True(StuffManager.AlredyEquiped(lent));
    }

    [Scenario("economy")]
    static void AnOfferFreesThePointerAndEscapeOnlyTurnsItDown(Playtest game)
    {
        game.StartInCity();
        var minigun = ItemsManager.Instance.GetItem(ItemIds.Weapon(WeaponNameList.Minigun))!;
        // One gem short of half the price, so the offer must not open. The increment below reaches
        // the limit exactly: with a price of 100, first 49 and then 50.
        PlayerInfoManager.Gems = minigun.ShopVariables.price / 2 - 1;
        OneTimeOffer.Instance.OfferItem(minigun);
        game.Throughout(() => Mouse.Captured && !game.Shows("OneTimeOffer"), seconds: 0.5f);

        PlayerInfoManager.Gems++;
        OneTimeOffer.Instance.OfferItem(minigun);
        game.Wait(0.5f);
        Assert.False(Mouse.Captured || GameplayUtils.OnPause);

        game.Press(Key.Escape);
        game.Wait(0.5f);
        Assert.True(Mouse.Captured);
        Assert.False(game.Shows("OneTimeOffer") || GameplayUtils.OnPause || ShopManager.Instance.BoughtAlredy(minigun));
    }

    /// <summary>
    /// The keys are the words used in the wheel's list of prizes, so a gain can be matched as text.
    /// Sign counts worn armour as one piece whatever its strength.
    /// </summary>
    static Dictionary<string, int> Holdings() => new()
    {
        ["money"] = PlayerInfoManager.Money,
        ["gems"] = PlayerInfoManager.Gems,
        ["kit"] = ShopManager.Instance.GetBIValue(ItemIds.HealthKit),

        // The first armour is put on at once.
        ["armour"] = ShopManager.Instance.GetBIValue(ItemIds.BodyArmor) + Math.Sign(BodyArmorManager.Instance.BodyArmor.Current),
        ["rounds"] = ShopManager.Instance.GetBIValue(ItemIds.Ammo(AmmoTypes.mm9)),
    };
}
