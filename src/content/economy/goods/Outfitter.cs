/*
 * Makes the wearable items, which come in two kinds. Garments are body sections cut from a
 * variation of the courier's outfit and replace the hero's own sections, while accessories are
 * separate models that hang on one slot. Both go through a Sell overload that bakes the icon, sets
 * the bonuses and shelves the item. Stock creates the tabs in display order but fills the tops
 * last, since the captain's coat needs its cap to exist.
 */
using Content.Characters.Humans;
using Content.Economy.Models;
using static Content.Characters.Humans.BodySection;
using static Content.Economy.Goods.Shelf;
using static Game.Economy.Progression.StatsList;

namespace Content.Economy.Goods;

/// <summary>Clothes for the head, the body and the legs, and accessories.</summary>
static class Outfitter
{
    static readonly Outfit Courier = Outfits.Courier;
    static readonly Color Navy = Color.Hex(0x22355E);
    static readonly Color Olive = Color.Hex(0x66734A);
    static readonly Color Gold = Color.Hex(0xF2C94C);

    /// <summary>
    /// The three views cover most of the stock. An item that needs another distance derives its own
    /// with a with expression, as the watch does, and leaves these as they are.
    /// </summary>
    static readonly PreviewVariables HeadView = View(PreviewCameraPositions.WardrobeHead, PreviewAnimType.Idle);
    static readonly PreviewVariables BodyView = View(PreviewCameraPositions.Wardrobe, PreviewAnimType.Body);
    static readonly PreviewVariables LegsView = View(PreviewCameraPositions.WardrobeLegs, PreviewAnimType.Legs);

    public static void Stock(SceneObject registry)
    {
        StockHeadwear(Tab(registry, "Headwear", Icons.Hat, ItemsTypes.Clothes, TypeWeaponChecking.Head));
        // Created here to hold its place between headwear and legwear, although it is filled only
        // at the end.
        var tops = Tab(registry, "Tops", Icons.Shirt, ItemsTypes.Clothes, TypeWeaponChecking.Body);
        StockLegwear(Tab(registry, "Legwear", Icons.Trousers, ItemsTypes.Clothes, TypeWeaponChecking.Legs));
        var accessories = Tab(registry, "Accessories", Icons.Glasses, ItemsTypes.Accessory);
        StockAccessories(accessories);
        // The cap is an argument, so it is sold before StockTops begins and comes last among the
        // accessories. It is hidden in the shop and costs nothing, because the coat brings it
        // along.
        StockTops(tops, Sell(accessories, 509, "Captain's cap", "Comes with the coat.", Money(0) with { HideInShop = true },
            AccessoryModels.CaptainsCap, SkinSlot.Hat, HeadView));
    }

    static void StockHeadwear(Shelf shelf)
    {
        Hat(401, "Courier cap", "Keeps the sun out of your sights.", Money(200), HatStyle.Cap, Palette.CourierOrange);
        Hat(402, "Docker's beanie", "Warm on the night shift.", Money(450), HatStyle.Beanie, Color.Hex(0xB5382E),
            new StatAttribute(Stamina, 10));
        Hat(403, "Army helmet", "Dented, which means that it works.", Money(3500, level: 5), HatStyle.Helmet, Olive,
            new(BulletsDefence, 0.06f), new(ExplosionsDefence, 0.08f));

        void Hat(int id, string name, string description, ShopVariables terms, HatStyle style, Color color,
            params StatAttribute[] bonuses)
        {
            // Starting from the courier's outfit keeps the rest of the head as it was, so only the
            // hat and its colour differ.
            var look = Courier with { Hat = style, HatColor = color };
            var hat = Sell(shelf, id, name, description, terms, Wardrobe.Garment(look, Head), HeadView, bonuses);
            // Wardrobe derives only the head slot from the section. The hat slot is claimed as
            // well, because the hat is part of the head mesh and would otherwise share the place
            // with a top hat or a crown.
            hat.OccupiedSlots = [SkinSlot.Head, SkinSlot.Hat];
            // Replaces the icon that Sell made from the head section alone, so that the picture
            // has a face under the hat. The garment itself still covers only the head.
            hat.ShopVariables.ItemIcon = IconBaker.Bake(() => Wardrobe.Garment(look, Head, Face).SkinMesh!);
        }
    }

    static void StockTops(Shelf shelf, GameItemAccessory cap)
    {
        Sell(shelf, ItemIds.LeatherJacket, "Leather jacket", "Has slid along half the roads in town.", Money(600),
            Top(TopStyle.Jacket, Color.Hex(0x4A2F26), Gold), BodyView, new StatAttribute(Health, 15));
        Sell(shelf, 412, "Beach shirt", "Nobody suspects a man on holiday.", Money(300),
            Top(TopStyle.Tee, Color.Hex(0x2FC2B0), Palette.OffWhite), BodyView, new StatAttribute(Stamina, 15));
        Sell(shelf, 413, "Field vest", "Plates in front, pockets everywhere.", Money(7000, level: 6),
            Top(TopStyle.Uniform, Olive, Olive.Shaded(0.7f), Gear.Vest), BodyView, new(Health, 30), new(BulletsDefence, 0.12f));
        // The link can be set only on the finished item, so it follows the sale.
        Sell(shelf, 414, "Captain's coat", "Brass buttons, and a cap to match.", Gems(120),
            Top(TopStyle.Suit, Navy, Gold), BodyView, new(Health, 40), new(HealthRegeneration, 0.8f)).RelatedAccesories = [cap];

        // The rope launcher is added to whatever gear is asked for, so changing tops never takes
        // it off the hero: the field vest gets launcher and vest, the others the launcher alone.
        // Body, arms and forearms are replaced together, which keeps sleeves and torso in one
        // style.
        static GameItemClothes Top(TopStyle style, Color color, Color accent, Gear gear = Gear.None) =>
            Wardrobe.Garment(Courier with { Top = style, TopColor = color, Accent = accent, Gear = Gear.RopeLauncher | gear },
                BodySection.Body, Arms, Forearms);
    }

    static void StockLegwear(Shelf shelf)
    {
        Sell(shelf, 421, "Blue jeans", "Go with everything.", Money(250),
            Legs(LegStyle.Trousers, Color.Hex(0x46679E), Palette.Wood), LegsView);
        Sell(shelf, 422, "Running shorts", "Less cloth, more distance.", Money(700),
            Legs(LegStyle.Shorts, Color.Hex(0xE04F4F), Palette.OffWhite), LegsView, new StatAttribute(Stamina, 25));
        Sell(shelf, 423, "Combat boots", "Steel toes settle most questions.", Money(4000, level: 4),
            Legs(LegStyle.Boots, Olive, Palette.Charcoal), LegsView, new(MeleeWeaponDamage, 0.2f), new(ExplosionsDefence, 0.06f));

        // Thighs, shins and feet form one garment, so shoes are part of every pair. Even the
        // shorts replace all three sections and must name a shoe colour.
        static GameItemClothes Legs(LegStyle style, Color color, Color shoes) =>
            Wardrobe.Garment(Courier with { Legs = style, LegColor = color, Shoes = shoes }, Thighs, Shins, Feet);
    }

    static void StockAccessories(Shelf shelf)
    {
        Sell(shelf, 501, "Pilot's glasses", "Made for looking into the sun.", Money(400), AccessoryModels.Glasses, SkinSlot.Glass,
            HeadView,
            new StatAttribute(SuperFlySpeedMult, 0.08f));
        Sell(shelf, 502, "Bandit's scarf", "Keeps out dust and questions.", Money(550), AccessoryModels.Scarf,
            SkinSlot.Mask, HeadView,
            new StatAttribute(MeleeWeaponAttackSpeed, 0.06f));
        // The rule for vehicles is no parameter of Sell, so it is set on the returned item: hidden
        // in vehicles, except on the two listed.
        var topHat = Sell(shelf, 503, "Top hat", "Too tall for a car. Worth it.", Money(1500),
            AccessoryModels.TopHat, SkinSlot.Hat,
            HeadView);
        (topHat.HideInVehicles, topHat.ExceptVehicles) = (true, [VehicleList.Bike, VehicleList.MotoCrosser]);
        // Kept in a variable because the upright model that Sell makes is replaced below by one
        // turned a quarter round. The icon is still baked from the mesh as it is.
        var watch = Sell(shelf, 504, "Racing watch", "Every second counts.", Money(3000, level: 3), AccessoryModels.Watch,
            SkinSlot.LeftBracelet,
            View(PreviewCameraPositions.WardrobeHead, PreviewAnimType.Braslet) with { AdditionalCameraDistance = 0.4f },
            new(DrivingMaxSpeed, 0.05f), new(CarAcceleration, 0.1f));

        // Worn with its dial on the outside of the wrist.
        watch.ModelPrefab = new(watch.Name, root =>
            root.AddChild("Watch", Vector3.Zero, new(0, -90, 0)).Add(new MeshVisual { Mesh = AccessoryModels.Watch }));
        Sell(shelf, 505, "Medic's pouch", "Somehow never quite empty.", Money(2400), AccessoryModels.Pouch, SkinSlot.RightHuckle,
            LegsView,
            new(HealthRegeneration, 0.5f), new(HealthPickupChance, 6));
        Sell(shelf, 506, "Harbour crown", "The city has no king. Yet.", Gems(250, vip: 1), AccessoryModels.Crown, SkinSlot.Hat,
            HeadView,
            new(Health, 25), new(EnergyDefence, 0.15f));
    }

    static PreviewVariables View(PreviewCameraPositions camera, PreviewAnimType pose) =>
        new() { CameraPosition = camera, DummyPosition = PreviewDummyPositions.Wardrobe, PreviewAnimation = pose };

    /// <summary>
    /// A lone bonus has to be written as new StatAttribute(...), because a bare new(...) would be
    /// taken for the params array itself and not compile. With two or more the short form works,
    /// and with none the item gets an empty array, not null.
    /// </summary>
    static GameItemClothes Sell(Shelf shelf, int id, string name, string description, ShopVariables terms,
        GameItemClothes garment,
        PreviewVariables view, params StatAttribute[] bonuses)
    {
        garment.StatAttributes = bonuses;
        return shelf.Add(id, name, description, terms, IconBaker.Bake(garment.SkinMesh!, IconView.Front), garment, view);
    }

    /// <summary>
    /// The icon and the worn model come from the same mesh. The model has no offset of its own, so
    /// it sits right at the placeholder that Wardrobe made for the slot.
    /// </summary>
    static GameItemAccessory Sell(Shelf shelf, int id, string name, string description, ShopVariables terms, Mesh model,
        SkinSlot slot,
        PreviewVariables view, params StatAttribute[] bonuses) =>
        shelf.Add(id, name, description, terms, IconBaker.Bake(model), new GameItemAccessory
        {
            ModelPrefab = new(name, root => root.Add(new MeshVisual { Mesh = model })),
            OccupiedSlots = [slot],
            StatAttributes = bonuses,
        }, view);
}
